using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;

namespace Siege.Game.Characters;

/// <summary>
/// The last flight's path: small faint marks, every <see cref="Spacing"/> units along the flight of the character
/// launched last until its first hit, with a larger mark where its skill fired. They stay until the next launch, a
/// restart of the same level included, so the player can aim a little higher or lower than last time; another level
/// starts without them. All marks are one renderer, drawn in one batch, and tracing allocates nothing.
/// </summary>
public sealed class FlightTrace : Behaviour
{
    /// <summary>World units between two marks.</summary>
    public const float Spacing = 0.55f;

    /// <summary>Marks kept: a flight across the widest level and back.</summary>
    public const int MaxMarks = 256;

    public const float SmallMark = 0.12f;
    public const float LargeMark = 0.2f;
    public const float SkillMark = 0.4f;

    private static readonly Color MarkColor = new(1f, 1f, 1f, 0.6f);
    private static readonly Color SkillColor = new(1f, 1f, 1f, 0.85f);

    private readonly PoolCharactersSo _characters;
    private readonly GameController _lifecycle;
    private readonly MarkRenderer _marks;
    private CharacterBase? _flying;
    private Vector2 _last;
    private int _placed;
    private int _level = -1;

    public FlightTrace(PoolCharactersSo characters, GameController lifecycle, MarkRenderer marks)
    {
        _characters = characters;
        _lifecycle = lifecycle;
        _marks = marks;
    }

    /// <summary>The marks of the last flight.</summary>
    public ReadOnlySpan<Mark> Marks => _marks.Marks;

    /// <summary>True while the marks follow a flight that has not hit anything yet.</summary>
    public bool IsTracing => _flying is not null;

    protected override void Awake()
    {
        _level = Level.LevelCurrent;
        _characters.Launched += OnLaunched;
        _characters.SkillTapped += OnSkillTapped;
        _lifecycle.LaidOut += OnLaidOut;
    }

    protected override void OnDestroy()
    {
        _characters.Launched -= OnLaunched;
        _characters.SkillTapped -= OnSkillTapped;
        _lifecycle.LaidOut -= OnLaidOut;
    }

    // After the physics and the flight's own steps of the frame: the marks follow where the character is drawn to be.
    protected override void LateUpdate()
    {
        if (_flying is not { } character) return;
        if (!character.SceneObject.ActiveInHierarchy)
        {
            _flying = null;
            return;
        }
        var position = character.Rb.Position;
        var gap = position - _last;
        var length = gap.Length();
        if (length >= Spacing)
        {
            var step = gap / length * Spacing;
            for (; length >= Spacing; length -= Spacing)
            {
                _last += step;
                Place(_last, ++_placed % 2 == 0 ? LargeMark : SmallMark, MarkColor);
            }
        }
        if (character.HasLanded) _flying = null;
    }

    private void OnLaunched(CharacterBase character)
    {
        _marks.Clear();
        _flying = character;
        _last = character.Rb.Position;
        _placed = 0;
        Place(_last, LargeMark, MarkColor);
    }

    private void OnSkillTapped()
    {
        if (_flying is { } character) Place(character.Rb.Position, SkillMark, SkillColor);
    }

    // A rebuild puts every character back in the queue: a flight being traced ends there.
    private void OnLaidOut()
    {
        _flying = null;
        if (_level == Level.LevelCurrent) return;
        _level = Level.LevelCurrent;
        _marks.Clear();
    }

    private void Place(Vector2 position, float size, Color color) => _marks.Add(position, size, color);
}
