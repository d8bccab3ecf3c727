using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Parts of a body that can carry their own colour.</summary>
internal enum Panel { Door, Bonnet, Tail, LowerHalf, Roof, Sides }

/// <summary>One panel in another colour: a patrol car's white doors, a junker's primer bonnet.</summary>
internal sealed record PanelPaint(Panel Panel, Color Colour) : ILiveryMark
{
    public void Paint(BodyCanvas c) => c.Fill(Region(c, Panel), Colour);

    public static Mask Region(BodyCanvas c, Panel panel)
    {
        var b = c.Body;
        var box = panel switch
        {
            Panel.Door => b.Door,
            Panel.Bonnet => new MetreBox(b[Spot.BeltFront].X - 0.1f, b.Y(0.3f), b.Body.Right + 1, b.Body.Top + 1),
            Panel.Tail => new MetreBox(b.Body.Left - 1, b.Y(0.25f), b.Door.Left - 0.25f, b.Belt + 0.05f),
            Panel.LowerHalf => new MetreBox(b.Body.Left - 1, b.Body.Bottom - 1, b.Body.Right + 1, b.Y(0.45f)),
            Panel.Roof => new MetreBox(b.Body.Left - 1, b.Belt, b.Body.Right + 1, b.Body.Top + 1),
            _ => new MetreBox(b.Door.Left - 0.9f, b.Body.Bottom - 1, b.Door.Right + 0.1f, b.Belt),
        };
        return c.Paintwork.Intersect(c.BoxMask(box, 0.04f));
    }
}
