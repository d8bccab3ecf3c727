namespace Wreckonaut.Engine.UI;

// What UI components implement to hear the pointer and the keys. The event system finds the
// first node, from the one hit upwards, with an enabled component that listens, and calls every
// such component on that node.

public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }
public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }

/// <summary>Goes to the node that took the press, wherever the pointer is released.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }

/// <summary>Press and release over the same handler, with no drag in between.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }

public interface IDragHandler
{
    /// <summary>False to start dragging at the press instead of after a short movement (sliders).</summary>
    bool WaitsForDragThreshold => true;
    void OnBeginDrag(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnEndDrag(PointerEvent e);
}

public interface IScrollHandler { void OnScroll(PointerEvent e); }

/// <summary>Enter or gamepad A while the widget has the focus.</summary>
public interface ISubmitHandler { void OnSubmit(); }

public enum MoveDirection { None, Up, Down, Left, Right }

/// <summary>An arrow or d-pad press while focused; true when the widget used it (a slider's left and right).</summary>
public interface IMoveHandler { bool OnMove(MoveDirection direction); }
