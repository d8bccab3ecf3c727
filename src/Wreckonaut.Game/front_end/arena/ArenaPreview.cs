using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// A slice of the stadium as the run stacks it, roof over upper stand over lower stand: the band an
/// item sells in its look, the other two bare and dimmed. An announcer shows its microphone instead.
/// It shows nothing until given its picture.
/// </summary>
public sealed class ArenaPreview : Component
{
    private const float OtherBandsAlpha = 0.35f;

    public Image Roof = null!;
    public Image Upper = null!;
    public Image Lower = null!;
    public Image Microphone = null!;

    public Picture? Shown { get; private set; }

    /// <summary>The three bands, top to bottom.</summary>
    public static readonly ArenaPiece[] Bands = [ArenaPiece.StadiumRoof, ArenaPiece.UpperStand, ArenaPiece.LowerStand];

    /// <summary>A band's look before any purchase, painted (or found) on the calling thread.</summary>
    public static Picture Bare(ArenaPiece band) => ArenaArt.Get(band, 0).Picture;

    /// <summary>Builds the slice under <paramref name="parent"/>, centred in a box of <paramref name="size"/>, keeping the stadium's proportions.</summary>
    public static ArenaPreview Add(Node parent, Vector2 size)
    {
        var node = parent.AddChild("Preview");
        node.Rect().Place(Alignment.Center, Vector2.Zero, size);
        float roof = StandLayout.RoofHeight, upper = StandLayout.UpperHeight, total = roof + upper + StandLayout.LowerHeight;
        float scale = MathF.Min(size.X / StandLayout.TileWidth, size.Y / total);
        var box = node.AddChild("Stadium").Rect().Place(Alignment.Center, Vector2.Zero, new Vector2(StandLayout.TileWidth, total) * scale);
        return node.AddComponent(new ArenaPreview
        {
            Roof = Band(box.Node, "Roof", 0f, roof / total),
            Upper = Band(box.Node, "Upper", roof / total, (roof + upper) / total),
            Lower = Band(box.Node, "Lower", (roof + upper) / total, 1f),
            Microphone = Square(node),
        });
    }

    /// <summary>Shows the item's picture; <paramref name="bare"/> gives the other bands' first look.</summary>
    public void Show(ProductType kind, Picture item, Func<ArenaPiece, Picture> bare)
    {
        Shown = item;
        var piece = ArenaPictures.PieceOf(kind);
        Microphone.Node.SetActive(piece == null);
        foreach (var (image, band) in new[] { (Roof, ArenaPiece.StadiumRoof), (Upper, ArenaPiece.UpperStand), (Lower, ArenaPiece.LowerStand) })
        {
            image.Node.SetActive(piece != null);
            bool sold = band == piece;
            image.Picture = sold ? item : bare(band);
            image.Alpha = sold ? 1f : OtherBandsAlpha;
        }
        if (piece == null) Microphone.Picture = item;
    }

    private static Image Square(Node parent)
    {
        var image = Hidden(parent, "Microphone");
        image.PreserveAspect = true;
        image.Rect.Stretch();
        return image;
    }

    private static Image Band(Node box, string name, float top, float bottom)
    {
        var image = Hidden(box, name);
        var rect = image.Rect;
        rect.AnchorMin = new Vector2(0f, top);
        rect.AnchorMax = new Vector2(1f, bottom);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        return image;
    }

    private static Image Hidden(Node parent, string name)
    {
        var image = parent.AddImage(name, Color.White);
        image.RaycastTarget = false;
        image.Node.SetActive(false);
        return image;
    }
}
