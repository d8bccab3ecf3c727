using Script.Base;
using Script.GamePlay.Controller;
using Script.GamePlay.Controller.Replays;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>The results card's Save: writes the run just played as a replay file and says whether it went.</summary>
public sealed class SaveReplayAction : Component
{
    public Button Button = null!;
    public Localize Caption = null!;
    public GameController Run = null!;
    public DataManager Profile = null!;

    protected override void OnEnable()
    {
        Button.OnClick += OnSave;
        Caption.Term = "SAVE";
    }

    protected override void OnDisable() => Button.OnClick -= OnSave;

    private void OnSave()
    {
        var path = ReplayShelf.Save(Replay.Of(Run, Profile), Clock.Current.Now);
        Caption.Term = path != null ? "SAVED" : "NOT SAVED";
    }
}
