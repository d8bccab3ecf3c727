using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.LevelEditor;

/// <summary>
/// The authoring camera: opens on the stack, pans with the arrow keys or a middle-button drag and
/// zooms with the minus and equals keys.
/// </summary>
public sealed class EditorView : Component
{
    public const float PanSpeed = 1.5f, ZoomStep = 1.15f, MinSize = 3f, MaxSize = 60f;

    public Camera Camera = null!;
    /// <summary>What the view opens on: the stack holder.</summary>
    public Node Focus = null!;

    /// <summary>Where the view opens, from the focus: the panel covers the left of the screen.</summary>
    public Vector2 OpeningOffset = new(-5f, 6f);
    public float OpeningSize = 9f;

    private Vector2? _dragFrom;

    protected override void Start()
    {
        Node.Position = Focus.Position + OpeningOffset;
        Camera.OrthographicSize = OpeningSize;
    }

    protected override void Update()
    {
        float size = Camera.OrthographicSize;
        var pan = new Vector2(Axis(Key.Right, Key.Left), Axis(Key.Up, Key.Down));
        Node.Position += pan * (PanSpeed * size * Time.DeltaTime);
        if (Input.GetKeyDown(Key.Minus)) Camera.OrthographicSize = Math.Min(MaxSize, size * ZoomStep);
        if (Input.GetKeyDown(Key.Equal)) Camera.OrthographicSize = Math.Max(MinSize, size / ZoomStep);
        var world = Camera.ScreenToWorldPoint(Input.PointerPosition);
        if (Input.GetPointerDown(PointerButton.Middle) && !UIEventSystem.IsPointerOverUI) _dragFrom = world;
        if (!Input.GetPointer(PointerButton.Middle)) _dragFrom = null;
        if (_dragFrom is { } from) Node.Position += from - world;
    }

    private static float Axis(Key plus, Key minus) => (Input.GetKey(plus) ? 1f : 0f) - (Input.GetKey(minus) ? 1f : 0f);
}
