/*
 * Paints a 32 m by 10 m backdrop from back to front: sky gradient, stars, a hill silhouette, then
 * towers from left to right. Stars, tower sizes and lit windows all draw on the canvas's one
 * random source in turn, so an added or removed draw changes the picture after it.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>The far background: a dusk sky over a city of towers with lit windows, hills behind; it tiles along x.</summary>
internal static class Skyline
{
    public const float Width = 32f, Height = 10f;

    public static ArtSprite Paint()
    {
        var c = new MetreCanvas(new ArtFrame(new MetreBox(-Width / 2, 0, Width / 2, Height)), "skyline", 900);
        var a = c.Area;
        c.Box(a, c.Vertical(a.Top, a.Bottom, new Gradient((0f, Tone.Hex("#1b1f4a")), (0.55f, Tone.Hex("#6a3f7a")), (0.85f, Tone.Hex("#f08a4b")), (1f, Tone.Hex("#ffc46b")))));
        for (int i = 0; i < 40; i++)
            c.Disc(new Vector2(c.Random.Range(a.Left, a.Right), c.Random.Range(7f, Height)), c.Random.Range(0.015f, 0.035f), Color.White.Alpha(0.7f));
        var hills = new List<Vector2> { new(a.Left, 0) };
        // The waves run 2 and 5 whole times over the width, so the hills are 2.2 m high at both
        // edges and join up.
        for (float x = a.Left; x <= a.Right + 0.01f; x += 0.5f)
            hills.Add(new Vector2(x, 2.2f + 0.6f * MathF.Sin(x * MathF.Tau / Width * 2) + 0.3f * MathF.Sin(x * MathF.Tau / Width * 5)));
        hills.Add(new Vector2(a.Right, 0));
        c.Fill(hills, Tone.Hex("#3b2f55"));
        // Towers are placed on a grid of the tile's width, so the city repeats without a seam.
        float x0 = a.Left;
        while (x0 < a.Right)
        {
            float w = c.Random.Range(1.2f, 2.6f), h = c.Random.Range(2.5f, 7.5f);
            // The last tower is cut at the right edge; each pass moves on by at least 1.25 m, so
            // the loop ends.
            var tower = new MetreBox(x0, 0, MathF.Min(x0 + w, a.Right), h);
            var colour = Tone.Hex("#232546").Mix(Tone.Hex("#2f2a52"), c.Random.Next());
            c.Box(tower, colour);
            // Windows stop short of the roof: a 2.5 m tower gets floors at 0.5, 0.95, 1.4 and
            // 1.85.
            for (float y = 0.5f; y < h - 0.4f; y += 0.45f)
                for (float x = tower.Left + 0.2f; x < tower.Right - 0.25f; x += 0.4f)
                    if (c.Random.Chance(0.35f)) c.Box(new MetreBox(x, y, x + 0.18f, y + 0.22f), Tone.Hex("#ffd98a").Alpha(0.85f));
            if (c.Random.Chance(0.3f)) c.Line([new(tower.Center.X, h), new(tower.Center.X, h + 0.8f)], 1.5f, colour);
            x0 += w + c.Random.Range(0.05f, 0.4f);
        }
        return c.Sprite();
    }
}
