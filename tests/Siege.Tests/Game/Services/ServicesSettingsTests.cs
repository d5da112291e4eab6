/*
 * Checks what ServicesSettings.Load accepts, fills in and refuses. Each test case works on its own
 * ContentCopy, so edits to the JSON do not reach the shipped file or another test. A test edits
 * one member, loads the folder again and reads either the resulting settings or the JsonPath and
 * Problem of the ContentException.
 */
using Siege.Game.Content;
using Siege.Game.Services;
using Siege.Tests.Game.Content;
using Xunit;

namespace Siege.Tests.Game.Services;

public sealed class ServicesSettingsTests : IDisposable
{
    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void The_shipped_settings_name_an_ad_unit_and_a_web_store_page()
    {
        var settings = ServicesSettings.Load(_content.Folder);
        Assert.NotEmpty(settings.rewardedAdUnitId);
        Assert.StartsWith("https://", settings.storePageUrl);
        Assert.StartsWith("https://", settings.policyPagesHost);
        Assert.Equal(300f, settings.sponsorCardCooldownSeconds);
    }

    [Fact]
    public void Without_an_authored_cooldown_a_sponsor_card_waits_five_minutes_and_a_negative_one_is_refused()
    {
        // The member is removed, not set to null or 0, because the default is for an absent value.
        _content.Edit(ServicesSettings.Path, n => n.AsObject().Remove("sponsorCardCooldownSeconds"));
        Assert.Equal(ServicesSettings.DefaultSponsorCardCooldownSeconds, ServicesSettings.Load(_content.Folder).sponsorCardCooldownSeconds);
        // Works on the copy already edited above, so this assignment puts the missing member back
        // with a refused value.
        _content.Edit(ServicesSettings.Path, n => n["sponsorCardCooldownSeconds"] = -1);
        var e = Assert.Throws<ContentException>(() => ServicesSettings.Load(_content.Folder));
        Assert.Equal("$.sponsorCardCooldownSeconds", e.JsonPath);
    }

    /// <summary>
    /// The addresses fail in two ways: a scheme other than http or https, or no scheme at all, as
    /// in "store/page". The single space shows that a blank id counts as empty.
    /// </summary>
    [Theory]
    [InlineData("storePageUrl", "file:///etc/passwd", "$.storePageUrl", "expected an absolute http or https address")]
    [InlineData("storePageUrl", "store/page", "$.storePageUrl", "expected an absolute http or https address")]
    [InlineData("policyPagesHost", "javascript:alert(1)", "$.policyPagesHost", "expected an absolute http or https address")]
    [InlineData("policyPagesHost", "ftp://example.com", "$.policyPagesHost", "expected an absolute http or https address")]
    [InlineData("rewardedAdUnitId", " ", "$.rewardedAdUnitId", "must not be empty")]
    public void A_bad_setting_stops_the_load_naming_it(string member, string value, string path, string problem)
    {
        // Only the named member changes and the others stay valid, so the reported path has to
        // point at this one.
        _content.Edit(ServicesSettings.Path, n => n[member] = value);
        var e = Assert.Throws<ContentException>(() => ServicesSettings.Load(_content.Folder));
        Assert.Equal(path, e.JsonPath);
        Assert.Contains(problem, e.Problem);
    }
}
