using System.Diagnostics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// Paints the cars onto the cards of the shown tab a few at a time: the cards in view first, then
/// the rest of the tab ahead of the scroll, within a slice of each frame, so the garage takes input
/// from its first frame and scrolling never waits for a whole catalogue of pictures.
/// </summary>
public sealed class GaragePictureStreamer : Component
{
    public GarageScreen Screen = null!;
    public ScrollView View = null!;

    /// <summary>Painting time allowed per frame; at least one card is painted each frame while any is waiting.</summary>
    public double BudgetMs = 6;

    private long _frameStart;
    private bool _paintedThisFrame;

    /// <summary>True once every card in view shows its car.</summary>
    public bool ViewPainted { get; private set; }

    /// <summary>True while no card of the shown tab is left to paint.</summary>
    public bool IsIdle { get; private set; }

    protected override void LateUpdate()
    {
        var cards = Screen.ShownButtons;
        if (cards.Count == 0) return;
        var view = View.Viewport!.CanvasBounds;
        // Then a card's height of margin above and below, so the next row is ready as it arrives.
        var near = new RectF(view.X, view.Y - GaragePictures.CardHeight, view.Width, view.Height + 2 * GaragePictures.CardHeight);
        _frameStart = Stopwatch.GetTimestamp();
        _paintedThisFrame = false;
        bool InView(GarageVehicleButton card) => Overlaps(view, card.Node.Rect().CanvasBounds);
        PaintWhile(cards, InView);
        ViewPainted = cards.Where(InView).All(c => c.IsPainted);
        PaintWhile(cards, card => Overlaps(near, card.Node.Rect().CanvasBounds));
        PaintWhile(cards, _ => true);
        IsIdle = cards.All(c => c.IsPainted);
    }

    private static bool Overlaps(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private void PaintWhile(IReadOnlyList<GarageVehicleButton> cards, Func<GarageVehicleButton, bool> wanted)
    {
        foreach (var card in cards)
        {
            if (card.IsPainted || !wanted(card)) continue;
            if (_paintedThisFrame && Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds >= BudgetMs) return;
            card.PaintPictures();
            _paintedThisFrame = true;
        }
    }
}
