using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.Saves;
using Siege.Game.Services;

namespace Siege.Game.Startup;

/// <summary>
/// What the scenes are built from, loaded once at start-up by the host: content, pictures, the audio manager's
/// groups, the save settings and the service settings. Scene builders receive it.
/// </summary>
public sealed class GameServices
{
    public required ContentRegistry Content { get; init; }

    public required ISpriteSource Sprites { get; init; }

    public required AudioManager Audio { get; init; }

    public required SaveSettings SaveSettings { get; init; }

    public required PassBattleSo PassBattle { get; init; }

    public required ServicesSettings Services { get; init; }

    /// <summary>Opens a web page; the runtime's <see cref="Siege.Engine.AppServices.OpenUrl"/> unless a test replaces it.</summary>
    public Func<string, bool> OpenUrl { get; init; } = static url => Runtime.Current.App.OpenUrl(url);
}
