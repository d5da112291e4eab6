using System.Numerics;

namespace Siege.Engine;

/// <summary>Tweens of a shared material's named properties; they show on every renderer using the material.</summary>
public static class MaterialTweens
{
    /// <summary>The float property <paramref name="property"/> to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOFloat(this Material material, string property, float endValue, float duration)
    {
        CheckProperty(property);
        return Tween.To(material, m => m.GetFloat(property), (m, v) => m.SetFloat(property, v), endValue, duration);
    }

    /// <summary>The colour property <paramref name="property"/> to <paramref name="endValue"/>.</summary>
    public static Tweener<Color> DOColor(this Material material, string property, Color endValue, float duration)
    {
        CheckProperty(property);
        return Tween.To(material, m => m.GetColor(property), (m, c) => m.SetColor(property, c), endValue, duration);
    }

    /// <summary>The alpha of colour property <paramref name="property"/> to <paramref name="endAlpha"/>.</summary>
    public static Tweener<float> DOFade(this Material material, string property, float endAlpha, float duration)
    {
        CheckProperty(property);
        return Tween.ToAlpha(material, m => m.GetColor(property), (m, c) => m.SetColor(property, c), endAlpha, duration);
    }

    /// <summary>The vector property <paramref name="property"/> to <paramref name="endValue"/>.</summary>
    public static Tweener<Vector4> DOVector(this Material material, string property, Vector4 endValue, float duration)
    {
        CheckProperty(property);
        return Tween.To(material, m => m.GetVector(property), (m, v) => m.SetVector(property, v), endValue, duration);
    }

    private static void CheckProperty(string property)
    {
        if (string.IsNullOrEmpty(property)) throw new ArgumentException("A material property name is required.", nameof(property));
    }
}
