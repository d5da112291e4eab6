using Siege.Game.Content;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.Services;

/// <summary>
/// Authored settings of the app services (content/services.json): the rewarded ad unit, the wait between sponsor
/// cards, the store page and the policy pages' site.
/// </summary>
public sealed class ServicesSettings
{
    public const string Path = "services.json";

    /// <summary>Five minutes: a card now and then tops up a wallet without taking the place of winning levels.</summary>
    public const float DefaultSponsorCardCooldownSeconds = 300f;

    /// <summary>Ad-unit identifier of the rewarded advertisement.</summary>
    public required string rewardedAdUnitId { get; init; }

    /// <summary>Seconds after a sponsor card is shown before the next one is offered; real time, not slowed by a pause.</summary>
    public float sponsorCardCooldownSeconds { get; init; } = DefaultSponsorCardCooldownSeconds;

    /// <summary>The store page the review prompt opens: an absolute http or https address.</summary>
    public required string storePageUrl { get; init; }

    /// <summary>The site of the terms-of-service and privacy-policy pages: an absolute http or https address (the pages' paths are fixed).</summary>
    public required string policyPagesHost { get; init; }

    /// <exception cref="ContentException">The file is missing or malformed, or a value breaks its rule.</exception>
    public static ServicesSettings Load(string contentFolder)
    {
        var reader = StandaloneContent.Reader(contentFolder);
        var settings = reader.Read<ServicesSettings>(Path);
        var file = reader.Display(Path);
        Require(settings.rewardedAdUnitId.Trim().Length > 0, file, "$.rewardedAdUnitId", "the ad-unit identifier must not be empty");
        Require(float.IsFinite(settings.sponsorCardCooldownSeconds) && settings.sponsorCardCooldownSeconds >= 0f, file, "$.sponsorCardCooldownSeconds",
            $"expected a number of seconds of 0 or more, found {settings.sponsorCardCooldownSeconds}");
        Require(IsWebAddress(settings.storePageUrl), file, "$.storePageUrl", $"expected an absolute http or https address, found \"{settings.storePageUrl}\"");
        Require(IsWebAddress(settings.policyPagesHost), file, "$.policyPagesHost", $"expected an absolute http or https address, found \"{settings.policyPagesHost}\"");
        return settings;
    }

    private static bool IsWebAddress(string url)
    {
        try
        {
            Siege.Engine.AppServices.ParseWebAddress(url);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
