using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;

namespace Wreckonaut.Tools.ArtSheets;

/// <summary>A contact sheet: rows of labelled cells, each holding one or more sprites drawn at their own scale.</summary>
internal sealed class Sheet(string title, int cellWidth, int cellHeight, int columns)
{
    private const int Label = 18, Pad = 6, Header = 34;
    private readonly List<(string Label, ArtSprite[] Sprites, Vector2[] Offsets)> _cells = new();

    public Color Background { get; init; } = Tone.Hex("#6f7f8f");

    /// <summary>A cell of sprites laid at metre offsets from a shared origin (a chassis with its door and wheels).</summary>
    public void Add(string label, ArtSprite[] sprites, Vector2[]? offsets = null) => _cells.Add((label, sprites, offsets ?? new Vector2[sprites.Length]));

    public Picture Render()
    {
        int rows = (_cells.Count + columns - 1) / columns;
        var picture = new Picture(columns * cellWidth, Header + rows * (cellHeight + Label));
        var painter = new PicturePainter(picture);
        painter.Clear(Tone.Hex("#2b3138"));
        painter.DrawText(title, new Vector2(10, 6), 20, Color.White);
        for (int i = 0; i < _cells.Count; i++)
        {
            var (label, sprites, offsets) = _cells[i];
            float x = i % columns * cellWidth, y = Header + i / columns * (cellHeight + Label);
            painter.FillRect(new RectF(x + 2, y + 2, cellWidth - 4, cellHeight - 4), Background);
            painter.DrawText(label, new Vector2(x + 6, y + cellHeight), 13, Tone.Hex("#e6e9ee"));
            Draw(painter, sprites, offsets, new RectF(x + Pad, y + Pad, cellWidth - 2 * Pad, cellHeight - 2 * Pad));
        }
        return picture;
    }

    /// <summary>At the art's own density (or smaller when it would not fit), centred, origins in register.</summary>
    private static void Draw(PicturePainter painter, ArtSprite[] sprites, Vector2[] offsets, RectF box)
    {
        var area = sprites.Select((s, k) => new MetreBox(offsets[k].X - s.Pivot.X * s.Size.X, offsets[k].Y - s.Pivot.Y * s.Size.Y,
            offsets[k].X + (1 - s.Pivot.X) * s.Size.X, offsets[k].Y + (1 - s.Pivot.Y) * s.Size.Y)).Aggregate((a, b) => a.Union(b));
        float scale = MathF.Min(ArtScale.PixelsPerMetre, MathF.Min(box.Width / area.Width, box.Height / area.Height));
        var origin = new Vector2(box.X + box.Width / 2 - area.Center.X * scale, box.Y + box.Height / 2 + area.Center.Y * scale);
        for (int k = 0; k < sprites.Length; k++)
        {
            var s = sprites[k];
            var topLeft = origin + new Vector2((offsets[k].X - s.Pivot.X * s.Size.X) * scale, -(offsets[k].Y + (1 - s.Pivot.Y) * s.Size.Y) * scale);
            painter.DrawPicture(s.Picture, new RectF(MathF.Round(topLeft.X), MathF.Round(topLeft.Y), s.Size.X * scale, s.Size.Y * scale));
        }
    }
}
