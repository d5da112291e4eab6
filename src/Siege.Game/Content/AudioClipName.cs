namespace Siege.Game.Content;

/// <summary>The name of a sound clip, checked against the sound library when content loads.</summary>
public readonly record struct AudioClipName(string Name)
{
    public override string ToString() => Name;
}
