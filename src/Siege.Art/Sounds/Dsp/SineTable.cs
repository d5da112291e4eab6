namespace Siege.Art.Sounds;

/// <summary>Sine by table lookup with linear interpolation (error below 1e-6): several times faster than MathF.Sin, which matters over millions of samples.</summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Table = Build();

    /// <summary>sin(2π·<paramref name="cycles"/>) for any <paramref name="cycles"/>.</summary>
    public static float Sin(float cycles)
    {
        var x = (cycles - MathF.Floor(cycles)) * Size;
        var i = (int)x;
        var frac = x - i;
        var a = Table[i];
        return a + (Table[i + 1] - a) * frac;
    }

    private static float[] Build()
    {
        var table = new float[Size + 2];
        for (var i = 0; i < table.Length; i++) table[i] = (float)Math.Sin(2.0 * Math.PI * i / Size);
        return table;
    }
}
