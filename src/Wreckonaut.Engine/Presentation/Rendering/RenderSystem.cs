namespace Wreckonaut.Engine;

/// <summary>
/// Draws the live scenes each frame: every camera (render-texture cameras first, then the screen
/// ones, each in ascending depth) clears its target, draws the far background of any perspective
/// camera following it, then every world drawable; then the live screen filters run over the frame,
/// and last every screen-space layer in ascending sort order. Headless runs do all of this against
/// a device that draws nothing, so behaviour is the same with or without a window.
/// </summary>
public sealed class RenderSystem : EngineSystem
{
    private readonly IRenderBackend _backend;
    private readonly FrameScan _scan = new();
    private readonly WorldCanvas _canvas = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<ScreenFilter> _activeFilters = new();
    private readonly HashSet<Type> _brokenFilters = new();

    public RenderSystem(IRenderBackend backend)
    {
        _backend = backend;
        Graphics.Current = backend.Graphics;
    }

    public override void Render()
    {
        _scan.Collect();
        CollectCameras();
        CollectActiveFilters();
        _backend.BeginFrame(filtered: _activeFilters.Count > 0);

        bool screenCleared = false;
        foreach (var camera in _cameras)
        {
            bool clear = camera.Clear == CameraClear.Color || (camera.Target == null && !screenCleared);
            _backend.BeginTarget(camera.Target, clear ? camera.BackgroundColor : null);
            if (camera.Target == null) screenCleared = true;
            DrawCamera(camera);
            _backend.EndTarget();
        }
        if (!screenCleared)
        {
            _backend.BeginTarget(null, Color.Black);
            _backend.EndTarget();
        }

        if (_activeFilters.Count > 0) _backend.PresentFiltered(_activeFilters);
        var graphics = _backend.Graphics;
        foreach (var (layer, _) in _scan.ScreenLayers) layer.DrawScreen(graphics);
        Screenshot.WritePending(_backend);
    }

    private void CollectCameras()
    {
        // An insertion sort keeps cameras with equal keys in the order they were switched on.
        _cameras.Clear();
        foreach (var camera in Camera.AllCameras)
        {
            int at = _cameras.Count;
            while (at > 0 && DrawsAfter(_cameras[at - 1], camera)) at--;
            _cameras.Insert(at, camera);
        }
    }

    private static bool DrawsAfter(Camera a, Camera b) =>
        (a.Target == null) != (b.Target == null) ? a.Target == null : a.Depth > b.Depth;

    private void CollectActiveFilters()
    {
        _activeFilters.Clear();
        foreach (var filter in _scan.Filters)
        {
            if (_brokenFilters.Contains(filter.GetType()) || !_backend.PrepareFilter(filter))
            {
                if (_brokenFilters.Add(filter.GetType()))
                    Log.Error($"Screen filter {filter.GetType().Name} failed to compile; it is switched off");
                filter.Enabled = false;
                continue;
            }
            if (!filter.LeavesFrameUnchanged) _activeFilters.Add(filter);
        }
    }

    private void DrawCamera(Camera camera)
    {
        var viewport = camera.ViewportSize;
        var graphics = _backend.Graphics;
        foreach (var perspective in _scan.PerspectiveCameras)
        {
            if (perspective.FollowedCamera != camera) continue;
            foreach (var layer in _scan.FarLayers)
            {
                if (perspective.LayerMatrix(layer.Z, viewport) is not { } matrix) continue;
                _canvas.Begin(graphics, matrix, viewport);
                layer.Draw(_canvas);
            }
        }
        _canvas.Begin(graphics, camera.WorldToPixels, viewport);
        foreach (var (drawable, _) in _scan.World) drawable.DrawWorld(_canvas);
    }

    public override void Shutdown()
    {
        Screenshot.Clear();
        if (ReferenceEquals(Graphics.Current, _backend.Graphics)) Graphics.Current = new NullGraphics();
        _backend.Dispose();
    }
}
