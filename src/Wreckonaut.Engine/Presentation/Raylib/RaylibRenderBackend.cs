/*
 * Runs a frame's drawing through raylib, either straight to the window or through a chain of
 * filter passes. BeginFrame comes first: it fixes whether the frame is filtered, sets blending and
 * sizes the buffers. BeginTarget and EndTarget then bracket drawing into a render texture, the
 * off-screen frame or the window. PresentFiltered finally carries the off-screen frame through the
 * shaders to the screen. Textures, shaders and buffers are owned here and released in Dispose.
 */
using System.Numerics;
using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// Draws through raylib into the open window. With filters on, the screen cameras draw into an
/// off-screen frame the size of the window, which the filters then pass between two more
/// buffers and onto the screen; the buffers are made again whenever the window's size changes.
/// </summary>
internal sealed class RaylibRenderBackend : IRenderBackend
{
    // GL blend factors: colour blends over as usual, while alpha accumulates as coverage, so a
    // render texture stays opaque wherever something opaque lies underneath.
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly RaylibTextures _textures = new();
    private readonly RaylibShaders _shaders = new();
    private readonly RaylibGraphics _graphics;
    private RenderTexture2D _frame, _pingA, _pingB;
    private int _bufferWidth, _bufferHeight;
    private bool _filtered, _inTexture;

    public RaylibRenderBackend()
    {
        // Creating the graphics uploads to the GPU at once, so the window must already be open.
        _graphics = new RaylibGraphics(_textures, FontFace.DefaultPath);
    }

    public IGraphics Graphics => _graphics;

    public void BeginFrame(bool filtered)
    {
        _filtered = filtered;
        // Lets polygons wound either way and mirrored quads show, since FillPolygon passes points
        // on in the order given.
        Rlgl.DisableBackfaceCulling();
        // Factors are set before the mode that applies them. Half-transparent paint over an opaque
        // pixel gives alpha 0.5 × 1 + 1 × 0.5 = 1; using source alpha for both would leave 0.75.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        if (filtered) EnsureBuffers(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Sweeping at the start, ahead of this frame's drawing, keeps freed textures and atlas
        // places out of quads queued later in it.
        _textures.Sweep();
        _graphics.Sweep();
    }

    public void BeginTarget(RenderTexture? target, Color? clear)
    {
        // An explicit target wins even in a filtered frame; with neither, drawing goes to the
        // window and _inTexture stays false.
        if (target != null) BeginTexture(_textures.GetTarget(target));
        else if (_filtered) BeginTexture(_frame);
        if (clear is { } c) Raylib.ClearBackground(c.ToRaylib());
    }

    private void BeginTexture(RenderTexture2D texture)
    {
        Raylib.BeginTextureMode(texture);
        _inTexture = true;
    }

    public void EndTarget()
    {
        // Drawing to the window opened no texture mode, so there is nothing to close.
        if (!_inTexture) return;
        Raylib.EndTextureMode();
        _inTexture = false;
    }

    public bool PrepareFilter(ScreenFilter filter) => _shaders.Prepare(filter);

    public void PresentFiltered(IReadOnlyList<ScreenFilter> filters)
    {
        var size = new Vector2(_bufferWidth, _bufferHeight);
        var source = _frame;
        for (int i = 0; i < filters.Count; i++)
        {
            bool last = i == filters.Count - 1;
            // Passes alternate buffers so that none reads the texture it writes. Three filters go
            // frame to _pingA, _pingA to _pingB, then _pingB to the screen; a single filter goes
            // from the frame directly to the screen.
            var destination = i % 2 == 0 ? _pingA : _pingB;
            if (!last) BeginTexture(destination);
            if (_shaders.Bind(filters[i], size, Time.UnscaledElapsed) is { } shader)
            {
                Raylib.BeginShaderMode(shader);
                // The negative source height flips the picture, because a render texture's rows
                // run bottom-up.
                Raylib.DrawTexturePro(source.Texture, new Rectangle(0, 0, size.X, -size.Y), new Rectangle(0, 0, size.X, size.Y), Vector2.Zero, 0f, Raylib_cs.Color.White);
                Raylib.EndShaderMode();
            }
            if (!last) EndTarget();
            source = destination;
        }
    }

    public bool SaveScreenshot(string path)
    {
        // Raylib queues draws, so without this flush the latest ones would be missing from the
        // image.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return saved;
    }

    public unsafe Picture? ReadScreen()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        // The image lives in native memory, so it is unloaded even if the conversion or copy
        // throws.
        try
        {
            // Fixes the layout at four bytes per pixel, which the array length below relies on.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            return new Picture(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private void EnsureBuffers(int width, int height)
    {
        if (width == _bufferWidth && height == _bufferHeight) return;
        UnloadBuffers();
        _bufferWidth = width;
        _bufferHeight = height;
        _frame = Raylib.LoadRenderTexture(width, height);
        _pingA = Raylib.LoadRenderTexture(width, height);
        _pingB = Raylib.LoadRenderTexture(width, height);
        foreach (var t in new[] { _frame, _pingA, _pingB }) Raylib.SetTextureFilter(t.Texture, TextureFilter.Bilinear);
    }

    private void UnloadBuffers()
    {
        // Width 0 marks that no buffers exist, which makes a first resize or a repeated call
        // harmless.
        if (_bufferWidth == 0) return;
        Raylib.UnloadRenderTexture(_frame);
        Raylib.UnloadRenderTexture(_pingA);
        Raylib.UnloadRenderTexture(_pingB);
        _bufferWidth = _bufferHeight = 0;
    }

    public void Dispose()
    {
        // Unloading needs the graphics context, so this has to run before the window closes.
        // RaylibGraphics needs no disposal, as its text and white patch live on the atlas that
        // _textures frees.
        UnloadBuffers();
        _shaders.Dispose();
        // Back to raylib's own white texel before the atlas page it points at goes away.
        Raylib.SetShapesTexture(default, default);
        _textures.Dispose();
    }
}
