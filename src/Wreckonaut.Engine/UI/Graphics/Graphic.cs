using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// Something a canvas draws in its node's rect: a picture, a colour, text. Graphics are what the
/// pointer hits (<see cref="RaycastTarget"/>); the widget that reacts is found from there upwards.
/// </summary>
public abstract class Graphic : Component
{
    private UIRect? _rect;

    public UIRect Rect => _rect is { IsDestroyed: false } r ? r : _rect = Node.Rect();

    /// <summary>The graphic's own colour; tweens and screens set this.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplied into the colour by a widget's state look (hover, pressed, disabled).</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer hits this graphic (and stops there).</summary>
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Math.Clamp(value, 0f, 1f));
    }

    /// <summary>The colour drawn: own colour, tint, and the canvas groups' alpha.</summary>
    protected Color DrawColor(in UIDrawContext context) => context.Fade(Color * Tint);

    protected internal abstract void Draw(in UIDrawContext context);

    /// <summary>Whether a point in the rect's space is on the graphic; the whole rect by default.</summary>
    protected internal virtual bool Hit(Vector2 local) => Rect.Rect.Contains(local);
}
