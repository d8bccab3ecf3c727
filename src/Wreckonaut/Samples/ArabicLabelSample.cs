using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Samples;

/// <summary>
/// An Arabic word on a left-aligned label that mirrors for right-to-left text, white on black at a full-size text bucket, to check in a
/// window that its letters join, read right to left and sit at the label's right edge.
/// </summary>
public static class ArabicLabelSample
{
    public const string Text = "عربي";
    public const float Size = 64f;
    /// <summary>The label's rect on a 1920x1080 window, where the canvas draws one pixel per unit.</summary>
    public static readonly RectF Rect = new(200, 300, 1000, 120);

    public static void Build(Scene scene)
    {
        var camera = scene.Add(new Node("Main Camera") { Tag = Camera.MainCameraTag });
        camera.AddComponent(new Camera { BackgroundColor = Color.Black });
        var canvas = scene.AddCanvas("Canvas");
        var label = canvas.Node.AddLabel("Word", Text, Size, Alignment.Left).At(Alignment.TopLeft, new Vector2(Rect.X, Rect.Y), Rect.Size);
        label.MirrorsForRightToLeft = true;
    }
}
