using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Bands along the side, nose to tail: one pinstripe or a pair of racing stripes.</summary>
internal sealed record Stripes(Color Colour, int Count = 2, float At = 0.44f, float Width = 0.07f, float Gap = 0.05f) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        var body = c.Body;
        float y = body.Y(At);
        c.Within(c.Paintwork, () =>
        {
            for (int i = 0; i < Count; i++)
            {
                float top = y - i * (Width + Gap);
                c.Box(new MetreBox(body.Body.Left - 1, top - Width, body.Body.Right + 1, top), Colour);
            }
        });
    }
}
