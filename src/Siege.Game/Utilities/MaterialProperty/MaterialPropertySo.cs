using System.Numerics;
using System.Text.Json.Serialization;
using Siege.Engine;

namespace Siege.Game.Utilities;

/// <summary>
/// One named property of one shared material, with setters and tweens. The material is shared, so every renderer
/// using it changes at once. <see cref="Init"/> must run before any setter.
/// </summary>
public sealed class MaterialPropertySo
{
    [JsonInclude, JsonRequired, JsonPropertyName("nameProperty")]
    private string _nameProperty = "";

    [JsonInclude, JsonRequired, JsonPropertyName("material")]
    private Material _material = null!;

    [JsonInclude, JsonRequired, JsonPropertyName("shaderPropertyType")]
    private MaterialPropertyKind _shaderPropertyType;

    [JsonInclude, JsonRequired, JsonPropertyName("initializeZero")]
    private bool _initializeZero;

    private int _propertyID;
    private IProgressTweener? _tweener;

    // A newer animation of the property takes over these targets, so an older one still running ends where it does.
    private float _floatFrom, _floatTo;
    private Vector4 _vectorFrom, _vectorTo;
    private Color _colorFrom, _colorTo;
    private readonly Action<float> _stepFloat;
    private readonly Action<float> _stepVector;
    private readonly Action<float> _stepColor;

    public MaterialPropertySo()
    {
        _stepFloat = p => SetFloat(_floatFrom + (_floatTo - _floatFrom) * p);
        _stepVector = p => SetVector(Vector4.Lerp(_vectorFrom, _vectorTo, p));
        _stepColor = p => SetColor(Color.LerpUnclamped(_colorFrom, _colorTo, p));
    }

    internal MaterialPropertySo(string nameProperty, Material material, MaterialPropertyKind kind, bool initializeZero, IProgressTweener? tweener = null) : this()
    {
        _nameProperty = nameProperty;
        _material = material;
        _shaderPropertyType = kind;
        _initializeZero = initializeZero;
        _tweener = tweener;
    }

    /// <summary>Name of the shader property.</summary>
    public string NameProperty => _nameProperty;

    public MaterialPropertyKind ShaderPropertyType => _shaderPropertyType;

    /// <summary>The tween runner used by the Animate operations; the content registry sets it at load.</summary>
    internal IProgressTweener? Tweener
    {
        get => _tweener;
        set => _tweener = value;
    }

    /// <summary>Looks up the property id; with zero-initialise on, writes the kind's start value (a colour starts opaque white).</summary>
    public void Init()
    {
        _propertyID = ShaderPropertyIds.PropertyToID(_nameProperty);
        if (!_initializeZero) return;
        switch (_shaderPropertyType)
        {
            case MaterialPropertyKind.Color:
                SetColor(Color.White);
                break;
            case MaterialPropertyKind.Vector:
                SetVector(Vector4.Zero);
                break;
            case MaterialPropertyKind.Float:
            case MaterialPropertyKind.Range:
            case MaterialPropertyKind.Int:
                SetFloat(0f);
                break;
            case MaterialPropertyKind.Texture:
                break;
        }
    }

    public Material GetMaterial() => _material;

    public int PropertyID() => _propertyID;

    public void SetInt(int value) => SetFloat(value);

    public void SetFloat(float value) => _material.SetFloat(CheckedName(), value);

    public void SetVector(Vector4 value) => _material.SetVector(CheckedName(), value);

    public void SetColor(Color value) => _material.SetColor(CheckedName(), value);

    public void SetTextureOffset(Vector2 value) => _material.SetTextureOffset(CheckedName(), value);

    /// <summary>Tweens the float from its current value to <paramref name="value"/> over <paramref name="time"/> seconds.</summary>
    public void AnimateFloat(float value, float time)
    {
        _floatFrom = _material.GetFloat(CheckedName());
        _floatTo = value;
        RequireTweener().Run(time, _stepFloat);
    }

    /// <summary>Tweens the vector from its current value to (x, y, 0, 0) over <paramref name="time"/> seconds.</summary>
    public void AnimateVector(Vector2 value, float time)
    {
        _vectorFrom = _material.GetVector(CheckedName());
        _vectorTo = new Vector4(value.X, value.Y, 0f, 0f);
        RequireTweener().Run(time, _stepVector);
    }

    /// <summary>Tweens the colour from its current value to <paramref name="value"/> over <paramref name="time"/> seconds.</summary>
    public void AnimateColor(Color value, float time)
    {
        _colorFrom = _material.GetColor(CheckedName());
        _colorTo = value;
        RequireTweener().Run(time, _stepColor);
    }

    private string CheckedName() =>
        _propertyID != 0
            ? _nameProperty
            : throw new InvalidOperationException($"Material property '{_nameProperty}' of '{_material.Name}' is used before Init().");

    private IProgressTweener RequireTweener() =>
        _tweener ?? throw new InvalidOperationException($"Material property '{_nameProperty}' of '{_material.Name}' cannot animate: no tween runner is wired into the content registry.");

    public override string ToString() => $"{_material.Name}.{_nameProperty}";
}
