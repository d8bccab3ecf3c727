/*
 * Passes the ramp's three milestones on to the player, and from mid-ramp on to the camera, with
 * the launch also switching the display over to scoring.
 */
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

// The ramp's two trigger zones report the vehicle climbing on and leaving the lip.
public sealed partial class GameController
{
    public void PlayerOnRamp()
    {
        Log.Info("GameController::PlayerOnRamp");
        if (Player is { PlayerHitRampStart: false }) Player.PlayerHitRampStart = true;
    }

    public void PlayerMidRamp()
    {
        Log.Info("GameController::PlayerMidRamp");
        Player.PlayerMidRamp();
        CameraHandler.RemoveLookAhead();
    }

    public void PlayerLaunchedOffRamp()
    {
        Log.Info("PlayerLaunchedOffRamp - reset level complete shown");
        // DestructionComplete returns early while this flag is set, and ClearAttemptCounts leaves
        // it alone, so a retried run needs this to get its result.
        levelCompleteShown = false;
        HUD.OnPlayerHitRamp();
        HUD.Hide();
        Player.LaunchedOffRamp();
        SFXHandler.PlayFlyingCar();
        BonusTextPlotter.Display();
        PointsPlotter.TurnOnPointsCanvas();
        CameraHandler.ChangeToCrashCam();
    }
}
