/*
 * Adapts an art or sound library to the lookup interface that content loading takes, through a
 * private wrapper that holds the library and forwards each call by name.
 */
using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;

namespace Siege.Game.Startup;

/// <summary>The art and sound libraries seen through the lookups that content and the app services take.</summary>
public static class LibrarySources
{
    /// <summary>
    /// The null check runs here, so a missing library fails at this call and not at the first
    /// lookup.
    /// </summary>
    public static ISpriteSource Sprites(ArtLibrary art) => new ArtSprites(art ?? throw new ArgumentNullException(nameof(art)));

    public static ISoundSource Sounds(SoundLibrary sounds) => new LibrarySounds(sounds ?? throw new ArgumentNullException(nameof(sounds)));

    private sealed class ArtSprites(ArtLibrary art) : ISpriteSource
    {
        public Sprite Get(string name) => art.Get(name);

        public bool Contains(string name) => art.Contains(name);
    }

    private sealed class LibrarySounds(SoundLibrary sounds) : ISoundSource
    {
        public AudioClip Get(string name) => sounds.Get(name);

        public bool Contains(string name) => sounds.Contains(name);
    }
}
