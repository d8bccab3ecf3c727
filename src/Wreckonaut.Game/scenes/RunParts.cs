using Script.GamePlay;
using Script.GamePlay.Audio;
using Script.GamePlay.Cameras;
using Script.GamePlay.Effects;
using Script.GamePlay.PiP;
using Script.GamePlay.Ramp;
using Script.GamePlay.Tutorials;
using Script.UI;

namespace Script.Scenes;

/// <summary>
/// The parts the run scene is built with that it does not make itself. The defaults are the game's:
/// the camera director, the effects and the sound (put in the scene by the builder), the menus'
/// navigator and cover (made with the title), the monitors, the tutorial's text box and ramp lesson, the boot's challenge
/// tracker; the adverts come from the registry, the star-car pop-up is built. A test puts recorders or stubs in
/// their place, or in place of the HUD's controls, the results, the bonus feed or the stack's
/// bookkeeping, which the scene then does not build.
/// </summary>
public sealed record RunParts
{
    public ICameraHandler CameraHandler { get; init; } = new CameraHandler();
    public IPFXHandler PFXHandler { get; init; } = new PFXHandler();
    public IPiPHandler PiPHandler { get; init; } = new PiPHandler();
    public ISFXHandler SFXHandler { get; init; } = new SFXHandler();
    /// <summary>Unless given, the app's music player if one is live (the menus make it), else none.</summary>
    public IMusicPlayer MusicPlayer { get => _musicPlayer ?? Script.GamePlay.Audio.MusicPlayer.Instance ?? (IMusicPlayer)new NoMusic(); init => _musicPlayer = value; }
    /// <summary>Unless given, the menus' navigator live when the scene is built.</summary>
    public IScreenNavigator Navigator { get => _navigator ?? MenuManager.Instance!; init => _navigator = value; }

    /// <summary>In place of the game's challenge tracker, the one made at boot; none: that one.</summary>
    public IChallengeHandler? ChallengeHandler { get; init; }

    /// <summary>In place of the extra-rewards offer; none: the real one, showing the registry's adverts.</summary>
    public IRewardAdHandler? RewardAdHandler { get; init; }

    /// <summary>In place of the registry's advertising service for the retry's interstitials.</summary>
    public IInterstitialAds? InterstitialAds { get; init; }
    public ITutorialTextBoxHandler TutorialTextBoxHandler { get; init; } = new TutorialTextBoxHandler();
    /// <summary>In place of the star-car announcement; none: the real one.</summary>
    public IVehicleUnlockedPopUp? VehicleUnlockedPopUp { get; init; }
    /// <summary>Unless given, the menus' cover live when the scene is built.</summary>
    public ICoverAllCanvas CoverAllCanvas { get => _coverAllCanvas ?? Script.UI.CoverAllCanvas.Instance!; init => _coverAllCanvas = value; }
    public IRampTutorialGuide RampTutorialGuide { get; init; } = new RampTutorialGuide();

    private readonly IScreenNavigator? _navigator;
    private readonly ICoverAllCanvas? _coverAllCanvas;
    private readonly IMusicPlayer? _musicPlayer;

    /// <summary>In place of the HUD's controls (the gauges stay); none: the real controls.</summary>
    public IHUD? HUD { get; init; }

    /// <summary>In place of the results card; none: the real one.</summary>
    public ILevelCompleteDisplayHandler? LevelCompleteDisplayHandler { get; init; }

    /// <summary>In place of the in-flight bonus feed; none: the real one.</summary>
    public IBonusTextPlotter? BonusTextPlotter { get; init; }

    /// <summary>In place of the stack's bookkeeping; none: the real one.</summary>
    public IStackCarHandler? StackCarHandler { get; init; }

    /// <summary>In place of the profile's ledger (a replay's books nothing); none: the profile's.</summary>
    public IRunLedger? Ledger { get; init; }

    /// <summary>In place of the booster offers before the start (a replay sells nothing); none: the real ones.</summary>
    public IPowerupPurchaseController? BoosterOffers { get; init; }
}
