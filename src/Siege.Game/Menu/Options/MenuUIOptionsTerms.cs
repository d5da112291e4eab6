using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>
/// The two buttons that open the terms-of-service and privacy-policy pages in the system browser, and a line that
/// shows the page's address, so a player whose browser does not open can still copy it.
/// </summary>
public sealed class MenuUIOptionsTerms
{
    public const string TermsPath = "/policy/terms-of-services";
    public const string PrivacyPath = "/policy/privacy-policy";

    private readonly Button _buttonTermsService;
    private readonly Button _buttonPrivacyPolicy;
    private readonly Text _notice;
    private readonly Uri _host;
    private readonly Func<string, bool> _openUrl;

    /// <param name="host">The pages' site, an absolute http or https address (checked when the services settings load).</param>
    /// <param name="openUrl">Opens a page in the browser: the runtime's own, which takes http and https only and starts no shell.</param>
    /// <param name="notice">Where the address of the page last asked for is shown.</param>
    public MenuUIOptionsTerms(Button buttonTermsService, Button buttonPrivacyPolicy, Text notice, Uri host, Func<string, bool> openUrl)
    {
        _notice = notice ?? throw new ArgumentNullException(nameof(notice));
        _openUrl = openUrl ?? throw new ArgumentNullException(nameof(openUrl));
        _buttonTermsService = buttonTermsService ?? throw new ArgumentNullException(nameof(buttonTermsService));
        _buttonPrivacyPolicy = buttonPrivacyPolicy ?? throw new ArgumentNullException(nameof(buttonPrivacyPolicy));
        _host = AppServices.ParseWebAddress((host ?? throw new ArgumentNullException(nameof(host))).AbsoluteUri);
    }

    public Uri TermsServiceUrl => new(_host, TermsPath);
    public Uri PrivacyPolicyUrl => new(_host, PrivacyPath);

    public Button ButtonTerms => _buttonTermsService;
    public Button ButtonPrivacy => _buttonPrivacyPolicy;
    public Text Notice => _notice;

    /// <summary>The options open again: the last page's address goes.</summary>
    public void Refresh() => _notice.Value = "";

    public void Init()
    {
        _buttonTermsService.OnClick.AddListener(ButtonTermsService);
        _buttonPrivacyPolicy.OnClick.AddListener(ButtonPrivacyPolicy);
    }

    public void ButtonTermsService() => Open(TermsServiceUrl);

    public void ButtonPrivacyPolicy() => Open(PrivacyPolicyUrl);

    private void Open(Uri page)
    {
        MenuSounds.PlayUI(MenuSounds.Click);
        var address = page.AbsoluteUri;
        _notice.Value = _openUrl(address) ? $"Opened in your browser: {address}" : $"No browser opened. The page is at {address}";
    }
}
