using Script.Base;
using Script.GamePlay.Controller;
using Script.GamePlay.Controller.Replays;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The results card's Replay: the card keeps what the run earned and closes, and the run just
/// played plays again for nothing, back to these results at its end.
/// </summary>
public sealed class ReplayRunAction : Component
{
    public Button Button = null!;
    public LevelCompleteDisplayHandler Results = null!;
    public GameController Run = null!;
    public DataManager Profile = null!;

    protected override void OnEnable() => Button.OnClick += OnReplay;

    protected override void OnDisable() => Button.OnClick -= OnReplay;

    private void OnReplay()
    {
        if (Run.Award is not { } paid) return;
        var replay = Replay.Of(Run, Profile);
        Button.Interactable = false;
        Results.Leave();
        Run.CoverAll.FadeUp();
        Invoke(() => ReplayScene.PlayAgain(replay, paid), GameController.SceneChangeSeconds);
    }
}
