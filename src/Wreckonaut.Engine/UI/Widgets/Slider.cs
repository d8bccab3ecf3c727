using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// A value from 0 to 1 set by pressing or dragging along the widget (left is 0, or the bottom
/// when <see cref="Vertical"/>), or by the arrows along it while focused. The fill stretches from
/// the 0 end to the value and the handle's centre sits on it. <see cref="OnValueChanged"/> fires
/// once for every change, never for a value that stays the same.
/// </summary>
public class Slider : Selectable, IDragHandler, IMoveHandler
{
    private float _value;
    private float _grabOffset;
    private bool _vertical;

    public Slider() : base(UITheme.NeutralColors) { }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public event Action<float>? OnValueChanged;

    /// <summary>Runs from the bottom (0) to the top (1) instead of left to right.</summary>
    public bool Vertical
    {
        get => _vertical;
        set { _vertical = value; UpdateVisuals(); }
    }

    /// <summary>Stretched from the 0 end to the value.</summary>
    public UIRect? FillRect { get; set; }

    /// <summary>Moved so that its centre is at the value (its pivot is kept in the middle along the slider).</summary>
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
        _grabOffset = HandleRect != null && HandleRect.ContainsScreenPoint(e.Position) ? Along(e.Position) - _value : 0f;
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
        var (down, up) = _vertical ? (MoveDirection.Down, MoveDirection.Up) : (MoveDirection.Left, MoveDirection.Right);
        if (direction != down && direction != up) return false;
        if (IsInteractable()) Value += direction == down ? -KeyboardStep : KeyboardStep;
        return true;
    }

    private void SetFromPointer(Vector2 screen) => Value = Along(screen) - _grabOffset;

    /// <summary>Where a screen point lies along the slider, 0 at its start and 1 at its end.</summary>
    private float Along(Vector2 screen)
    {
        var r = Rect.Rect;
        var local = Rect.ScreenToLocal(screen);
        if (_vertical) return r.Height <= 0f ? _value : (r.Bottom - local.Y) / r.Height;
        return r.Width <= 0f ? _value : (local.X - r.X) / r.Width;
    }

    private void Set(float value, bool notify)
    {
        value = Math.Clamp(value, 0f, 1f);
        bool changed = value != _value;
        _value = value;
        UpdateVisuals();
        if (changed && notify) OnValueChanged?.Invoke(value);
    }

    // Rects run y down, so a vertical slider's value v sits at the fraction 1 - v of its height.
    private void UpdateVisuals()
    {
        if (FillRect != null)
        {
            if (_vertical) FillRect.AnchorMin = FillRect.AnchorMin with { Y = 1f - _value };
            else FillRect.AnchorMax = FillRect.AnchorMax with { X = _value };
        }
        if (HandleRect == null) return;
        if (_vertical)
        {
            HandleRect.AnchorMin = HandleRect.AnchorMin with { Y = 1f - _value };
            HandleRect.AnchorMax = HandleRect.AnchorMax with { Y = 1f - _value };
            HandleRect.Pivot = HandleRect.Pivot with { Y = 0.5f };
            HandleRect.AnchoredPosition = HandleRect.AnchoredPosition with { Y = 0f };
        }
        else
        {
            HandleRect.AnchorMin = HandleRect.AnchorMin with { X = _value };
            HandleRect.AnchorMax = HandleRect.AnchorMax with { X = _value };
            HandleRect.Pivot = HandleRect.Pivot with { X = 0.5f };
            HandleRect.AnchoredPosition = HandleRect.AnchoredPosition with { X = 0f };
        }
    }
}
