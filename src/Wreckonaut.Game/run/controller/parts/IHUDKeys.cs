namespace Script.GamePlay;

/// <summary>
/// The keyboard and gamepad work the HUD's on-screen controls, so a key press counts only while
/// the control it stands for is shown, and queues the same command a click would.
/// </summary>
public interface IHUDKeys
{
    void PressStart();
    void PressNitro();
    void PressTNT();

    /// <summary>The pedal key is held or let go; the pedal counts it only while it is shown.</summary>
    void HoldPedal(bool held);
}
