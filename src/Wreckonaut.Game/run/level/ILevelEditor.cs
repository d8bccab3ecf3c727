namespace Script.GamePlay.Level;

/// <summary>
/// The level editor as the run sees it: present only in the authoring scene, where the ramp type
/// comes from the editor's choice instead of the player's.
/// </summary>
public interface ILevelEditor
{
    /// <summary>The chosen ramp, 0 to 2 (ramp type minus one).</summary>
    int RampChoice { get; }
}
