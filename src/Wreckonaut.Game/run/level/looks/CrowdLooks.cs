using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// The crowds on the stands: five pictures per stand from sparse to packed. The lower stand's
/// emptiest crowd still has a few fans; the upper stand's is empty.
/// </summary>
public static class CrowdLooks
{
    public const int Levels = 5;
    private static readonly float[] LowerFill = [0.15f, 0.35f, 0.55f, 0.75f, 0.95f];
    private static readonly float[] UpperFill = [0f, 0.3f, 0.55f, 0.75f, 0.95f];
    private static readonly string[] Shirts = ["#E0443A", "#F2C230", "#3E74C4", "#F4F4F0", "#2E8A4E", "#E07B2C", "#7B4AB0"];
    private static readonly string[] Faces = ["#F1C8A0", "#D9A37A", "#A86F48", "#6E4428"];

    public static readonly Lazy<Picture[]> Lower = new(() => LowerFill.Select((fill, i) => Crowd($"CrowdLower{i}", StadiumLayout.LowerTierSize, fill, 0f, 11 + i)).ToArray());
    public static readonly Lazy<Picture[]> Upper = new(() => UpperFill.Select((fill, i) => Crowd($"CrowdUpper{i}", StadiumLayout.UpperTierSize, fill, 1.2f, 23 + i)).ToArray());

    /// <summary>Fans seated on the rows of a stand; which seats are taken comes from a fixed sequence, so every tile looks alike.</summary>
    private static Picture Crowd(string name, Vector2 size, float fill, float frontMetres, int seed) =>
        SpriteParts.Paint(name, size, (p, px) =>
        {
            float m = SpriteParts.PixelsPerMetre, row = 0.9f * m, seat = 0.6f * m;
            uint state = (uint)seed * 2654435761u;
            float Next() { state = state * 1664525u + 1013904223u; return (state >> 8) / 16777216f; }
            for (float y = px.Y - frontMetres * m - row; y > 2; y -= row)
                for (float x = seat / 2f; x < px.X; x += seat)
                {
                    if (Next() >= fill) continue;
                    var shirt = Color.FromHex(Shirts[(int)(Next() * Shirts.Length)]);
                    var face = Color.FromHex(Faces[(int)(Next() * Faces.Length)]);
                    p.FillRoundedRect(new RectF(x - 0.22f * m, y + 0.05f * m, 0.44f * m, 0.45f * m), 0.12f * m, shirt);
                    p.FillCircle(new Vector2(x, y - 0.05f * m), 0.16f * m, face);
                }
        });
}
