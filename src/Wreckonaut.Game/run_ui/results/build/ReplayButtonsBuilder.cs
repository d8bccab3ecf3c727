using System.Numerics;
using Script.Base;
using Script.GamePlay.Controller;
using Script.GamePlay.Controller.Replays;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The replay's buttons in the results card's top corners: Replay plays the run again (once the
/// tutorial is over, so a replay never replays a lesson) with GIF under it, which makes a clip of
/// it and says where along the bottom of the screen; Save, on the right, writes the run as a replay file.
/// </summary>
internal static class ReplayButtonsBuilder
{
    private static readonly Vector2 Size = new(220, 84);
    private const float Margin = 36f, Gap = 14f;

    public static void Add(Node card, LevelCompleteDisplayHandler results, GameController run, DataManager profile)
    {
        var (save, saveCaption) = AddButton(card, "SaveReplayButton", "SAVE", Alignment.TopRight, new Vector2(-Margin, Margin));
        save.Node.AddComponent(new SaveReplayAction { Button = save, Caption = saveCaption, Run = run, Profile = profile });

        var column = card.AddChild("ReplayButtons");
        column.Rect().Place(Alignment.TopLeft, new Vector2(Margin, Margin), new Vector2(Size.X, 2 * Size.Y + Gap));
        var (replay, _) = AddButton(column, "ReplayButton", "REPLAY", Alignment.Top, Vector2.Zero);
        replay.Node.AddComponent(new ReplayRunAction { Button = replay, Results = results, Run = run, Profile = profile });
        var (gif, gifCaption) = AddButton(column, "GifButton", "GIF", Alignment.Bottom, Vector2.Zero);
        gif.Node.AddComponent(new MakeClipAction
        {
            Button = gif, Caption = gifCaption, Where = AddWhere(card.Parent!), Run = run, Profile = profile, Maker = ClipShelf.Maker,
        });
        results.ReplayButtons = column;
    }

    /// <summary>Where a clip was written, along the bottom of the screen under the card.</summary>
    private static Label AddWhere(Node root)
    {
        var where = root.AddShadowedLabel("ClipSavedIn", "", 34f, offset: 3f);
        where.PlaceShadowed(Alignment.Bottom, new Vector2(0, -36), new Vector2(1800, 50));
        where.Wrap = false;
        where.BestFit = true;
        return where;
    }

    private static (Button Button, Localize Caption) AddButton(Node parent, string name, string term, Alignment corner, Vector2 at)
    {
        var button = parent.AddPictureButton(name, RunUIPictures.Get(RunUIPicture.WideButtonPlain), corner, at, Size);
        var caption = button.Node.AddCaption(term, 40f, 20, 10, 20, 14);
        return (button, caption.GetComponent<Localize>()!);
    }
}
