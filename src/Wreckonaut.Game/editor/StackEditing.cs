using System.Numerics;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.LevelEditor;

/// <summary>
/// The author's hands on the stack: a click picks a placed vehicle (the topmost under the pointer),
/// a drag moves it, the mouse wheel or Q and E turn it, Delete, Backspace or a right click removes
/// it, and Ctrl+Z undoes the last change. The picked vehicle is outlined, and so are, in red, the two
/// that kept the last save from being written.
/// </summary>
public sealed class StackEditing : Component, IWorldDrawable
{
    /// <summary>Degrees per wheel notch or key press.</summary>
    public const float TurnStep = 5f;

    public LevelEditor Editor = null!;
    public Camera Camera = null!;

    private Junker? _selected, _lastPlaced;
    private Vector2 _grab;
    private bool _pressed, _moving;

    public int SortingLayer => 100;
    public int SortingOrder => 0;

    public Junker? Selected => _selected != null && _selected.Node.IsLive ? _selected : null;

    protected override void Update()
    {
        // A vehicle a button has just placed is the one picked.
        if (Editor.LastPlaced is { } placed && placed != _lastPlaced)
        {
            _lastPlaced = placed;
            if (!_pressed) _selected = placed;
        }
        if (Undoing())
        {
            if (Editor.Undo()) _selected = null;
            return;
        }
        var world = Camera.ScreenToWorldPoint(Input.PointerPosition);
        bool overPanel = UIEventSystem.IsPointerOverUI;
        if (Input.GetPointerDown() && !overPanel) Press(world);
        if (_pressed && Input.GetPointer() && Selected is { } dragged) Drag(dragged, world);
        if (Input.GetPointerUp()) _pressed = _moving = false;
        if (Input.GetPointerDown(PointerButton.Right) && !overPanel && VehicleAt(world) is { } doomed) Delete(doomed);
        if (Selected is not { } vehicle) return;
        if (Input.GetKeyDown(Key.Delete) || Input.GetKeyDown(Key.Backspace)) Delete(vehicle);
        else if (Turn(overPanel) is var turn and not 0f) Editor.RotateVehicle(vehicle, turn);
    }

    private static bool Undoing() =>
        (Input.GetKey(Key.LeftControl) || Input.GetKey(Key.RightControl)) && Input.GetKeyDown(Key.Z);

    private float Turn(bool overPanel)
    {
        float turn = 0f;
        if (Input.GetKeyDown(Key.Q)) turn += TurnStep;
        if (Input.GetKeyDown(Key.E)) turn -= TurnStep;
        if (!overPanel) turn += MathF.Sign(Input.ScrollDelta) * TurnStep;
        return turn;
    }

    private void Press(Vector2 world)
    {
        _selected = VehicleAt(world);
        _pressed = _selected != null;
        _moving = false;
        if (_selected != null) _grab = _selected.Node.Position - world;
    }

    private void Drag(Junker vehicle, Vector2 world)
    {
        var to = world + _grab;
        if (!_moving)
        {
            if (Vector2.Distance(to, vehicle.Node.Position) < 0.02f) return;
            Editor.BeginMove();
            _moving = true;
        }
        var parent = vehicle.Node.Parent;
        LevelEditor.MoveVehicle(vehicle, parent == null ? to : parent.InverseTransformPoint(to));
    }

    private void Delete(Junker vehicle)
    {
        Editor.DeleteVehicle(vehicle);
        if (vehicle == _selected) _selected = null;
    }

    /// <summary>The vehicle drawn on top under a world point: the last placed of those whose box holds it.</summary>
    private Junker? VehicleAt(Vector2 world) =>
        Editor.VehiclePlotter.GetAllVehicles().LastOrDefault(v => VehicleBox.Of(v).Contains(world));

    public void DrawWorld(IWorldCanvas canvas)
    {
        float line = 2f * canvas.PixelSize;
        foreach (var vehicle in Editor.VehiclePlotter.GetAllVehicles())
            canvas.StrokePolygon(VehicleBox.Of(vehicle).Corners(), Editor.Overlapping.Contains(vehicle) ? 2f * line : line,
                Editor.Overlapping.Contains(vehicle) ? Clash : vehicle == Selected ? Picked : Placed);
    }

    private static readonly Color Picked = Color.FromHex("#ffd400");
    private static readonly Color Clash = Color.FromHex("#ff3030");
    private static readonly Color Placed = new(1f, 1f, 1f, 0.35f);
}
