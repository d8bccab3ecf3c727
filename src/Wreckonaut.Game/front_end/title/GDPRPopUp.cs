using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The data-consent pop-up over the title, shown when the advertising service says consent is
/// required: the terms of service and the privacy policy open in the browser from the addresses in
/// the advertising settings, and accepting tells the service and closes the pop-up.
/// </summary>
public sealed class GDPRPopUp : Component
{
    public IAdService Ads = null!;
    public ISystemBrowser Browser = null!;
    public AdSettings Settings = null!;
    public Button TermsButton = null!;
    public Button PrivacyButton = null!;
    public Button AcceptButton = null!;

    public bool IsShown => Node.ActiveSelf;

    protected override void Awake()
    {
        TermsButton.OnClick += OnTermsPressed;
        PrivacyButton.OnClick += OnPrivacyPressed;
        AcceptButton.OnClick += OnAcceptPressed;
    }

    protected override void Start() => Ask();

    /// <summary>Asks the service whether to show the pop-up: before the title's first frame, and again on request.</summary>
    public void Ask()
    {
        Log.Info("Is GDPR consent required?");
        Ads.RequestConsentStatus(GDPRCallBackRequired, GDPRCallBackNotRequired);
    }

    private void GDPRCallBackRequired()
    {
        Log.Info("TitleScreen:: GDPRCallBackRequired");
        Display();
    }

    private void GDPRCallBackNotRequired()
    {
        Log.Info("TitleScreen:: GDPRCallBackNotRequired");
        Hide();
    }

    public void Display()
    {
        Node.SetActive(true);
        UIEventSystem.Select(AcceptButton);
    }

    public void Hide() => Node.SetActive(false);

    public void OnTermsPressed() => OpenPage(Settings.TermsAddress, "terms of service");

    public void OnPrivacyPressed() => OpenPage(Settings.PrivacyAddress, "privacy policy");

    private void OpenPage(Uri? address, string what)
    {
        if (address == null) Log.Warning($"GDPRPopUp: the advertising settings give no {what} page");
        else Browser.Open(address);
    }

    public void OnAcceptPressed()
    {
        AnalyticsHandler.Instance?.LogFTUE("ftue_gdpr_accept", 2);
        Ads.SetUserConsent();
        Hide();
    }
}
