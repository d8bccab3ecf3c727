using System.Numerics;

namespace Script.GamePlay.Level;

/// <summary>
/// The run a level is played in, as the level's own parts report to it: the ramp's zones (the
/// vehicle climbing on, leaving the lip, the fireworks) and the junkers (points, XP and the
/// effects, sounds and camera moves of their damage). The run controller is one; a level built
/// without a run has <see cref="NoRun"/>.
/// </summary>
public interface ILevelRun
{
    event Action? OnPlayerStartDriving;
    void PlayerOnRamp();
    void PlayerMidRamp();
    void PlayerLaunchedOffRamp();
    void IncScore(int amount, Vector2 position);
    void IncXP(int amount);
    IPFXHandler Effects { get; }
    ISFXHandler Sounds { get; }
    ICameraHandler Camera { get; }
    IChallengeHandler Challenges { get; }
    IBonusTextPlotter Feed { get; }
    IRunLedger Ledger { get; }
}

/// <summary>A level built without a run (the crash-stack scenario, ramp tests): its zones and junkers report to nobody.</summary>
public sealed class NoRun : ILevelRun, IAbsentPart
{
    public event Action? OnPlayerStartDriving { add { } remove { } }
    public void PlayerOnRamp() { }
    public void PlayerMidRamp() { }
    public void PlayerLaunchedOffRamp() { }
    public void IncScore(int amount, Vector2 position) { }
    public void IncXP(int amount) { }
    public IPFXHandler Effects { get; } = new NoEffects();
    public ISFXHandler Sounds { get; } = new SilentSFX();
    public ICameraHandler Camera { get; } = new NoCameraDirector();
    public IChallengeHandler Challenges { get; } = new NoChallenges();
    public IBonusTextPlotter Feed { get; } = new NoFeed();
    public IRunLedger Ledger { get; } = new NoLedger();
}

/// <summary>No bonus feed (a level without a run): its lines are not shown.</summary>
public sealed class NoFeed : IBonusTextPlotter, IAbsentPart
{
    public void Display() { }
    public void RequestBonusText(string copy) { }
    public void Hide() { }
}
