/*
 * Stacks the entries of CreditsText.Lines as labels on one tall scroller inside a masked window,
 * and measures the stack as it goes. That measured height gives the CreditsHandler its scroll
 * distance, so a longer text scrolls further without other changes. The handler sits on the
 * group's node, where it finds the CanvasGroup it fades.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the credits panel: the credits in a clipped window that scrolls, and a close button.</summary>
internal static class CreditsBuilder
{
    private const float HeadingHeight = 70f, LineHeight = 52f;
    private static readonly Vector2 WindowSize = new(1200, 620);

    public static CreditsHandler Add(Node screen)
    {
        var group = screen.AddGroup("Credits");
        var node = group.Node;
        node.AddPanel("Veil", MenuLook.Night.WithAlpha(0.85f)).CornerRadius = 0f;
        var panel = node.AddPanel("Panel", MenuLook.Panel).At(Alignment.Center, new Vector2(0, 20), WindowSize + new Vector2(80, 160));
        panel.CornerRadius = 36f;
        var window = panel.Node.AddRect("Window").Place(Alignment.Center, new Vector2(0, 10), WindowSize);
        window.Node.AddComponent<RectMask>();

        var scroller = window.Node.AddChild("Scroller").Rect();
        // Top of the next line, and after the loop the height of the whole text: a first heading
        // at 0 puts the line under it at 70 and the one after at 122.
        float y = 0f;
        foreach (var line in CreditsText.Lines)
        {
            float height = line.Heading ? HeadingHeight : LineHeight;
            var label = scroller.Node.AddLabel("Line", line.Text, line.Heading ? 48f : 34f);
            label.Rect.Place(Alignment.Top, new Vector2(0, y), new Vector2(WindowSize.X, height));
            label.Color = line.Heading ? MenuLook.Gold : MenuLook.Text;
            label.Wrap = false;
            label.BestFit = true;
            y += height;
        }
        // Five headings and twenty lines make 5 * 70 + 20 * 52 = 1390, which exceeds the 620
        // window by 770, so the scroller travels to -770.
        scroller.Place(Alignment.Top, Vector2.Zero, new Vector2(WindowSize.X, y));

        var close = panel.Node.AddPictureButton("Close", MenuPicture.PlainButton, "Close the card", Vector2.Zero, Alignment.Top, scale: 0.45f);
        close.Rect.Place(Alignment.TopRight, new Vector2(-20, 16), close.Rect.SizeDelta);
        // Rects run y down: the text's end comes into the window as the scroller moves up, to a negative height.
        var credits = node.AddComponent(new CreditsHandler { Scroller = scroller, ScrollerMaxY = -MathF.Max(0f, y - WindowSize.Y) });
        close.OnClick += credits.OnCloseButtonPressed;
        return credits;
    }
}
