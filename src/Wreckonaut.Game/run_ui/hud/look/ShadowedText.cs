using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// A dark copy of a label drawn just below and to the right of it, so white type stays readable
/// over the sky, the crowd and the wreck. It sits on the holder of both and makes the copy follow
/// the label's text, size, alpha and visibility every frame.
/// </summary>
public sealed class LabelShadow : Component
{
    public Label? Source;
    public Label? Shadow;
    public Color ShadowColor = RunUIColors.Shadow;

    protected override void LateUpdate() => Follow();

    /// <summary>Copies the source now; the builder calls it once so the first frame is right too.</summary>
    public void Follow()
    {
        if (Shadow == null || Source == null) return;
        var own = Shadow;
        if (own.Node.ActiveSelf != Source.Node.ActiveSelf) own.Node.SetActive(Source.Node.ActiveSelf);
        own.Text = Source.Text;
        own.FontSize = Source.FontSize;
        own.BestFit = Source.BestFit;
        own.MinFontSize = Source.MinFontSize;
        own.Alignment = Source.Alignment;
        own.Wrap = Source.Wrap;
        own.Color = ShadowColor.WithAlpha(ShadowColor.A * Source.Alpha);
    }
}

internal static class ShadowedText
{
    /// <summary>
    /// A label with a drop shadow under it: the shadow is the earlier sibling, so it is drawn first.
    /// Returns the label; place it with <see cref="PlaceShadowed"/>, which moves both.
    /// </summary>
    public static Label AddShadowedLabel(this Node parent, string name, string text, float size, Alignment alignment = Alignment.Center, float offset = 4f, Color? shadowColor = null)
    {
        var holder = parent.AddChild(name);
        holder.Rect().Stretch();
        var shadowNode = holder.AddChild("Shadow");
        shadowNode.Rect().Stretch(offset, offset, -offset, -offset);
        var shadowLabel = shadowNode.AddComponent<Label>();
        var label = holder.AddLabel("Text", text, size, alignment);
        label.Color = RunUIColors.Text;
        var shadow = holder.AddComponent(new LabelShadow { Source = label, Shadow = shadowLabel, ShadowColor = shadowColor ?? RunUIColors.Shadow });
        shadow.Follow();
        shadowLabel.RaycastTarget = false;
        return label;
    }

    /// <summary>The shadowed label's holder rect, to place both together.</summary>
    public static UIRect Holder(this Label shadowed) => shadowed.Node.Parent!.Rect();

    public static Label PlaceShadowed(this Label shadowed, Alignment anchor, Vector2 position, Vector2 size)
    {
        shadowed.Holder().Place(anchor, position, size);
        return shadowed;
    }
}
