/*
 * Draws one sponsor board per design number, with y 0 at its bottom edge and x 0 in the middle.
 * Paint looks the number up in the Sponsors table and lays the board down in layers, each over the
 * last: background, accent strips, logo disc, two lines of text and the outline.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Trackside billboards for made-up sponsors, one design each.</summary>
internal static class Hoardings
{
    public const float Width = 8f, Height = 1.1f;

    private sealed record Sponsor(string Name, string Tagline, Color Board, Color Ink, Color Accent, EmblemShape Logo);

    /// <summary>
    /// An entry's position is its design number, so reordering the list changes which board a
    /// number shows; Count and the range check follow the length.
    /// </summary>
    private static readonly Sponsor[] Sponsors =
    [
        new("KRANKSHAFT OIL", "keeps it slippery", Tone.Hex("#1b1b1f"), Tone.Hex("#ff8c1a"), Tone.Hex("#ffd23f"), EmblemShape.Diamond),
        new("SKIDMARK TYRES", "grip? never heard of it", Tone.Hex("#f6c90e"), Tone.Hex("#161616"), Tone.Hex("#e63946"), EmblemShape.Ring),
        new("BOOM-O ENERGY", "drink responsibly-ish", Tone.Hex("#1d3fbf"), Tone.Hex("#b8ff3c"), Tone.Hex("#ffffff"), EmblemShape.Star),
        new("WRECKCO INSURANCE", "we've seen worse", Tone.Hex("#f4f4f2"), Tone.Hex("#c1121f"), Tone.Hex("#1d3557"), EmblemShape.Shield),
        new("JUNKYARD JOE'S", "parts for pennies", Tone.Hex("#2d6a4f"), Tone.Hex("#fefae0"), Tone.Hex("#dda15e"), EmblemShape.Star),
    ];

    public static int Count => Sponsors.Length;

    public static ArtSprite Paint(int design)
    {
        // The cast turns a negative number into a huge one, -1 into 4294967295, so one comparison
        // rejects both ends.
        if ((uint)design >= Sponsors.Length) throw new ArgumentOutOfRangeException(nameof(design), design, $"designs run from 0 to {Sponsors.Length - 1}");
        var s = Sponsors[design];
        var c = new MetreCanvas(new ArtFrame(new MetreBox(-Width / 2, 0, Width / 2, Height)), "hoarding", 700 + design);
        var board = c.Area;
        c.Box(board, c.Vertical(board.Top, board.Bottom, s.Board.Shade(0.18f), s.Board.Shade(-0.18f)));
        c.Box(new MetreBox(board.Left, board.Top - 0.1f, board.Right, board.Top), s.Accent);
        c.Box(new MetreBox(board.Left, board.Bottom, board.Right, board.Bottom + 0.06f), s.Accent.Shade(-0.3f));
        // The centre sits at half the 1.1 m height and at x -3.25; the disc ends at x -2.87, and
        // the texts are placed right of the middle to leave it room.
        var logo = new Vector2(board.Left + 0.75f, 0.55f);
        c.Disc(logo, 0.38f, s.Ink);
        c.Fill(Emblem.StarPoints(logo, 0.28f, 0.12f), s.Board);
        c.Text(s.Name, new Vector2(0.4f, 0.62f), 0.34f, s.Ink);
        c.Text(s.Tagline, new Vector2(0.4f, 0.22f), 0.14f, s.Accent);
        c.Edge(board, 2f, s.Board.Shade(-0.6f));
        return c.Sprite();
    }
}
