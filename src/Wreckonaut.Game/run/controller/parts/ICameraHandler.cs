using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay;

/// <summary>What the run asks of the camera director (<see cref="Cameras.CameraHandler"/>; <see cref="NoCameraDirector"/> where a level is built without a run).</summary>
public interface ICameraHandler
{
    void Init();
    void SetFollowTarget(Node target);
    void ChangeToCrashCam();
    void ChangeToPlayerStartCam();
    void ChangeToRampCam();

    /// <summary>The results are open: the crash camera shakes a little and slowly closes in.</summary>
    void ZoomCrashCam();
    void RemoveLookAhead();
    void NitroTriggered();
    void TriggerBlur();
    void TriggerBrightness();
    void TriggerScreenShake();

    /// <summary>The manga flash centred at screen fractions (x ÷ width, y ÷ height).</summary>
    void DisplayManga(float x, float y);

    /// <summary>A world point as fractions of the screen, for the manga flash.</summary>
    Vector2 WorldToScreenFraction(Vector2 world);
}
