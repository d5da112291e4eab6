using Siege.Game.BattlePass;
using Siege.Game.Content;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.Ui;

/// <summary>
/// Ready-made number strings, so that a label shows a number by a table lookup instead of formatting one: experience
/// out of 200, reward amounts, plain numbers and "collected of total" texts. Read from content/ui/text_numbers.json.
/// </summary>
public sealed class TextNumbers
{
    public const string Path = "ui/text_numbers.json";

    /// <summary>The experience texts cover every whole value of the pass bar, 0 to 200.</summary>
    public const int ExpEntries = PassBattleRules.ExpPerLevel + 1;

    /// <summary>The full bar's text, the same that the results show at the top of the pass.</summary>
    public const string FullExp = "200/200";

    private readonly string[] _numbersExpPassBattle;
    private readonly string[] _textAmount;
    private readonly string[] _numbersText;
    private readonly NumbersTextCollectables[] _numbersTextCollectables;
    private readonly string _file;

    private TextNumbers(TextNumbersFile file, string display)
    {
        _numbersExpPassBattle = file.numbersExpPassBattle;
        _textAmount = file.textAmount;
        _numbersText = file.numbersText;
        _numbersTextCollectables = file.numbersTextCollectables;
        _file = display;
    }

    /// <summary>Entry k is the text of k experience points out of 200; entry 200 is "200/200".</summary>
    public IReadOnlyList<string> NumbersExpPassBattle => _numbersExpPassBattle;

    /// <summary>Texts of the pass's reward amounts, in the increasing order of <see cref="AmountPassBattle"/>.</summary>
    public IReadOnlyList<string> TextAmount => _textAmount;

    /// <summary>Entry n is the number n as a label.</summary>
    public IReadOnlyList<string> NumbersText => _numbersText;

    /// <summary>Entry n holds the "k of n" texts of a level with n collectable slots.</summary>
    public IReadOnlyList<NumbersTextCollectables> NumbersTextCollectablesList => _numbersTextCollectables;

    /// <summary>The text of <paramref name="collected"/> out of <paramref name="total"/> collectables.</summary>
    public string Collectables(int collected, int total) => _numbersTextCollectables[total].Texts[collected];

    /// <summary>The text of a reward amount.</summary>
    public string Amount(AmountPassBattle amount) => _textAmount[Array.IndexOf(Enum.GetValues<AmountPassBattle>(), amount)];

    /// <summary>Reads and checks the file; anything missing or malformed fails naming the file, the place and the problem.</summary>
    /// <exception cref="ContentException">The file breaks one of the table's rules.</exception>
    public static TextNumbers Load(string contentFolder)
    {
        var reader = StandaloneContent.Reader(contentFolder);
        var display = reader.Display(Path);
        var file = reader.Read<TextNumbersFile>(Path);
        file.Validate(display);
        return new TextNumbers(file, display);
    }

    /// <summary>Fails naming the file unless the plain numbers reach <paramref name="largestNumber"/> and the collectable texts <paramref name="largestCollectables"/> slots.</summary>
    /// <exception cref="ContentException">The table is too short for the configuration.</exception>
    public void EnsureCovers(int largestNumber, int largestCollectables)
    {
        Require(_numbersText.Length > largestNumber, _file, "$.numbersText", $"entries for every number up to {largestNumber} (found {_numbersText.Length} entries)");
        Require(_numbersTextCollectables.Length > largestCollectables, _file, "$.numbersTextCollectables",
            $"texts for levels of up to {largestCollectables} collectables (found {_numbersTextCollectables.Length} entries)");
    }

    private sealed class TextNumbersFile
    {
        public required string[] numbersExpPassBattle { get; init; }
        public required string[] textAmount { get; init; }
        public required string[] numbersText { get; init; }
        public required NumbersTextCollectables[] numbersTextCollectables { get; init; }

        public void Validate(string file)
        {
            RequireCount(numbersExpPassBattle, ExpEntries, ExpEntries, file, "$.numbersExpPassBattle", "experience texts, one for each value 0 to 200");
            Require(numbersExpPassBattle[^1] == FullExp, file, "$.numbersExpPassBattle[200]", $"the full bar's text \"{FullExp}\"");
            var amounts = Enum.GetValues<AmountPassBattle>().Length;
            RequireCount(textAmount, amounts, amounts, file, "$.textAmount", "texts, one per reward amount");
            RequireCount(numbersText, 1, int.MaxValue, file, "$.numbersText", "number texts");
            RequireCount(numbersTextCollectables, 1, int.MaxValue, file, "$.numbersTextCollectables", "collectable tables");
            for (var n = 0; n < numbersTextCollectables.Length; n++)
                RequireCount(numbersTextCollectables[n].Texts, n + 1, n + 1, file, $"$.numbersTextCollectables[{n}].numbersTextCollectables", $"texts, one for each count 0 to {n}");
            Require(Array.TrueForAll(numbersExpPassBattle, t => t is not null) && Array.TrueForAll(textAmount, t => t is not null) && Array.TrueForAll(numbersText, t => t is not null),
                file, "$", "text, not null, in every entry");
        }
    }
}

/// <summary>The "k of n" texts of levels with n collectable slots, indexed by the collected count k.</summary>
public sealed class NumbersTextCollectables
{
    [System.Text.Json.Serialization.JsonPropertyName("numbersTextCollectables")]
    public required string[] Texts { get; init; }
}
