using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>A locked vehicle's look: its whole shape filled dark, with a light outline around it.</summary>
public static class Silhouettes
{
    public static readonly Color Fill = Tone.Hex("#1a1e26");
    public static readonly Color Edge = Tone.Hex("#dfe6f0");

    public static ArtSprite Make(ArtSprite whole)
    {
        var shape = Mask.FromAlpha(whole.Picture);
        var picture = new Picture(whole.Picture.Width, whole.Picture.Height) { Name = "silhouette" };
        var painter = new PicturePainter(picture);
        painter.FillMask(shape.Dilate(2.5f), Edge);
        painter.FillMask(shape, Fill);
        return whole with { Picture = picture };
    }
}
