/*
 * Turns each entry of the colour table into one board picture, painted when the list is first read
 * and shared by later readers. An entry's index picks the motif as well as the name, so reordering
 * the table changes which shape goes with which colours. The motifs are sized from the board's
 * pixel height.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>The advertising boards along the back of the floor: six designs that alternate along the track.</summary>
public static class HoardingLooks
{
    private static readonly (string Board, string Ink)[] Colours =
        [("#1E2A44", "#F2C230"), ("#D23B2A", "#FFFFFF"), ("#F2C230", "#1E1F22"), ("#2E8A4E", "#FFFFFF"), ("#FFFFFF", "#D23B2A"), ("#3E74C4", "#FFFFFF")];

    public static readonly Lazy<Picture[]> Boards = new(() => Colours.Select((c, i) => Board(i, c.Board, c.Ink)).ToArray());

    private static Picture Board(int design, string board, string ink) =>
        SpriteParts.Paint($"Hoarding{design}", StadiumLayout.HoardingSize, (p, px) =>
        {
            var inkColour = Color.FromHex(ink);
            p.FillRect(new RectF(0, 0, px.X, px.Y), Color.FromHex("#222326"));
            p.FillRect(new RectF(2, 2, px.X - 4, px.Y - 4), Color.FromHex(board));
            float h = px.Y - 8, step = px.Y * 1.2f;
            // A motif is at most h wide, so this test drops one that would cross the right border
            // instead of cutting it.
            for (float x = 8; x + h < px.X - 4; x += step)
                switch (design % 3)
                {
                    // Six designs share three motifs: 1 and 4 both get discs, in different
                    // colours.
                    case 0: p.FillPolygon([new(x, 4), new(x + h * 0.6f, 4 + h / 2f), new(x, 4 + h)], inkColour); break;
                    case 1: p.FillCircle(new Vector2(x + h / 2f, px.Y / 2f), h * 0.4f, inkColour); break;
                    default: p.FillRect(new RectF(x, 4 + h * 0.35f, h, h * 0.3f), inkColour); break;
                }
        });
}
