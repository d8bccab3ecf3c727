namespace Wreckonaut.Engine;

/// <summary>
/// Draws the physics debug view over the world while enabled: collider outlines coloured by state,
/// joints, contact points. Lines and dots keep their pixel size whatever the zoom.
/// </summary>
public sealed class PhysicsDebugDrawer : Component, IWorldDrawable
{
    private PhysicsWorld? _world;

    public int SortingLayer { get; set; } = 1000;
    public int SortingOrder { get; set; }
    public float LinePixels { get; set; } = 2f;
    public float PointPixels { get; set; } = 6f;

    protected override void OnEnable()
    {
        _world = Physics.World;
        _world.DebugView.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (_world != null) _world.DebugView.Enabled = false;
    }

    public void DrawWorld(IWorldCanvas canvas)
    {
        if (_world == null) return;
        float line = LinePixels * canvas.PixelSize;
        foreach (var p in _world.DebugView.Primitives)
        {
            switch (p.Shape)
            {
                case DebugShape.Polygon: canvas.StrokePolygon(p.Points, line, p.Color); break;
                case DebugShape.Polyline: canvas.Polyline(p.Points, line, p.Color); break;
                case DebugShape.Circle:
                    canvas.StrokeCircle(p.Points[0], p.Radius, line, p.Color);
                    canvas.Line(p.Points[0], p.Points[1], line, p.Color);
                    break;
                case DebugShape.Point: canvas.Point(p.Points[0], PointPixels, p.Color); break;
            }
        }
    }
}
