using Script.Base;
using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// The desktop advertising service: instead of a network it shows the game's own house advert, a
/// full-screen card for one of the game's features. A rewarded advert counts down for five seconds
/// before its close button appears; closing it then grants the reward, closing it early declines.
/// Its settings (<see cref="AdSettings"/>) make adverts ready, never ready, or always declined. It
/// lives beside the other app-wide services and is found in the registry as <see cref="IAdService"/>.
/// </summary>
public sealed class HouseAdService : Component, IAdService
{
    public const int SortOrder = 2000;
    public const string RewardKind = "house";

    private HouseAdvert? _showing;
    private int _shown;

    /// <summary>Read at creation; tests and the command line may replace it.</summary>
    public AdSettings Settings { get; set; } = new();

    public bool IsShowing => _showing != null;

    /// <summary>The settings' mode, unless the command line turned adverts off.</summary>
    public AdMode Mode => AdSettings.IsTurnedOffForThisRun ? AdMode.NeverReady : Settings.Mode;

    protected override void Awake()
    {
        Settings = AdSettings.Load();
        Log.Info($"HouseAdService: adverts {Mode}, consent {Settings.Consent}");
        Context.Instance?.Add<IAdService>(this);
    }

    protected override void OnDestroy() => Context.Instance?.Remove<IAdService>(this);

    public void RequestConsentStatus(Action required, Action notRequired)
    {
        bool ask = Settings.Consent switch
        {
            ConsentMode.Always => true,
            ConsentMode.Never => false,
            _ => Prefs.GetInt(AdSettings.ConsentAcceptedKey, 0) == 0,
        };
        (ask ? required : notRequired)();
    }

    public void SetUserConsent()
    {
        Prefs.SetInt(AdSettings.ConsentAcceptedKey, 1);
        Context.Instance?.Get<GameSaveManager>()?.SaveNow("advertising consent given");
    }

    public bool IsInterstitialReady(string placement) => Mode != AdMode.NeverReady && !IsShowing;

    public void ShowInterstitial(string placement)
    {
        if (!IsInterstitialReady(placement)) return;
        Open(_ => { });
    }

    public bool IsRewardedReady(string placement) => Mode != AdMode.NeverReady && !IsShowing;

    public void ShowRewarded(Action<string, int> granted, Action declined, Action unavailable)
    {
        if (!IsRewardedReady("")) unavailable();
        else if (Mode == AdMode.AlwaysDeclined) declined();
        else Open(watched =>
        {
            if (watched) granted(RewardKind, 1);
            else declined();
        });
    }

    public void LogEvent(string eventName)
    {
        Log.Info("HouseAdService::LogEvent - " + eventName);
        PlatformServices.Analytics.Send(eventName);
    }

    private void Open(Action<bool> closed)
    {
        _showing = HouseAdvertBuilder.Add(Node, SortOrder, _shown++);
        _showing.Closed += watched =>
        {
            _showing = null;
            closed(watched);
        };
    }
}
