using System.Numerics;
using Script.Base;
using Script.GamePlay.Controller;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>The replay's button in the results card's top-right corner: Save writes the run just played as a replay file.</summary>
internal static class ReplayButtonsBuilder
{
    private static readonly Vector2 Size = new(220, 84);

    public static void Add(Node card, GameController run, DataManager profile)
    {
        var save = card.AddPictureButton("SaveReplayButton", RunUIPictures.Get(RunUIPicture.WideButtonPlain), Alignment.TopRight, new Vector2(-36, 36), Size);
        var caption = save.Node.AddCaption("SAVE", 40f, 20, 10, 20, 14);
        save.Node.AddComponent(new SaveReplayAction { Button = save, Caption = caption.GetComponent<Localize>()!, Run = run, Profile = profile });
    }
}
