namespace Siege.Game.Utilities;

/// <summary>Tags that decide which tweens survive the kills at level and scene changes.</summary>
public enum TweenId
{
    /// <summary>Tweens of objects that live through scene changes; they survive every kill.</summary>
    AllScene = 0,

    /// <summary>Reusable tweens of the current scene; they survive the kill at the end of a level.</summary>
    Scene = 1,
}
