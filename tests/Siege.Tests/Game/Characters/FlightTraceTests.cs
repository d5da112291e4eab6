/*
 * Launches characters in a GameWorld built on an edited content folder and compares the marks of
 * its FlightTrace component with positions read from the character's body. Trace looks the
 * component up once per test, and that same reference is read again after a restart, a second
 * launch or a change of level. Each test first waits until the slingshot can be picked, then
 * shoots, steps the world and reads the marks.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Characters;

/// <summary>
/// The last flight's marks: evenly spaced along the path of the character launched last until its first hit, a larger
/// one where the skill fired, kept through the character's retirement and a restart of the level, and replaced at the
/// next launch.
/// </summary>
public sealed class FlightTraceTests
{
    /// <summary>
    /// Offset of the pulled pouch from world.Centre, not a velocity: pulling left and down sends
    /// the character right and up.
    /// </summary>
    private static readonly Vector2 Lob = new(-2.95f, -2.06f);

    [Fact]
    public void A_missed_shot_leaves_evenly_spaced_marks_from_the_pouch_to_where_it_first_hit_until_the_next_launch()
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdYellow, TypeCharacter.BirdYellow);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        var trace = Trace(world);
        world.WaitUntilPickable();
        var release = world.Centre + Lob;
        var first = world.Shoot(Lob);
        world.StepUntil(() => first.HasLanded, 6f, "the first character to land");
        var landing = first.Rb.Position;
        // Half a second more of movement after the landing, so marks wrongly added after the first
        // hit would push the last one away from the landing point.
        world.StepSeconds(0.5f);

        // ToArray keeps a snapshot that can still be compared after the restart.
        var marks = trace.Marks.ToArray();
        Assert.True(marks.Length > 20, $"{marks.Length} marks for a lob across the level");
        Assert.InRange(Vector2.Distance(marks[0].Position, release), 0f, 0.5f);
        // The last mark may fall short of the hit by part of a spacing, so two spacings are
        // allowed.
        Assert.InRange(Vector2.Distance(marks[^1].Position, landing), 0f, FlightTrace.Spacing * 2f);
        for (var i = 1; i < marks.Length; i++)
            Assert.Equal(FlightTrace.Spacing, Vector2.Distance(marks[i - 1].Position, marks[i].Position), 3);
        Assert.All(marks, m => Assert.InRange(m.Color.A, 0.3f, 0.7f));
        Assert.DoesNotContain(marks, m => m.Size == FlightTrace.SkillMark);

        world.Ui.Restart();
        world.WaitUntilPickable();
        Assert.Equal(marks, trace.Marks.ToArray());

        var low = new Vector2(-3f, 1.2f);
        world.Shoot(low);
        world.Step();
        // More than twenty old marks existed before this launch, so a count of one to three after
        // a single step shows that they were dropped.
        Assert.InRange(trace.Marks.Length, 1, 3);
        Assert.InRange(Vector2.Distance(trace.Marks[0].Position, world.Centre + low), 0f, 0.5f);
        Assert.True(trace.IsTracing, "the new flight is traced");
    }

    [Fact]
    public void The_point_where_the_skill_fired_gets_a_larger_mark_and_the_marks_go_on_after_it()
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdBrowHorse);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        var trace = Trace(world);
        world.WaitUntilPickable();
        var character = world.Shoot(Lob);
        world.StepSeconds(0.4f);
        world.Tap(new Vector2(0f, 10f));
        var fired = character.Rb.Position;
        // A flight ends either by landing or by the character being switched off, so both stop the
        // wait.
        world.StepUntil(() => character.HasLanded || !character.SceneObject.ActiveSelf, 6f, "the flight to end");

        var marks = trace.Marks.ToArray();
        var skill = Assert.Single(marks, m => m.Size == FlightTrace.SkillMark);
        Assert.InRange(Vector2.Distance(skill.Position, fired), 0f, 1.5f);
        // At least two marks must follow: with 30 marks the skill's index may be 27 at most,
        // leaving 28 and 29.
        Assert.True(Array.IndexOf(marks, skill) < marks.Length - 2, "the flight was traced on after the skill");
    }

    [Fact]
    public void Another_level_starts_without_the_last_level_s_marks()
    {
        using var copy = LevelEdits.AtMapEnds();
        using var world = new GameWorld(level: 0, contentFolder: copy.Folder);
        var trace = Trace(world);
        world.WaitUntilPickable();
        world.Shoot(Lob);
        world.StepSeconds(1f);
        // Without marks here, the zero expected after the level change would prove nothing.
        Assert.NotEqual(0, trace.Marks.Length);

        world.Controller.NextLevel();
        world.StepSeconds(2.5f);
        Assert.Equal(0, trace.Marks.Length);
    }

    private static FlightTrace Trace(GameWorld world) => world.FindRoot("FlightTrace").GetComponent<FlightTrace>()!;
}
