using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Content;

/// <summary>What content refers to by name: sprites, sound clips and templates; plus the tween runner for material animations.</summary>
public sealed class ContentSources
{
    public required ISpriteSource Sprites { get; init; }

    public required IClipSource Clips { get; init; }

    public required TemplateRegistry Templates { get; init; }

    /// <summary>Runs the material property tweens; without it the Animate operations refuse to run.</summary>
    public IProgressTweener? Tweens { get; init; }
}
