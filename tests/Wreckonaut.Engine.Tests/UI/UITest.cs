using System.Numerics;
using Xunit;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Engine.Tests.UI;

/// <summary>
/// Base of UI tests: a 1920x1080 screen (one pixel per canvas unit unless a test resizes it),
/// input sampled every frame, recorded drawing, and the pointer driven through injected input as
/// a player (or a script) would drive it.
/// </summary>
public abstract class UITest : EngineTest
{
    protected readonly RecordingGraphics Drawn = new();

    protected UITest()
    {
        Runtime.AddSystem(new InputSystem());
        SetScreen(1920, 1080);
        Graphics.Current = Drawn;
        Localization.Reset();
        Localization.Table = new LocalizationTable();
    }

    public override void Dispose()
    {
        base.Dispose();
        Graphics.Current = new NullGraphics();
        Localization.Reset();
        SetScreen(1280, 720);
    }

    protected static void SetScreen(int width, int height)
    {
        Screen.Width = width;
        Screen.Height = height;
    }

    /// <summary>A live scene, added to those already loaded, with one canvas that the builder fills.</summary>
    protected static Canvas MakeCanvas(Action<Canvas>? build = null, int sortOrder = 0, string scene = "UI")
    {
        Canvas? canvas = null;
        SceneManager.Register(scene, s =>
        {
            canvas = s.AddCanvas("Canvas", sortOrder);
            build?.Invoke(canvas);
        });
        SceneManager.Load(scene, LoadSceneMode.Additive);
        Frames(1);
        return canvas!;
    }

    protected static void PointerTo(Vector2 screen)
    {
        Input.InjectedPointerActive = true;
        Input.Injected.PointerPosition = screen;
    }

    protected static void PointerButton(bool down) => Input.Injected.Pointer[(int)Engine.PointerButton.Left] = down;

    /// <summary>Moves there, presses for two frames and releases, as the script driver does.</summary>
    protected static void ClickAt(Vector2 screen)
    {
        PointerTo(screen);
        Frames(1);
        PointerButton(true);
        Frames(2);
        PointerButton(false);
        Frames(1);
    }

    protected static void Click(Component widget) => ClickAt(widget.Node.Rect().ScreenCenter);

    protected static void Tap(Key key)
    {
        Input.Injected.Keys[(int)key] = true;
        Frames(1);
        Input.Injected.Keys[(int)key] = false;
        Frames(1);
    }

    protected void Draw(Canvas canvas)
    {
        Drawn.Calls.Clear();
        canvas.DrawScreen(Drawn);
    }

    protected static void AssertRect(RectF expected, RectF actual, float tolerance = 0.51f)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) <= tolerance && MathF.Abs(expected.Y - actual.Y) <= tolerance
            && MathF.Abs(expected.Width - actual.Width) <= tolerance && MathF.Abs(expected.Height - actual.Height) <= tolerance,
            $"expected {expected}, got {actual}");
    }
}
