/*
 * Paints a chequered band by laying one light strip and then adding only the dark squares, row by
 * row, inside the paintwork.
 */
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>A chequered band along the side, as on a cab or a racer.</summary>
internal sealed record Chequers(Color Dark, Color Light, float At = 0.5f, int Rows = 2, float Cell = 0.11f) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        var body = c.Body;
        // At marks the top edge and the rows hang down from it: 2 rows of 0.1 m cells cover the
        // 0.2 m below.
        float top = body.Y(At);
        c.Within(c.Paintwork, () =>
        {
            // Runs 1 m past both ends, leaving the clip to trim it to the body's shape.
            c.Box(new MetreBox(body.Body.Left - 1, top - Rows * Cell, body.Body.Right + 1, top), Light);
            for (int row = 0; row < Rows; row++)
                for (int col = 0; body.Body.Left + col * Cell < body.Body.Right; col++)
                    if ((row + col) % 2 == 0)
                    {
                        // Dark cells are those where row plus column is even: columns 0, 2, 4 in
                        // the top row and 1, 3, 5 in the next. Cell must be above zero, as the
                        // columns advance by it.
                        float x = body.Body.Left + col * Cell;
                        c.Box(new MetreBox(x, top - (row + 1) * Cell, x + Cell, top - row * Cell), Dark);
                    }
        });
    }
}
