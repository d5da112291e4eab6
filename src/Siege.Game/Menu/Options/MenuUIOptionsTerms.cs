using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>The two buttons that open the terms-of-service and privacy-policy pages in the system browser.</summary>
public sealed class MenuUIOptionsTerms
{
    public const string TermsPath = "/policy/terms-of-services";
    public const string PrivacyPath = "/policy/privacy-policy";

    private readonly Button _buttonTermsService;
    private readonly Button _buttonPrivacyPolicy;
    private readonly Uri _host;
    private readonly Func<string, bool> _openUrl;

    /// <param name="host">The pages' site, an absolute http or https address (checked when the services settings load).</param>
    /// <param name="openUrl">Opens a page in the browser: the runtime's own, which takes http and https only and starts no shell.</param>
    public MenuUIOptionsTerms(Button buttonTermsService, Button buttonPrivacyPolicy, Uri host, Func<string, bool> openUrl)
    {
        _openUrl = openUrl ?? throw new ArgumentNullException(nameof(openUrl));
        _buttonTermsService = buttonTermsService ?? throw new ArgumentNullException(nameof(buttonTermsService));
        _buttonPrivacyPolicy = buttonPrivacyPolicy ?? throw new ArgumentNullException(nameof(buttonPrivacyPolicy));
        _host = AppServices.ParseWebAddress((host ?? throw new ArgumentNullException(nameof(host))).AbsoluteUri);
    }

    public Uri TermsServiceUrl => new(_host, TermsPath);
    public Uri PrivacyPolicyUrl => new(_host, PrivacyPath);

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
        _openUrl(page.AbsoluteUri);
    }
}
