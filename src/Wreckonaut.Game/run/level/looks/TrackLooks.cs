using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>Plain looks the arena's art has no picture for: the ground below the floor's strip and the end wall.</summary>
public static class TrackLooks
{
    /// <summary>The floor is drawn deeper than its strip, so a low camera never sees under it.</summary>
    public const float UnderfloorDepth = 14f;

    public static readonly Lazy<Picture> Underfloor = new(() => SpriteParts.Panel("Underfloor", new Vector2(4f, 4f), Color.FromHex("#2B2C2F"), Color.FromHex("#2B2C2F"), 0f));

    /// <summary>
    /// The end wall: courses of precast concrete slabs in a steel frame, hazard stripes down the
    /// face the cars come at, bolt heads along the frame and a stack of red and white crash pads
    /// at its foot.
    /// </summary>
    public static readonly Lazy<Picture> EndWall = new(() =>
        SpriteParts.Paint("EndWall", new Vector2(LevelLayout.EndWallThickness, LevelLayout.EndWallHeight), (p, px) =>
        {
            const float course = 1.5f * SpriteParts.PixelsPerMetre, steel = 8f, stripe = 14f;
            p.FillRect(new RectF(0, 0, px.X, px.Y), Brush.Linear(new(0, 0), new(px.X, 0), Color.FromHex("#8C8F8E"), Color.FromHex("#B4B6B1")));
            for (float y = 0f; y < px.Y; y += course)
            {
                p.FillRect(new RectF(steel + stripe, y, px.X - steel - stripe, 3f), Color.FromHex("#6E716F"));
                p.FillRect(new RectF(steel + stripe, y + 3f, px.X - steel - stripe, 2f), Color.FromHex("#C9CBC6"));
                p.FillCircle(new Vector2(px.X * 0.62f, y + course * 0.5f), 2f, Color.FromHex("#7C7F7C"));
            }
            // The steel frame on the back edge and the hazard stripes on the face.
            p.FillRect(new RectF(px.X - steel, 0, steel, px.Y), Brush.Linear(new(px.X - steel, 0), new(px.X, 0), Color.FromHex("#4B5560"), Color.FromHex("#2C333B")));
            p.FillRect(new RectF(0, 0, steel, px.Y), Brush.Linear(new(0, 0), new(steel, 0), Color.FromHex("#2C333B"), Color.FromHex("#4B5560")));
            for (float y = 0f; y < px.Y; y += 2f * stripe)
            {
                p.FillPolygon([new(steel, y), new(steel + stripe, y + stripe), new(steel + stripe, y + 2f * stripe), new(steel, y + stripe)], Color.FromHex("#F2C31B"));
                p.FillPolygon([new(steel, y + stripe), new(steel + stripe, y + 2f * stripe), new(steel + stripe, y + 3f * stripe), new(steel, y + 2f * stripe)], Color.FromHex("#1E2024"));
            }
            for (float y = 6f; y < px.Y; y += course / 2f)
            {
                p.FillCircle(new Vector2(steel / 2f, y), 1.6f, Color.FromHex("#8E99A4"));
                p.FillCircle(new Vector2(px.X - steel / 2f, y), 1.6f, Color.FromHex("#8E99A4"));
            }
            float padTop = px.Y - 4f * SpriteParts.PixelsPerMetre;
            for (int i = 0; i < 8; i++)
            {
                var pad = new RectF(1f, padTop + i * 10f + 0.5f, px.X - 2f, 9f);
                var colour = i % 2 == 0 ? Color.FromHex("#D23B2A") : Color.FromHex("#F2F2EE");
                p.FillRoundedRect(pad, 3f, Brush.Linear(new(0, pad.Y), new(0, pad.Y + pad.Height), colour, colour.Shade(-0.25f)));
            }
        }));
}
