using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// The game's one window: resizable, 60 frames a second with vsync, Esc left to the game. F11 or
/// Alt+Enter toggles borderless fullscreen. Each frame it keeps <see cref="Screen"/> at the
/// window's size and turns focus changes and minimising into the app focus and pause notifications.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const int TargetFramesPerSecond = 60;

    private bool _focused;
    private bool _minimised;

    private GameWindow() { }

    /// <summary>
    /// Opens the window, with the picture as its icon when one is given; check <see cref="DisplayCheck.Problem"/>
    /// first, since without a display this crashes.
    /// </summary>
    public static GameWindow Open(string title, int width = 1280, int height = 720, Picture? icon = null, bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // A hidden window still draws (into its own buffer), for rendering frames nobody watches.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint | (hidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(width, height, title);
        Raylib.SetWindowMinSize(320, 180);
        if (icon != null) SetIcon(icon);
        Raylib.SetTargetFPS(TargetFramesPerSecond);
        Raylib.SetExitKey(KeyboardKey.Null);
        var window = new GameWindow
        {
            _focused = Raylib.IsWindowFocused(),
            _minimised = Raylib.IsWindowMinimized(),
        };
        UpdateScreenSize();
        return window;
    }

    /// <summary>The window's close button was pressed.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Seconds the last frame took, as raylib measured it.</summary>
    public float FrameTime => Raylib.GetFrameTime();

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Frames a second the window waits for; 0 runs as fast as it can (for measuring).</summary>
    public static int FrameRateLimit
    {
        set => Raylib.SetTargetFPS(value);
    }

    /// <summary>Handles the window's own events, then starts drawing the frame.</summary>
    public void BeginFrame()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))))
            Screen.Fullscreen = !IsFullscreen;
        if (Screen.Fullscreen != IsFullscreen) ToggleFullscreen();
        UpdateScreenSize();
        NotifyStateChanges();
        Raylib.BeginDrawing();
    }

    /// <summary>Shows the frame, collects input events and waits for the next frame's turn.</summary>
    public void EndFrame() => Raylib.EndDrawing();

    /// <summary>Borderless fullscreen on the current monitor, or back to the window it was.</summary>
    public void ToggleFullscreen()
    {
        Raylib.ToggleBorderlessWindowed();
        UpdateScreenSize();
    }

    /// <summary>The drawing device for this window's renderer.</summary>
    public IRenderBackend CreateRenderBackend() => new RaylibRenderBackend();

    /// <summary>The title bar's and task bar's picture; the desktop keeps its own copy of the pixels.</summary>
    private static unsafe void SetIcon(Picture icon)
    {
        if (icon.RenderTexture != null) throw new ArgumentException("a window icon needs a picture in memory", nameof(icon));
        fixed (byte* data = icon.Pixels)
            Raylib.SetWindowIcon(new Image { Data = data, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    private static void UpdateScreenSize()
    {
        Screen.Width = Math.Max(1, Raylib.GetScreenWidth());
        Screen.Height = Math.Max(1, Raylib.GetScreenHeight());
    }

    private void NotifyStateChanges()
    {
        bool focused = Raylib.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            Runtime.NotifyFocus(focused);
        }
        bool minimised = Raylib.IsWindowMinimized();
        if (minimised != _minimised)
        {
            _minimised = minimised;
            Runtime.NotifyPause(minimised);
        }
    }

    public void Dispose() => Raylib.CloseWindow();
}
