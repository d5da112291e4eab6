namespace Siege.Engine;

/// <summary>A particle start value: one constant, or a uniform pick between two constants for each particle.</summary>
public readonly record struct MinMaxCurve(float Min, float Max)
{
    /// <summary>Always <paramref name="constant"/>.</summary>
    public MinMaxCurve(float constant) : this(constant, constant) { }

    /// <summary>True when <see cref="Min"/> equals <see cref="Max"/>.</summary>
    public bool IsConstant => Min == Max;

    /// <summary>The value at <paramref name="t"/> in 0..1 between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Evaluate(float t) => Min + (Max - Min) * t;

    /// <summary>A constant value.</summary>
    public static implicit operator MinMaxCurve(float constant) => new(constant);
}
