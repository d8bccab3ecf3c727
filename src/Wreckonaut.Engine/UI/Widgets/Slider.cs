using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// A value from 0 to 1 set by pressing or dragging along the widget's width (left is 0), or by
/// left and right while focused. The fill stretches from the left edge to the value and the
/// handle's centre sits on it. <see cref="OnValueChanged"/> fires once for every change, never
/// for a value that stays the same.
/// </summary>
public class Slider : Selectable, IDragHandler, IMoveHandler
{
    private float _value;
    private float _grabOffset;

    public Slider() => Colors = UITheme.NeutralColors;

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public event Action<float>? OnValueChanged;

    /// <summary>Stretched from the left edge to the value.</summary>
    public UIRect? FillRect { get; set; }

    /// <summary>Moved so that its centre is at the value (its horizontal pivot is kept in the middle).</summary>
    public UIRect? HandleRect { get; set; }

    /// <summary>How far one arrow press moves the value.</summary>
    public float KeyboardStep { get; set; } = 0.05f;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    bool IDragHandler.WaitsForDragThreshold => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable()) return;
        // Grabbing the handle off-centre keeps it under the pointer instead of jumping.
        var r = Rect.Rect;
        _grabOffset = HandleRect != null && HandleRect.ContainsScreenPoint(e.Position)
            ? Rect.ScreenToLocal(e.Position).X - (r.X + r.Width * _value)
            : 0f;
        SetFromPointer(e.Position);
    }

    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable()) SetFromPointer(e.Position);
    }

    public void OnEndDrag(PointerEvent e) { }

    public bool OnMove(MoveDirection direction)
    {
        if (direction is not (MoveDirection.Left or MoveDirection.Right)) return false;
        if (IsInteractable()) Value += direction == MoveDirection.Left ? -KeyboardStep : KeyboardStep;
        return true;
    }

    private void SetFromPointer(Vector2 screen)
    {
        var r = Rect.Rect;
        if (r.Width <= 0f) return;
        Value = (Rect.ScreenToLocal(screen).X - _grabOffset - r.X) / r.Width;
    }

    private void Set(float value, bool notify)
    {
        value = Math.Clamp(value, 0f, 1f);
        bool changed = value != _value;
        _value = value;
        UpdateVisuals();
        if (changed && notify) OnValueChanged?.Invoke(value);
    }

    private void UpdateVisuals()
    {
        if (FillRect != null) FillRect.AnchorMax = FillRect.AnchorMax with { X = _value };
        if (HandleRect != null)
        {
            HandleRect.AnchorMin = HandleRect.AnchorMin with { X = _value };
            HandleRect.AnchorMax = HandleRect.AnchorMax with { X = _value };
            HandleRect.Pivot = HandleRect.Pivot with { X = 0.5f };
            HandleRect.AnchoredPosition = HandleRect.AnchoredPosition with { X = 0f };
        }
    }
}
