using System.Numerics;
using Wreckonaut.Engine;

namespace Wreckonaut.Samples;

/// <summary>One line of text wider than a texture page, drawn across the screen, to check long lines show whole.</summary>
public sealed class LongLineSample : Component, IScreenDrawable
{
    public const string Text = "A single line of text that runs right across a wide window, far wider than one texture page can hold in one piece";
    public const float Size = 40f;
    public static readonly Vector2 TopLeft = new(10, 300);
    public static readonly Color Ink = Color.White;

    public int ScreenSortOrder => 0;

    public void DrawScreen(IGraphics graphics) => graphics.DrawText(Text, TopLeft, Size, Ink);

    public static void Build(Scene scene)
    {
        var camera = scene.Add(new Node("Main Camera") { Tag = Camera.MainCameraTag });
        camera.AddComponent(new Camera { BackgroundColor = Color.Black });
        scene.Add(new Node("Line")).AddComponent<LongLineSample>();
    }
}
