using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The stadium behind a menu: the dusk skyline, then the stands and their crowds with the roof on
/// top, over the arena floor, tile by tile across the screen. Painted in the screen's first frame, or
/// ahead of it with <see cref="PaintAhead"/> (the run uses the same pictures, so they are kept for
/// it), dimmed by a veil so the menu reads over it.
/// </summary>
public sealed class StadiumBackdrop : Component
{
    private const int LowerCrowd = 3, UpperCrowd = 2;

    public int Look;
    public float Veil = 0.35f;

    /// <summary>Canvas units per picture pixel.</summary>
    public float Scale = 1f;

    /// <summary>Starts painting, side by side on workers, every picture a backdrop in this look shows.</summary>
    public static void PaintAhead(int look) => ArtAhead.Paint(
        () => ArenaArt.Get(TrackPiece.Skyline), () => ArenaArt.Get(TrackPiece.Ground),
        () => ArenaArt.Get(ArenaPiece.LowerStand, look), () => ArenaArt.Crowd(LowerCrowd, upper: false),
        () => ArenaArt.Get(ArenaPiece.UpperStand, look), () => ArenaArt.Crowd(UpperCrowd, upper: true),
        () => ArenaArt.Get(ArenaPiece.StadiumRoof, look));

    protected override void Start()
    {
        var skyline = ArenaArt.Get(TrackPiece.Skyline).Picture;
        Node.AddImage("Skyline", skyline).Stretched();
        float y = 0f;
        var ground = ArenaArt.Get(TrackPiece.Ground).Picture;
        for (int i = -2; i <= 2; i++) Place("Ground", ground, i, ref y, advance: false);
        y += ground.Height * 0.6f * Scale;
        Band(ArenaArt.Get(ArenaPiece.LowerStand, Look).Picture, ArenaArt.Crowd(LowerCrowd, upper: false).Picture, ref y);
        Band(ArenaArt.Get(ArenaPiece.UpperStand, Look).Picture, ArenaArt.Crowd(UpperCrowd, upper: true).Picture, ref y);
        Band(ArenaArt.Get(ArenaPiece.StadiumRoof, Look).Picture, null, ref y);
        var veil = Node.AddImage("Veil", MenuLook.Night.WithAlpha(Veil)).Stretched();
        veil.RaycastTarget = false;
    }

    private void Band(Picture stand, Picture? crowd, ref float y)
    {
        float bottom = y;
        for (int i = -2; i <= 2; i++)
        {
            y = bottom;
            Place("Stand", stand, i, ref y, advance: true);
            if (crowd == null) continue;
            float at = bottom;
            Place("Crowd", crowd, i, ref at, advance: false);
        }
    }

    /// <summary>Puts a tile with its bottom edge at <paramref name="y"/> above the screen's bottom, <paramref name="column"/> tiles from the middle.</summary>
    private void Place(string name, Picture picture, int column, ref float y, bool advance)
    {
        var image = Node.AddImage(name, picture);
        image.RaycastTarget = false;
        var size = new Vector2(picture.Width, picture.Height) * Scale;
        image.At(Alignment.Bottom, new Vector2(column * (size.X - 1), -y), size);
        if (advance) y += size.Y;
    }
}
