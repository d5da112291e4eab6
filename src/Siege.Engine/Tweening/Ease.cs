namespace Siege.Engine;

/// <summary>Shape of a tween's progress over time. <see cref="Tween.DefaultEase"/> applies when none is set.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,
    /// <summary>Starts slow, along a quarter sine wave.</summary>
    InSine,
    /// <summary>Ends slow, along a quarter sine wave.</summary>
    OutSine,
    /// <summary>Slow at both ends, along a half sine wave.</summary>
    InOutSine,
    /// <summary>Starts slow: t².</summary>
    InQuad,
    /// <summary>Ends slow: the mirror of <see cref="InQuad"/>.</summary>
    OutQuad,
    /// <see cref="InQuad"/> over the first half, <see cref="OutQuad"/> over the second.
    InOutQuad,
    /// <summary>Starts slower: t³.</summary>
    InCubic,
    /// <summary>Ends slower: the mirror of <see cref="InCubic"/>.</summary>
    OutCubic,
    /// <see cref="InCubic"/> over the first half, <see cref="OutCubic"/> over the second.
    InOutCubic,
    /// <summary>Starts slower still: t⁴.</summary>
    InQuart,
    /// <summary>Ends slower still: the mirror of <see cref="InQuart"/>.</summary>
    OutQuart,
    /// <see cref="InQuart"/> over the first half, <see cref="OutQuart"/> over the second.
    InOutQuart,
    /// <summary>Starts almost still and doubles every tenth of the way: 2^(10t − 10).</summary>
    InExpo,
    /// <summary>Rushes out and slows to almost still: the mirror of <see cref="InExpo"/>.</summary>
    OutExpo,
    /// <see cref="InExpo"/> over the first half, <see cref="OutExpo"/> over the second.
    InOutExpo,
    /// <summary>Along a quarter circle, steepest at the end.</summary>
    InCirc,
    /// <summary>Along a quarter circle, steepest at the start.</summary>
    OutCirc,
    /// <see cref="InCirc"/> over the first half, <see cref="OutCirc"/> over the second.
    InOutCirc,
    /// <summary>Pulls back about 10% below the start before heading to the end.</summary>
    InBack,
    /// <summary>Overshoots the end by about 10% and settles back onto it.</summary>
    OutBack,
    /// <summary>Pulls back at the start and overshoots at the end, each by about 10%.</summary>
    InOutBack,
    /// <summary>Swings around the start with growing swings, then snaps to the end.</summary>
    InElastic,
    /// <summary>Snaps past the end and settles with shrinking swings.</summary>
    OutElastic,
    /// <see cref="InElastic"/> over the first half, <see cref="OutElastic"/> over the second.
    InOutElastic,
    /// <summary>Bounces off the start, higher each time, before leaving it.</summary>
    InBounce,
    /// <summary>Lands on the end and bounces three times, lower each time.</summary>
    OutBounce,
    /// <see cref="InBounce"/> over the first half, <see cref="OutBounce"/> over the second.
    InOutBounce,
}
