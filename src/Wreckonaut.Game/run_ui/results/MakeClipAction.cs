using Script.Base;
using Script.GamePlay.Controller;
using Script.GamePlay.Controller.Replays;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The results card's GIF: a clip of the run just played is made into the clips folder while the
/// card stays up; the caption says how it goes and the line under it where the clip is.
/// </summary>
public sealed class MakeClipAction : Component
{
    public Button Button = null!;
    public Localize Caption = null!;
    public Label Where = null!;
    public GameController Run = null!;
    public DataManager Profile = null!;
    public IClipMaker Maker = null!;

    private Task<bool>? _making;
    private string _path = "";

    protected override void OnEnable()
    {
        Button.OnClick += OnMake;
        Caption.Term = "GIF";
        Where.Text = "";
    }

    protected override void OnDisable() => Button.OnClick -= OnMake;

    private void OnMake()
    {
        if (_making != null) return;
        var replay = Replay.Of(Run, Profile);
        try
        {
            _path = ClipShelf.NewPath(replay, Clock.Current.Now);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"No clip: the folder {ClipShelf.Folder} cannot be made: {e.Message}");
            Caption.Term = "GIF FAILED";
            return;
        }
        Caption.Term = "MAKING GIF";
        Button.Interactable = false;
        _making = Maker.Make(replay, _path);
    }

    // The clip is made away from the game's frames; each frame only looks whether it is done.
    protected override void Update()
    {
        if (_making is not { IsCompleted: true } making) return;
        _making = null;
        Button.Interactable = true;
        bool made = making.IsCompletedSuccessfully && making.Result;
        Caption.Term = made ? "GIF SAVED" : "GIF FAILED";
        Where.Text = made ? _path : "";
        if (made) Log.Info($"Clip saved: {_path}");
    }
}
