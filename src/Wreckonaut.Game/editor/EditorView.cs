using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.LevelEditor;

/// <summary>
/// The authoring camera: opens on the stack, pans with the arrow keys or a middle-button drag,
/// zooms with the minus and equals keys, and jumps to the ramp with R and back to the stack with S.
/// </summary>
public sealed class EditorView : Component
{
    public const float PanSpeed = 3f, ZoomStep = 1.15f, MinSize = 3f, MaxSize = 60f;

    public Camera Camera = null!;
    /// <summary>What the view opens on, the stack holder, and the ramp it can jump to.</summary>
    public Node Stack = null!;
    public Node Ramp = null!;

    /// <summary>Where the view opens, from the focus: the panel covers the left of the screen.</summary>
    public Vector2 OpeningOffset = new(-5f, 6f);
    /// <summary>The ramp rises to the right of its foot.</summary>
    public Vector2 RampOffset = new(6f, 6f);
    public float OpeningSize = 9f;

    private Vector2? _dragFrom;

    protected override void Start()
    {
        Camera.OrthographicSize = OpeningSize;
        LookAt(Stack, OpeningOffset);
    }

    protected override void Update()
    {
        float size = Camera.OrthographicSize;
        var pan = new Vector2(Axis(Key.Right, Key.Left), Axis(Key.Up, Key.Down));
        Node.Position += pan * (PanSpeed * size * Time.DeltaTime);
        if (Input.GetKeyDown(Key.Minus)) Camera.OrthographicSize = Math.Min(MaxSize, size * ZoomStep);
        if (Input.GetKeyDown(Key.Equal)) Camera.OrthographicSize = Math.Max(MinSize, size / ZoomStep);
        if (Input.GetKeyDown(Key.R)) LookAt(Ramp, RampOffset);
        if (Input.GetKeyDown(Key.S)) LookAt(Stack, OpeningOffset);
        var world = Camera.ScreenToWorldPoint(Input.PointerPosition);
        if (Input.GetPointerDown(PointerButton.Middle) && !UIEventSystem.IsPointerOverUI) _dragFrom = world;
        if (!Input.GetPointer(PointerButton.Middle)) _dragFrom = null;
        if (_dragFrom is { } from) Node.Position += from - world;
    }

    private void LookAt(Node place, Vector2 offset) => Node.Position = new Vector2(place.Position.X, Stack.Position.Y) + offset * (Camera.OrthographicSize / OpeningSize);

    private static float Axis(Key plus, Key minus) => (Input.GetKey(plus) ? 1f : 0f) - (Input.GetKey(minus) ? 1f : 0f);
}
