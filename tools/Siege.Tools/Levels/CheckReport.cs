/*
 * Turns the check results of levels into plain text and runs nothing itself. Table prints a row
 * per level, while Summary filters one map's rows into won, first and last groups and hands them
 * to Sizes, Skills and Difficulty. Those compare counts and averages with the limits declared at
 * the top and word the outcome through Verdict. A missed aim therefore shows only as NO in the
 * text and changes no result. Levels and maps count from 0 in the rows and from 1 in the output.
 */
using System.Globalization;
using Siege.Game.Characters;
using Siege.Game.Levels;
using Siege.Game.Menu;

namespace Siege.Tools.Levels;

/// <summary>
/// What <c>levels-check</c> prints: a line per level, then per map how its levels measure up to what a map asks
/// for: sizes by part of the map, the skills that win, the collapse at the end and the difficulty from start to end.
/// </summary>
internal static class CheckReport
{
    /// <summary>The levels at each end of a map that the summary compares.</summary>
    private const int EndLevels = 14;

    /// <summary>The opening levels, whose shots continue the previous map's levels 8 to 14.</summary>
    private const int Opening = 7;

    /// <summary>Pieces by part of a map: first level of the part (from 0), least and most pieces.</summary>
    private static readonly (int From, int Min, int Max)[] SizeBands = [(0, 8, 25), (7, 20, 50), (28, 35, 80), (41, 80, int.MaxValue)];

    /// <summary>
    /// Aims for a whole map, used only in the summary's verdicts: median pieces, winning levels per
    /// skill, average collapse in the last levels, and how many of those take two or more shots.
    /// </summary>
    private const int MinMedianPieces = 30;
    private const int MinLevelsPerSkill = 3;
    private const float MinCollapse = 0.4f;
    private const int MinLateMultiShot = 10;

    /// <summary>
    /// Skills looks these names up in each row's Skills list, so a name changed here must also
    /// match what fills that list, or its count drops to 0.
    /// </summary>
    public static string ShortName(TypeCharacter kind) => kind switch
    {
        TypeCharacter.BirdYellow => "yellow",
        TypeCharacter.BirdBrowHorse => "horse",
        TypeCharacter.BirdWhiteChiken => "hen",
        TypeCharacter.BirdBlackGorilla => "gorilla",
        TypeCharacter.BirdGreen => "diver",
        TypeCharacter.BirdPinkPig => "pig",
        _ => "zebra",
    };

    public static string Table(List<CheckRow> rows)
    {
        var lines = new List<string>
        {
            $"{"level",-6} {"pieces",6} {"characters (flying order)",-52} {"enemies",7} {"shots",5} {"score",6} {"stars",5} {"collapse",12} {"skills that killed",-20} {"random kill",11}  result",
        };
        foreach (var r in rows)
        {
            // Collapse is shown for won levels only. Likewise a lost level passes 0 to the star
            // count whatever its score, and a negative KillShare, meaning not measured, prints as
            // a dash.
            var collapse = r.Won ? $"{r.Collapsed}/{r.Movable} {Percent(Share(r))}" : "-";
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"{$"{r.Map + 1}-{r.Level + 1}",-6} {r.Pieces,6} {$"{r.Count}: {r.Characters}",-52} {r.Enemies,7} {$"{r.Shots}/{r.Count}",5} {r.Score,6} {LevelStars.FromScore(r.Won ? r.Score : 0),5} {collapse,12} {(r.Skills.Length == 0 ? "-" : string.Join(" ", r.Skills)),-20} {(r.KillShare < 0 ? "-" : Percent(r.KillShare)),11}  {(r.Won ? "PASS" : "FAIL " + r.Note)}"));
        }
        return string.Join('\n', lines);
    }

    /// <summary>The map's summary; <paramref name="previous"/> holds the previous map's rows when they were checked too.</summary>
    public static string Summary(int map, List<CheckRow> rows, List<CheckRow> previous)
    {
        if (rows.Count == 0) return $"map {map + 1}: no levels checked";
        var won = rows.Where(r => r.Won).ToList();
        var first = rows.Where(r => r.Level < EndLevels).ToList();
        // The last 14 levels by number, not the last 14 rows: on a map of 42 that is index 28 and
        // up, and fewer rows remain when only some levels were checked.
        var last = rows.Where(r => r.Level >= LevelManagerSo.LevelsPerMap - EndLevels).ToList();
        // The single 0 keeps Min and Max from throwing when no level was won.
        var scores = won.Select(r => r.Score).DefaultIfEmpty(0).ToList();
        var lines = new List<string>
        {
            Invariant($"map {map + 1}: {won.Count}/{rows.Count} won by their recorded solution, {won.Count(r => r.Score >= LevelStars.ThreeStarsScore)} with 3 stars, {MeanShots(rows):0.0} shots on average; solution scores {scores.Min()} to {scores.Max()} (spread {scores.Max() - scores.Min()}, median {Median(scores)})"),
            "  size:       " + Sizes(rows),
            "  skills:     " + Skills(won),
            Invariant($"  collapse:   last {EndLevels}: {Percent(last.Where(r => r.Won).Select(Share).DefaultIfEmpty(0f).Average())} of the blocks broken or moved over 1 unit on average {Verdict(last.Where(r => r.Won).Select(Share).DefaultIfEmpty(0f).Average() >= MinCollapse, $"at least {Percent(MinCollapse)}")}"),
            "  difficulty: " + Difficulty(rows, first, last, previous),
        };
        return string.Join('\n', lines);
    }

    private static string Sizes(List<CheckRow> rows)
    {
        var parts = new List<string>();
        for (var b = 0; b < SizeBands.Length; b++)
        {
            var (from, min, max) = SizeBands[b];
            // A band ends where the next begins, and the last ends with the map. The exclusive end
            // from 0 equals the inclusive end from 1, so indices 7 to 27 print as "levels 8-28".
            var to = b + 1 < SizeBands.Length ? SizeBands[b + 1].From : LevelManagerSo.LevelsPerMap;
            var band = rows.Where(r => r.Level >= from && r.Level < to).ToList();
            // A band with no checked level is left out of the text.
            if (band.Count == 0) continue;
            // Both limits are inclusive: in the first band 8 and 25 pieces still fit, and 26 is
            // listed as outside.
            var outside = band.Where(r => r.Pieces < min || r.Pieces > max).Select(r => $"{r.Level + 1} ({r.Pieces})").ToList();
            var range = max == int.MaxValue ? $"at least {min}" : $"{min}-{max}";
            var levels = to - from == 1 ? $"level {from + 1}" : $"levels {from + 1}-{to}";
            parts.Add($"{levels} {range}: {band.Count - outside.Count}/{band.Count}{(outside.Count > 0 ? " (outside: " + string.Join(", ", outside) + ")" : "")}");
        }
        var median = Median(rows.Select(r => r.Pieces).ToList());
        return $"median {median} pieces {Verdict(median >= MinMedianPieces, $"at least {MinMedianPieces}")}; " + string.Join("; ", parts);
    }

    private static string Skills(List<CheckRow> won)
    {
        // The yellow bird is not counted as a skill. A level won with two skills counts once for
        // each of them.
        var counts = Enum.GetValues<TypeCharacter>().Where(k => k != TypeCharacter.BirdYellow)
            .Select(k => (Name: ShortName(k), Levels: won.Count(r => r.Skills.Contains(ShortName(k))))).ToList();
        var all = counts.All(c => c.Levels >= MinLevelsPerSkill);
        return $"levels whose solution kills with the skill: {string.Join(", ", counts.Select(c => $"{c.Name} {c.Levels}"))} {Verdict(all, $"each in at least {MinLevelsPerSkill}")}";
    }

    private static string Difficulty(List<CheckRow> rows, List<CheckRow> first, List<CheckRow> last, List<CheckRow> previous)
    {
        var opening = MeanShots(rows.Where(r => r.Level < Opening).ToList());
        var second = MeanShots(rows.Where(r => r.Level is >= Opening and < 2 * Opening).ToList());
        var before = previous.Where(r => r.Level is >= Opening and < 2 * Opening).ToList();
        // The small tolerance keeps two equal averages from failing the comparison through
        // rounding.
        var against = before.Count == 0
            ? "previous map not checked"
            : Invariant($"previous map's levels 8-14 {MeanShots(before):0.00} {Verdict(opening >= MeanShots(before) - 1e-9, "at least as many")}");
        var firstKills = MeanKillShare(first);
        var lastKills = MeanKillShare(last);
        // A negative first share is MeanKillShare's mark for no measurements, in which case the
        // comparison is replaced by a note.
        var kills = firstKills < 0 ? "random shots not run" : Invariant($"random kill share first {EndLevels} {Percent((float)firstKills)}, last {EndLevels} {Percent((float)lastKills)} {Verdict(lastKills < firstKills, "falls")}");
        // Lost levels do not count as needing several shots, yet they remain in the total printed
        // after the slash.
        var multi = last.Count(r => r.Won && r.Shots >= 2);
        return Invariant($"shots on average levels 1-7 {opening:0.00}, 8-14 {second:0.00}, all {MeanShots(rows):0.00}; levels 1-7 against the {against}; {kills}; last {EndLevels} needing two or more shots: {multi}/{last.Count} {Verdict(multi >= MinLateMultiShot, $"at least {MinLateMultiShot}")}");
    }

    /// <summary>
    /// The zero test avoids 0 / 0, which would be NaN and spoil the average. The cast forces a
    /// fractional division: 6 of 15 gives 0.4, not 0.
    /// </summary>
    private static float Share(CheckRow r) => r.Movable == 0 ? 0f : r.Collapsed / (float)r.Movable;

    /// <summary>
    /// Lost levels are ignored: wins in 1 and 2 shots beside a loss average 1.5. With no win the
    /// result is 0.
    /// </summary>
    private static double MeanShots(List<CheckRow> rows) => rows.Where(r => r.Won).Select(r => (double)r.Shots).DefaultIfEmpty(0).Average();

    /// <summary>
    /// Rows with a negative share were not measured and are skipped; -1 is returned when none
    /// remain, since 0 is a real share.
    /// </summary>
    private static double MeanKillShare(List<CheckRow> rows)
    {
        var measured = rows.Where(r => r.KillShare >= 0f).ToList();
        return measured.Count == 0 ? -1 : measured.Average(r => (double)r.KillShare);
    }

    /// <summary>
    /// Sorts a copy, so the caller's list keeps its order. An even count takes the mean of the
    /// middle two: 20, 30, 41, 50 gives 35.5.
    /// </summary>
    private static double Median(List<int> values)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToList();
        var mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2.0;
    }

    private static string Verdict(bool met, string aim) => $"({aim}: {(met ? "yes" : "NO")})";

    /// <summary>
    /// Rounds for display only; the verdicts compare the unrounded shares.
    /// </summary>
    private static string Percent(float share) => Invariant($"{share * 100f:0}%");

    private static string Percent(double share) => Percent((float)share);

    /// <summary>
    /// Taking a FormattableString delays the formatting until the culture is given, so decimals
    /// print with a point on every machine. Strings nested inside are already formatted by then,
    /// which is why Percent calls this itself.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
