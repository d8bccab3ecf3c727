using System.Numerics;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay;

/// <summary>
/// Marks a stand-in for a part a scene runs without on purpose (not built yet, or no device for
/// it). The few rules that change with the part's presence (a tutorial that waits for the camera
/// director, the results that wait for the unlock pop-up) ask <see cref="AbsentPart.IsAbsent"/>;
/// every other call goes to the stand-in and does nothing.
/// </summary>
public interface IAbsentPart
{
}

public static class AbsentPart
{
    public static bool IsAbsent(this object part) => part is IAbsentPart;
}

/// <summary>No camera director (a level built without a run, or a test): the camera calls do nothing.</summary>
public sealed class NoCameraDirector : ICameraHandler, IAbsentPart
{
    public void Init() { }
    public void SetFollowTarget(Node target) { }
    public void ChangeToCrashCam() { }
    public void ChangeToPlayerStartCam() { }
    public void ChangeToRampCam() { }
    public void ZoomCrashCam() { }
    public void RemoveLookAhead() { }
    public void NitroTriggered() { }
    public void TriggerBlur() { }
    public void TriggerBrightness() { }
    public void TriggerScreenShake() { }
    public void DisplayManga(float x, float y) { }
    public Vector2 WorldToScreenFraction(Vector2 world) => Vector2.Zero;
}

/// <summary>No particle effects (a level built without a run): dust, glass, sparks, fire, explosions and fireworks are not shown.</summary>
public sealed class NoEffects : IPFXHandler, IAbsentPart
{
    public void HouseKeeping() { }
    public void RequestVehicleToVehicleCollisionDust(Vector2 position) { }
    public void RequestGlass(Vector2 position) { }
    public void RequestSparks(Vector2 position) { }
    public void RequestExplosion(Vector2 position) { }
    public void RequestPlayerExplosion(Vector2 position) { }
    public void RequestFire(Vector2 position, Node parent) { }
    public void RequestPlayerFire(Vector2 position, Node parent) { }
    public void RequestWheelFire(Vector2 position, Node parent) { }
    public void RequestTracksideFirework(int distanceForFireworks) { }
    public void RequestRampFireWorks() { }
}

/// <summary>No picture-in-picture monitors (a test): the ramp's panel shows by itself while the vehicle waits.</summary>
public sealed class NoPiP : IPiPHandler, IAbsentPart
{
    public void Init() { }
    public void Dispose() { }
    public void TutorialPhase2Complete() { }
}

/// <summary>No announcer or world sounds (a level built without a run, or a test): every sound request is dropped.</summary>
public sealed class SilentSFX : ISFXHandler, IAbsentPart
{
    public void PlayIntroduction() { }
    public void PlayStar1() { }
    public void PlayStar2() { }
    public void PlayStar3() { }
    public void PlayGoGoGo() { }
    public void PlayPerfectStart() { }
    public void PlayPooreStart() { }
    public void PlayFlyingCar() { }
    public void PlayLevelCompleteWithRecord() { }
    public void PlayResults2Star() { }
    public void PlayLevelCompleteNoRecord() { }
    public void PlayResults1Star() { }
    public void RequestGlass(Vector2 position) { }
    public void RequestExplosion(Vector2 position) { }
    public void RequestMetalImpact(Vector2 position) { }
    public void RequestFire(Vector2 position) { }
    public void Mute() { }
    public void UnMute() { }
    public void Dispose() { }
}

/// <summary>No music player (a run started without the menus, or a test): the run's fades have nothing to fade.</summary>
public sealed class NoMusic : IMusicPlayer, IAbsentPart
{
    public void FadeDown(float amount) { }
    public void FadeUp(float amount) { }
}

/// <summary>No booster offers before the start (a replay, which must not sell anything): the offers stay hidden.</summary>
public sealed class NoBoosterOffers : IPowerupPurchaseController, IAbsentPart
{
    public void Display() { }
    public void HideNitro() { }
    public void HideTNT() { }
}

/// <summary>No challenge tracker (a run without the game's boot): what the run reports towards challenges is not counted.</summary>
public sealed class NoChallenges : IChallengeHandler, IAbsentPart
{
    public string? CountryOfOrigin { get; set; }
    public void AttemptStarted() { }
    public void NitroUsed() { }
    public void StackCarsDestroyed(int value) { }
    public void HundredPercentAndExplosions() { }
    public void DrivingDistance(float distance) { }
    public void JumpHeight(float flyingHeight) { }
    public void JumpDistance(float jumpingDistance) { }
    public void WheelOnFire() { }
    public void ConcreteMixerDestroyed() { }
    public void BonusEarned() { }
    public void StarEarned() { }
}

/// <summary>No rewarded adverts (a run built without the advertising service): the extra-rewards offer closes at once, as if declined.</summary>
public sealed class NoRewardAds : IRewardAdHandler, IAbsentPart
{
    public event Action? OnRewardAdViewed { add { } remove { } }
    public event Action? OnRewardAdComplete;
    public int CoinsToReward { get; set; }
    public int NotesToReward { get; set; }
    public void DisplayRewardAd() => OnRewardAdComplete?.Invoke();
}

/// <summary>No interstitial adverts (a run or menus built without the advertising service): none is ever ready.</summary>
public sealed class NoInterstitials : IInterstitialAds, IAbsentPart
{
    public bool IsInterstitialReady(string placement) => false;
    public void ShowInterstitial(string placement) { }
}

/// <summary>No star-car spotlight (a run built without it): a won star car is not announced and the results open at once.</summary>
public sealed class NoVehicleUnlockedPopUp : IVehicleUnlockedPopUp, IAbsentPart
{
    public event Action? OnVehicleUnlockedPopUpClosed { add { } remove { } }
    public void Display(Vehicles unlockedVehicle) { }
}

/// <summary>No ledger (a level built without a run): nothing is spent, counted, paid or saved; the award shown is the one worked out.</summary>
public sealed class NoLedger : BookingNothing, IAbsentPart
{
    public override Bonus.AwardOutcome Settle(int level, Bonus.AwardOutcome worked) => worked;
    public override void Retry(Controller.GameController run) => run.ResetLevel();
}

/// <summary>No in-run controls (a replay drives the run by itself): no pedal, start or booster buttons to press.</summary>
public sealed class NoControls : IHUD, IAbsentPart
{
    public void Init() { }
    public void OnPlayerHitRamp() { }
    public void FailedAttemptAtLevel() { }
    public void Hide() { }
    public void Tutorial1Part1Complete() { }
    public void DisplayStartButton(bool show) { }
}
