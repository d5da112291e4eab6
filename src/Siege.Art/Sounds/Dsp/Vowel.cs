/*
 * Holds three formant frequencies as an immutable value, with preset vowels and helpers that
 * return new ones.
 */
namespace Siege.Art.Sounds;

/// <summary>The first three formant frequencies of a vowel (a small, bright, cartoon voice).</summary>
internal readonly record struct Vowel(float F1, float F2, float F3)
{
    public static readonly Vowel A = new(900f, 1450f, 2900f);
    public static readonly Vowel E = new(560f, 2150f, 3000f);
    public static readonly Vowel I = new(340f, 2700f, 3400f);
    public static readonly Vowel O = new(560f, 950f, 2700f);
    public static readonly Vowel U = new(380f, 820f, 2500f);

    /// <summary>
    /// The blend is not clamped: 0 gives a, 1 gives b, and values outside that range extrapolate.
    /// </summary>
    public static Vowel Lerp(Vowel a, Vowel b, float u) =>
        new(a.F1 + (b.F1 - a.F1) * u, a.F2 + (b.F2 - a.F2) * u, a.F3 + (b.F3 - a.F3) * u);

    public Vowel Scaled(float factor) => new(F1 * factor, F2 * factor, F3 * factor);
}
