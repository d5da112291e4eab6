/*
 * Turns the pass file into a checked PassBattleSo. Read parses it into raw entries, checks the
 * texts of the reward kinds, converts both ladders through Steps and hands the result to the
 * PassBattleSo constructor, which checks the rules that span several values. A rule broken at
 * either stage surfaces as a ContentException.
 */
using Siege.Game.Content;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.BattlePass;

/// <summary>Reads the pass file in the content dialect (every member known and present, values of their kind), then checks its rules.</summary>
internal static class PassBattleSoReader
{
    /// <exception cref="ContentException">The file is missing or malformed, or a value breaks its rule.</exception>
    public static PassBattleSo Read(string path)
    {
        var reader = StandaloneContent.Reader(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var name = Path.GetFileName(path);
        var pass = reader.Read<PassBattleFile>(name);
        var file = reader.Display(name);
        for (var i = 0; i < pass.EventRewards.Length; i++)
        {
            Require(pass.EventRewards[i].NameReward.Length > 0, file, $"$.eventRewards[{i}].nameReward", "expected a non-empty string");
            Require(pass.EventRewards[i].SpriteReward.Length > 0, file, $"$.eventRewards[{i}].spriteReward", "expected a non-empty string");
        }
        var free = Steps(pass.ListPassBattleFree, file, "$.listPassBattleFree");
        var paid = Steps(pass.ListPassBattlePaid, file, "$.listPassBattlePaid");
        var kinds = pass.EventRewards.Select(k => new EventRewards(k.NameReward, k.SpriteReward)).ToArray();
        // The constructor reports a broken rule as an ArgumentException with no place in the file,
        // so it is rethrown against the root "$" with its message kept.
        try
        {
            return new PassBattleSo(free, paid, kinds, pass.AmountIntances, pass.AmountArticles);
        }
        catch (ArgumentException e)
        {
            throw new ContentException(file, "$", e.Message, e);
        }
    }

    private static ListPassBattle[] Steps(PassStepEntry[] steps, string file, string at)
    {
        var list = new ListPassBattle[steps.Length];
        for (var i = 0; i < steps.Length; i++)
        {
            var type = steps[i].TypeReward;
            // The constructor checks the kind as well, but only here is the entry's index known:
            // type 5 in the third free step is reported at $.listPassBattleFree[2].typeReward.
            Require(type is >= 0 and < PassBattleSo.RewardKindCount, file, $"{at}[{i}].typeReward",
                $"expected 0 coins, 1 diamonds, 2 power 1, 3 power 2 or 4 power 3, found {type}");
            list[i] = new ListPassBattle(type, steps[i].AmountPassBattle);
        }
        return list;
    }
}
