using System.Numerics;

namespace Siege.Tools.Levels;

/// <summary>One shot as a player makes it: the pull of the pouch from its centre and, for a skill, when to tap.</summary>
internal readonly record struct ShotPlan(Vector2 Pull, float? TapAfter, string Aim)
{
    public override string ToString() =>
        $"pull ({Pull.X:0.00}, {Pull.Y:0.00}){(TapAfter is { } t ? $" tap {t:0.00}s" : "")} at {Aim}";
}
