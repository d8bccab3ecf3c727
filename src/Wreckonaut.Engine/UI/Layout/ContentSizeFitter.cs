namespace Wreckonaut.Engine.UI;

/// <summary>Sizes its node to what its layout group or text asks for (scroll view content, labels that grow).</summary>
public sealed class ContentSizeFitter : Component
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; } = true;

    internal void Fit(UIRect rect, RectF parent)
    {
        if (!Enabled) return;
        var span = (rect.AnchorMax - rect.AnchorMin) * parent.Size;
        if (FitWidth) rect.SizeDelta = rect.SizeDelta with { X = UILayout.PreferredSize(rect).X - span.X };
        if (FitHeight)
        {
            float width = rect.SizeFor(parent).X;
            rect.SizeDelta = rect.SizeDelta with { Y = UILayout.PreferredSize(rect, width).Y - span.Y };
        }
    }
}
