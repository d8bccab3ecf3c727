using System.Numerics;

namespace Script.Art;

/// <summary>The picture area of a vehicle: body, wheels to the ground, bumpers, wings and every skin's roof item, with room for a glow.</summary>
internal static class VehicleFrame
{
    public const float Margin = 0.22f;

    public static ArtFrame For(BodyGeometry body)
    {
        var d = body.Design;
        var box = body.Body;
        box = box.Union(new MetreBox(box.Left - 0.08f, body.GroundY, box.Right + 0.08f, box.Top));
        float roofReach = d.Liveries.Select(l => RoofItems.Reach(l.Roof ?? d.Roof)).Append(RoofItems.Reach(d.Roof)).Max();
        float extraReach = d.Has(Extras.Wing) ? 0.45f : d.Has(Extras.OpenTop) ? 0.45f : d.Has(Extras.Fins) ? 0.2f : 0.08f;
        float tailTop = body.HasSpot(Spot.TailTop) ? body[Spot.TailTop].Y : body.Belt;
        box = box.Union(new MetreBox(box.Left, box.Bottom, box.Right, MathF.Max(box.Top + roofReach, tailTop + extraReach)));
        if (d.Has(Extras.SpareWheel)) box = box.Union(new MetreBox(box.Left - 0.28f, box.Bottom, box.Right, box.Top));
        if (d.Bumper == BumperStyle.BullBar) box = box.Union(new MetreBox(box.Left, box.Bottom, box.Right + 0.18f, box.Top));
        return new ArtFrame(box.Grow(Margin));
    }

    /// <summary>Where a piece cut at a pixel of the frame lands in metres, as a sprite whose origin is <paramref name="origin"/>.</summary>
    public static ArtSprite Piece(ArtFrame frame, Wreckonaut.Engine.Picture piece, int x, int y, Vector2 origin)
    {
        float ppm = ArtScale.PixelsPerMetre;
        float left = frame.Area.Left + x / ppm, top = frame.Area.Top - y / ppm;
        var size = new Vector2(piece.Width / ppm, piece.Height / ppm);
        var pivot = new Vector2((origin.X - left) / size.X, (origin.Y - (top - size.Y)) / size.Y);
        return new ArtSprite(piece, size, pivot);
    }
}
