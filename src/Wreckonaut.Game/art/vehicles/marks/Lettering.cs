using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Words on the side; places are shares of the body's length and height (a negative X centres them on the door).</summary>
internal sealed record Lettering(string Text, Color Colour, float X = 0.5f, float Y = 0.4f, float Size = 0.14f, Color? Shadow = null) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        var at = new System.Numerics.Vector2(X < 0 ? c.Body.Door.Center.X : c.Body.X(X), c.Body.Y(Y));
        c.Within(c.BodyMask, () =>
        {
            if (Shadow is { } s) c.Text(Text, at + new System.Numerics.Vector2(0.015f, -0.015f), Size, s);
            c.Text(Text, at, Size, Colour);
        });
    }
}
