/*
 * Paints a new picture on each call and keeps none, so callers that need one many times should
 * hold on to it. Coordinates are pixels with y growing downward, and later shapes cover earlier
 * ones.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Wreckonaut.Samples;

/// <summary>The sample scenes' pictures, painted in code.</summary>
public static class SampleArt
{
    public static Picture Crate(Color body, Color edge)
    {
        var picture = new Picture(64, 64) { Name = "Crate" };
        new PicturePainter(picture)
            .FillRoundedRect(new RectF(2, 2, 60, 60), 8, Brush.Linear(new Vector2(0, 2), new Vector2(0, 62), body, Color.Lerp(body, Color.Black, 0.35f)))
            .StrokeRoundedRect(new RectF(2, 2, 60, 60), 8, 4, edge)
            .StrokePolyline([new Vector2(12, 12), new Vector2(52, 52)], 5, edge)
            .StrokePolyline([new Vector2(52, 12), new Vector2(12, 52)], 5, edge);
        return picture;
    }

    /// <summary>
    /// Colour varies only from top to bottom, so the narrow picture can be stretched very wide
    /// without visible distortion. The light strip covers the gradient's top six rows.
    /// </summary>
    public static Picture Ground()
    {
        var picture = new Picture(16, 64) { Name = "Ground" };
        new PicturePainter(picture)
            .FillRect(new RectF(0, 0, 16, 64), Brush.Linear(Vector2.Zero, new Vector2(0, 64), Color.FromHex("#5B8C3A"), Color.FromHex("#3B2A1E")))
            .FillRect(new RectF(0, 0, 16, 6), Color.FromHex("#7DB356"));
        return picture;
    }

    public static Picture Mountains()
    {
        // Peaks and valleys alternate and both edges are valleys of one height, so tiles join seamlessly.
        var picture = new Picture(512, 256) { Name = "Mountains" };
        // Values are y positions, so 16 is the tallest peak. Nine points 64 apart span exactly 512
        // pixels; changing their number means changing the step, and the first and last must stay
        // equal.
        float[] heights = [80, 28, 64, 16, 72, 36, 58, 22, 80];
        // The outline starts and ends at the bottom corners, which closes the shape below the
        // ridge.
        var outline = new List<Vector2> { new(0, 256) };
        for (int i = 0; i < heights.Length; i++) outline.Add(new Vector2(i * 64, heights[i]));
        outline.Add(new Vector2(512, 256));
        new PicturePainter(picture)
            .FillPolygon(outline.ToArray(), Brush.Linear(new Vector2(0, 16), new Vector2(0, 160), Color.FromHex("#8FA7C9"), Color.FromHex("#4E6485")));
        return picture;
    }

    public static Picture Sun()
    {
        var picture = new Picture(128, 128) { Name = "Sun" };
        // The glow is opaque out to 70% of the radius, about 43 pixels, then the same yellow fades
        // to zero alpha at the rim.
        new PicturePainter(picture)
            .FillCircle(new Vector2(64, 64), 62, Brush.Radial(new Vector2(64, 64), 62, new Gradient((0f, Color.FromHex("#FFF6C8")), (0.7f, Color.FromHex("#FFD66B")), (1f, Color.FromHex("#FFD66B00")))));
        return picture;
    }
}
