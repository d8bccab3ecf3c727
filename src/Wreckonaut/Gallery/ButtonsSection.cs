/*
 * Fills a gallery column with button examples whose behaviour lives in the click and toggle
 * handlers attached here. The handlers keep their state in captured locals and in the widgets
 * themselves, while the pop-up is built elsewhere and only shown from here.
 */
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Gallery;

/// <summary>Buttons: a click counter, a disabled button a toggle unlocks, a card that fades as one group, and the pop-up.</summary>
internal static class ButtonsSection
{
    public static void Build(Node body, GalleryPopUp popUp)
    {
        var counter = body.AddLocalizedLabel("Clicks", "Clicks: {count}", alignment: Alignment.Left).Row(44);
        counter.SetParameter("count", 0);
        // Captured by the handler, so it outlives Build; the pre-increment makes the first click
        // show 1.
        int clicks = 0;
        body.LocalizedButton("PressMe", "Press me").Row(88).OnClick += () => counter.SetParameter("count", ++clicks);

        var locked = body.LocalizedButton("Locked", "Disabled").Row(88);
        locked.Interactable = false;
        var unlock = body.AddToggle("Unlock", "").Row(56);
        unlock.Caption()!.Localized("Enable the button above");
        unlock.OnValueChanged += on =>
        {
            locked.Interactable = on;
            locked.Caption()!.Localized(on ? "Enabled" : "Disabled");
        };

        var card = body.AddGroup("Card").Row(120);
        card.Node.AddPanel("Face", UITheme.Accent.WithAlpha(0.35f));
        card.Node.AddLocalizedLabel("Text", "Canvas group card", UITheme.SmallSize).Stretched(20, 10, 20, 10);
        body.LocalizedButton("Fade", "Fade the card").Row(88).OnClick += () =>
        {
            // Ends a fade still running, so two tweens never pull the alpha in opposite
            // directions.
            Tweens.Kill(card);
            card.FadeTo(card.Alpha > 0.5f ? 0.15f : 1f, 0.4f).SetUpdate(true);
        };

        body.LocalizedButton("OpenPopUp", "Open pop-up").Row(88).OnClick += popUp.Show;
    }
}
