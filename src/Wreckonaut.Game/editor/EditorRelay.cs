using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.LevelEditor;

/// <summary>
/// Passes the editor's ramp and stack settings on to the ramp handler, the ramp panel, the ramp
/// positioner and the stack positioner, which hear them as they hear a loaded level's, so the scene
/// shows the ramp and the stack where a run of the saved level will put them.
/// </summary>
public sealed class EditorRelay : Component
{
    protected override void OnEnable()
    {
        LevelEditor.OnRampTypeChanged += LevelPlotter.AnnounceRampType;
        LevelEditor.OnRampPositionChanged += LevelPlotter.AnnounceRampPosition;
        LevelEditor.OnStackPositionChanged += LevelPlotter.AnnounceStackPosition;
    }

    protected override void OnDisable()
    {
        LevelEditor.OnRampTypeChanged -= LevelPlotter.AnnounceRampType;
        LevelEditor.OnRampPositionChanged -= LevelPlotter.AnnounceRampPosition;
        LevelEditor.OnStackPositionChanged -= LevelPlotter.AnnounceStackPosition;
    }
}
