namespace Wreckonaut.Engine;

/// <summary>The headless device: accepts every call, draws nothing, and has no screen to capture.</summary>
public sealed class NullRenderBackend : IRenderBackend
{
    public IGraphics Graphics { get; } = new NullGraphics();
    public void BeginFrame(bool filtered) { }
    public void BeginTarget(RenderTexture? target, Color? clear) { }
    public void EndTarget() { }
    public bool PrepareFilter(ScreenFilter filter) => true;
    public void PresentFiltered(IReadOnlyList<ScreenFilter> filters) { }
    public bool SaveScreenshot(string path) => false;
    public void Dispose() { }
}
