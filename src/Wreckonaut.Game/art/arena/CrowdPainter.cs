using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// Spectators laid over a stand, seat by seat: from an empty stand to a packed one waving flags.
/// The picture is the stand's size, transparent wherever no one sits. The colours are muted towards
/// the stand's grey and the figures carry no hard outline: the crowd is a lively texture behind
/// the cars, not something that competes with them.
/// </summary>
internal static class CrowdPainter
{
    public const int Densities = 5;

    private static readonly Color[] Skin = [Tone.Hex("#f1c9a5"), Tone.Hex("#d9a47a"), Tone.Hex("#a86f48"), Tone.Hex("#6e4429"), Tone.Hex("#e8b892")];
    private static readonly Color[] Shirts =
    [
        Tone.Hex("#e63946"), Tone.Hex("#f4a261"), Tone.Hex("#2a9d8f"), Tone.Hex("#264653"), Tone.Hex("#e9c46a"), Tone.Hex("#457b9d"),
        Tone.Hex("#f1faee"), Tone.Hex("#8338ec"), Tone.Hex("#ff006e"), Tone.Hex("#3a86ff"), Tone.Hex("#2b2d42"), Tone.Hex("#80b918"),
    ];

    private static readonly Color Haze = Tone.Hex("#7f8791");

    /// <summary>How far every colour of the crowd is taken towards the stand's grey.</summary>
    private const float Muting = 0.42f;

    private static Color Muted(Color colour) => colour.Mix(Haze, Muting);

    private static readonly Color[] Hair = [Tone.Hex("#2b1d14"), Tone.Hex("#5a3b22"), Tone.Hex("#c99a4e"), Tone.Hex("#1a1a1a"), Tone.Hex("#8c8c8c")];

    public static ArtSprite Paint(int density, bool upper)
    {
        if ((uint)density >= Densities) throw new ArgumentOutOfRangeException(nameof(density), density, $"densities run from 0 to {Densities - 1}");
        var c = new MetreCanvas(new ArtFrame(StandLayout.Tile(StandLayout.Height(upper))), "crowd", 300 + density * 2 + (upper ? 1 : 0));
        float share = density / (Densities - 1f);
        foreach (var floor in StandLayout.Rows(upper).Reverse())
            for (float x = c.Area.Left + 0.3f; x < c.Area.Right; x += StandLayout.SeatSpacing)
            {
                if (StandLayout.InAisle(x)) continue;
                bool seated = c.Random.Chance(share);
                if (seated) Person(c, new Vector2(x + c.Random.Range(-0.05f, 0.05f), floor), density);
            }
        return c.Sprite();
    }

    private static void Person(MetreCanvas c, Vector2 seat, int density)
    {
        var r = c.Random;
        var shirt = Muted(r.Pick(Shirts));
        var skin = Muted(r.Pick(Skin));
        // A fuller stand gets to its feet: more people standing, arms up, flags out.
        bool standing = r.Chance(0.1f + density * 0.12f);
        float lift = standing ? 0.16f : 0f;
        var torso = new MetreBox(seat.X - 0.17f, seat.Y + 0.05f + lift, seat.X + 0.17f, seat.Y + 0.4f + lift);
        c.Box(torso, c.Vertical(torso.Top, torso.Bottom, shirt.Shade(0.08f), shirt.Shade(-0.15f)), 0.1f);
        var head = new Vector2(seat.X, torso.Top + 0.12f);
        if (standing && r.Chance(0.5f))
        {
            float side = r.Chance(0.5f) ? 1 : -1;
            var hand = head + new Vector2(side * 0.22f, 0.22f);
            c.Line([new(seat.X + side * 0.13f, torso.Top - 0.05f), hand], c.Frame.Len(0.08f), shirt.Shade(-0.1f));
            c.Disc(hand, 0.045f, skin);
            if (density >= 3 && r.Chance(0.35f)) Flag(c, hand, Muted(r.Pick(Shirts)));
        }
        c.Disc(head, 0.115f, skin);
        c.Fill(RoundedPath.Ellipse(head + new Vector2(0, 0.05f), 0.115f, 0.07f, 16), Muted(r.Pick(Hair)));
        if (density >= 2 && r.Chance(0.15f)) c.Box(new MetreBox(head.X - 0.13f, head.Y + 0.06f, head.X + 0.13f, head.Y + 0.13f), Muted(r.Pick(Shirts)), 0.03f);
        c.Edge(torso, 1f, Haze.Shade(-0.5f).Alpha(0.25f), 0.1f);
    }

    private static void Flag(MetreCanvas c, Vector2 hand, Color colour)
    {
        var top = hand + new Vector2(0.02f, 0.45f);
        c.Line([hand, top], 1.2f, Tone.Hex("#3a2a1a"));
        c.Fill([top, top + new Vector2(0.4f, -0.05f), top + new Vector2(0.38f, -0.26f), top + new Vector2(0f, -0.22f)], colour);
    }
}
