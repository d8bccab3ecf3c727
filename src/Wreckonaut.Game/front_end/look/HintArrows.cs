using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Where a tutorial arrow stands beside what it points at.</summary>
public enum HintSide { Above, Below, Left, InsideBottom }

/// <summary>The menus' tutorial arrows: hidden at first, placed beside a widget and pointing at it, scaling about their middle.</summary>
internal static class HintArrows
{
    private const float Gap = 4f, Scale = 0.8f;

    public static Node Add(Node target, string name, HintSide side, bool locked = false)
    {
        var picture = MenuPictures.Get(MenuPicture.HintArrow);
        var size = new Vector2(picture.Width, picture.Height) * Scale;
        var image = target.AddImage(name, picture);
        // The arrow points down; below a widget it is turned half round to point up at it, beside
        // one a quarter, to point right at it.
        (Alignment anchor, Vector2 offset, float turn) = side switch
        {
            HintSide.Above => (Alignment.Top, new Vector2(0, -size.Y - Gap), 0f),
            HintSide.Below => (Alignment.Bottom, new Vector2(0, size.Y + Gap), 180f),
            HintSide.InsideBottom => (Alignment.Bottom, new Vector2(0, -Gap), 180f),
            _ => (Alignment.Left, new Vector2(-size.X - 2 * Gap, 0), 90f),
        };
        image.At(anchor, offset, size);
        image.Rect.CentrePivot();
        image.Node.LocalRotation = turn;
        image.RaycastTarget = false;
        if (locked) image.Color = MenuPalette.Locked;
        image.Node.SetActive(false);
        return image.Node;
    }

    /// <summary>Moves a placed rect's pivot to its middle without moving the rect, so it scales and turns about its middle.</summary>
    public static void CentrePivot(this UIRect rect)
    {
        var from = rect.Pivot;
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition += (new Vector2(0.5f) - from) * rect.SizeDelta;
    }
}
