using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// Turns input into UI events at the start of every frame, after the input is sampled: lays the
/// canvases out, finds the topmost graphic under the pointer (the mouse is the touch pointer),
/// sends enter, exit, down, up, click, drag and scroll to the widgets found from there upwards,
/// and moves the keyboard and gamepad focus between widgets. The first canvas to come on adds it
/// to the runtime.
/// </summary>
public sealed class UIEventSystem : EngineSystem
{
    private static readonly PointerEvent Pointer = new();
    private static List<Node> _hoverChain = new(), _nextChain = new();
    private static Node? _downTarget, _clickTarget, _dragTarget;
    private static bool _pressing, _dragging, _clickCancelled;

    /// <summary>The widget with the focus: the last one pressed, or the one the keys moved to.</summary>
    public static Selectable? Selected { get; private set; }

    /// <summary>Whether the focus is shown: it came from the keys, not the pointer.</summary>
    public static bool FocusVisible { get; private set; }

    /// <summary>Off, arrow keys, d-pad and Enter leave the widgets alone (during play, say).</summary>
    public static bool NavigationEnabled { get; set; } = true;

    /// <summary>How far, in pixels, a press moves before it becomes a drag and stops being a click.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>The node whose graphic was under the pointer at the start of the frame.</summary>
    public static Node? Hovered => Pointer.Hovered;

    /// <summary>Whether the pointer is over UI (so world clicks can ignore it).</summary>
    public static bool IsPointerOverUI => Pointer.Hovered != null;

    internal static void EnsureRunning()
    {
        if (Runtime.GetSystem<UIEventSystem>() == null) Runtime.AddSystem(new UIEventSystem());
    }

    public override void BeginFrame()
    {
        UpdateLayouts();
        ProcessPointer();
        UINavigation.Process();
        Selectable.RefreshAll();
    }

    public override void Shutdown()
    {
        _hoverChain.Clear(); _nextChain.Clear();
        _downTarget = _clickTarget = _dragTarget = null;
        _pressing = _dragging = _clickCancelled = false;
        Pointer.Hovered = null;
        Selected = null;
        FocusVisible = false;
        NavigationEnabled = true;
        UINavigation.Reset();
        Canvas.ResetAll();
    }

    /// <summary>Lays out every root canvas for the current window size.</summary>
    public static void UpdateLayouts()
    {
        foreach (var canvas in Canvas.Live)
            if (canvas.ParentCanvas == null) canvas.UpdateLayout();
    }

    /// <summary>The node whose graphic is topmost at a screen point, over every canvas.</summary>
    public static Node? Raycast(Vector2 screenPoint)
    {
        var canvases = Canvas.Live;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var hit = canvases[i].Raycast(screenPoint);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Gives a widget the focus (or none); shown as a focus ring when it came from the keys.</summary>
    public static void Select(Selectable? selectable, bool showFocus = false)
    {
        var previous = Selected;
        Selected = selectable;
        FocusVisible = selectable != null && showFocus;
        previous?.RefreshState();
        if (selectable == null) return;
        selectable.RefreshState();
        if (showFocus) selectable.GetComponentInParent<ScrollView>()?.ScrollIntoView(selectable.Rect);
    }

    internal static void ShowFocus() => FocusVisible = Selected != null;

    // ---------------------------------------------------------------- pointer

    private static void ProcessPointer()
    {
        // No window and nothing injected (a headless run): nothing is under a pointer that is not there.
        if (!Input.HasPointer && !_pressing && Pointer.Hovered == null) return;
        var position = Input.PointerPosition;
        Pointer.Delta = position - Pointer.Position;
        Pointer.Position = position;
        Pointer.Scroll = Input.ScrollDelta;
        var hit = Raycast(position);
        Pointer.Hovered = hit;
        UpdateHover(hit);

        if (Input.GetPointerDown()) Press(hit);
        else if (_pressing && Input.GetPointer()) Hold();
        if (_pressing && !Input.GetPointer()) Release(hit);
        if (Pointer.Scroll != 0f) Send<IScrollHandler>(HandlerNode<IScrollHandler>(hit), h => h.OnScroll(Pointer));
    }

    private static void UpdateHover(Node? hit)
    {
        _nextChain.Clear();
        for (var n = hit; n != null; n = n.Parent) _nextChain.Add(n);
        foreach (var n in _hoverChain)
            if (!_nextChain.Contains(n)) Send<IPointerExitHandler>(n, h => h.OnPointerExit(Pointer));
        foreach (var n in _nextChain)
            if (!_hoverChain.Contains(n)) Send<IPointerEnterHandler>(n, h => h.OnPointerEnter(Pointer));
        (_hoverChain, _nextChain) = (_nextChain, _hoverChain);
    }

    private static void Press(Node? hit)
    {
        _pressing = true;
        _dragging = _clickCancelled = false;
        Pointer.PressPosition = Pointer.Position;
        _downTarget = HandlerNode<IPointerDownHandler>(hit);
        _clickTarget = HandlerNode<IPointerClickHandler>(hit);
        _dragTarget = HandlerNode<IDragHandler>(hit);
        var selectable = HandlerNode<Selectable>(hit)?.GetComponent<Selectable>();
        Select(selectable is { Navigable: true } ? selectable : null);
        Send<IPointerDownHandler>(_downTarget, h => h.OnPointerDown(Pointer));
        if (_dragTarget != null && !WaitsForThreshold(_dragTarget)) BeginDrag();
    }

    private static void Hold()
    {
        if (_dragTarget == null) return;
        bool moved = Vector2.Distance(Pointer.Position, Pointer.PressPosition) >= DragThreshold;
        if (moved) _clickCancelled = true;
        if (!_dragging && moved) BeginDrag();
        if (_dragging && Pointer.Delta != Vector2.Zero) Send<IDragHandler>(_dragTarget, h => h.OnDrag(Pointer));
    }

    private static void BeginDrag()
    {
        _dragging = true;
        Pointer.IsDragging = true;
        Send<IDragHandler>(_dragTarget, h => h.OnBeginDrag(Pointer));
    }

    private static void Release(Node? hit)
    {
        _pressing = false;
        Send<IPointerUpHandler>(_downTarget, h => h.OnPointerUp(Pointer));
        if (!_clickCancelled && _clickTarget != null && HandlerNode<IPointerClickHandler>(hit) == _clickTarget)
            Send<IPointerClickHandler>(_clickTarget, h => h.OnPointerClick(Pointer));
        if (_dragging) Send<IDragHandler>(_dragTarget, h => h.OnEndDrag(Pointer));
        _dragging = false;
        Pointer.IsDragging = false;
        _downTarget = _clickTarget = _dragTarget = null;
    }

    private static bool WaitsForThreshold(Node node)
    {
        foreach (var c in node.Components)
            if (c is IDragHandler { WaitsForDragThreshold: false } && c.Enabled) return false;
        return true;
    }

    /// <summary>The first node from <paramref name="from"/> upwards with an enabled component of a kind.</summary>
    internal static Node? HandlerNode<T>(Node? from) where T : class
    {
        for (var n = from; n != null; n = n.Parent)
            foreach (var c in n.Components)
                if (c is T && c.Enabled && !c.IsDestroyed) return n;
        return null;
    }

    /// <summary>Calls every enabled component of a kind on a node.</summary>
    internal static void Send<T>(Node? node, Action<T> call) where T : class
    {
        if (node == null || node.IsDestroyed) return;
        foreach (var c in node.Components.ToArray())
            if (c is T handler && c.Enabled && !c.IsDestroyed) call(handler);
    }
}
