using Siege.Game.Content;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.Powers;

/// <summary>
/// The powers shop's price table, the same four offers on every power's tab: how many charges each offer gives, what
/// it costs in coins, and the two labels it shows. Read from content/ui/shop_powers.json.
/// </summary>
public sealed class ShopPowersSo
{
    public const string Path = "ui/shop_powers.json";

    /// <summary>The shop has room for this many offers on a tab.</summary>
    public const int OfferCount = 4;

    private readonly int[] _amountBuy;
    private readonly int[] _prices;
    private readonly string[] _stringsAmountArticle;
    private readonly string[] _stringsPrices;

    public ShopPowersSo(int[] amountBuy, int[] prices, string[] stringsAmountArticle, string[] stringsPrices)
    {
        _amountBuy = amountBuy;
        _prices = prices;
        _stringsAmountArticle = stringsAmountArticle;
        _stringsPrices = stringsPrices;
    }

    /// <summary>Charges given by each offer.</summary>
    public IReadOnlyList<int> AmountBuy => _amountBuy;

    /// <summary>Coins asked by each offer.</summary>
    public IReadOnlyList<int> Prices => _prices;

    /// <summary>Each offer's amount label, "X5" and so on.</summary>
    public IReadOnlyList<string> StringsAmountArticle => _stringsAmountArticle;

    /// <summary>Each offer's price label.</summary>
    public IReadOnlyList<string> StringsPrices => _stringsPrices;

    /// <summary>Reads and checks the table; anything missing or malformed fails naming the file, the place and the problem.</summary>
    /// <exception cref="ContentException">The file is missing, unreadable or breaks one of the table's rules.</exception>
    public static ShopPowersSo Load(string contentFolder)
    {
        var reader = StandaloneContent.Reader(contentFolder);
        var display = reader.Display(Path);
        var file = reader.Read<ShopPowersFile>(Path);
        file.Validate(display);
        return new ShopPowersSo(file.amountBuy, file.prices, file.stringsAmountArticle, file.stringsPrices);
    }

    private sealed class ShopPowersFile
    {
        public required int[] amountBuy { get; init; }
        public required int[] prices { get; init; }
        public required string[] stringsAmountArticle { get; init; }
        public required string[] stringsPrices { get; init; }

        public void Validate(string file)
        {
            RequireCount(amountBuy, OfferCount, OfferCount, file, "$.amountBuy", "charge amounts, one per offer");
            RequireCount(prices, OfferCount, OfferCount, file, "$.prices", "prices, one per offer");
            RequireCount(stringsAmountArticle, OfferCount, OfferCount, file, "$.stringsAmountArticle", "amount labels, one per offer");
            RequireCount(stringsPrices, OfferCount, OfferCount, file, "$.stringsPrices", "price labels, one per offer");
            for (var i = 0; i < OfferCount; i++)
            {
                Require(amountBuy[i] > 0, file, $"$.amountBuy[{i}]", $"an offer gives at least 1 charge, found {amountBuy[i]}");
                Require(prices[i] > 0, file, $"$.prices[{i}]", $"an offer costs at least 1 coin, found {prices[i]}");
                Require(!string.IsNullOrWhiteSpace(stringsAmountArticle[i]), file, $"$.stringsAmountArticle[{i}]", "a label, not empty");
                Require(!string.IsNullOrWhiteSpace(stringsPrices[i]), file, $"$.stringsPrices[{i}]", "a label, not empty");
                SettingsValidator.RequireLabel(stringsPrices[i], prices[i], file, $"$.stringsPrices[{i}]", $"prices[{i}]");
            }
        }
    }
}
