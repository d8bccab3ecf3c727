namespace Wreckonaut.Engine.UI;

/// <summary>
/// A vertical scrolling view: <see cref="Content"/> (anchored to the top of the viewport and
/// usually sized by a layout group and a size fitter) moves up and down inside
/// <see cref="Viewport"/> (which clips it). Drag it or turn the wheel; let go and it glides on
/// (<see cref="Velocity"/>, slowing by <see cref="DecelerationRate"/> a second) and, past an end,
/// springs back. <see cref="NormalizedPosition"/> is 1 at the top and 0 at the bottom. Switching the
/// component off freezes it where it is. Swapping the content shows the new content where it was
/// last left, kept inside its range.
/// </summary>
public class ScrollView : Component, IDragHandler, IScrollHandler, ILayoutController
{
    private UIRect? _content;
    private float _offset, _previousOffset, _dragStartOffset, _dragStartPointerY;

    public UIRect? Viewport { get; set; }

    public UIRect? Content
    {
        get => _content;
        set => Swap(value);
    }

    /// <summary>A bar along the side showing which part of the content is in view; hidden when all of it is.</summary>
    public UIRect? Indicator { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the velocity left after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Whether the content can be pulled past its ends and spring back (otherwise it stops dead).</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Roughly how long, in seconds, springing back takes.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Canvas units per notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 80f;

    /// <summary>Canvas units a second; positive moves on towards the bottom of the content.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the content can scroll: its height beyond the viewport's.</summary>
    public float ScrollRange => MathF.Max(0f, (_content?.Rect.Height ?? 0f) - ViewportRect.Rect.Height);

    /// <summary>How far the content is scrolled from its top, in canvas units.</summary>
    public float ScrollOffset
    {
        get => _offset;
        set { _offset = Math.Clamp(value, 0f, ScrollRange); ApplyPosition(); }
    }

    /// <summary>1 shows the top of the content, 0 the bottom (1 as well when it all fits).</summary>
    public float NormalizedPosition
    {
        get
        {
            float range = ScrollRange;
            return range <= 0f ? 1f : 1f - Math.Clamp(_offset / range, 0f, 1f);
        }
        set => ScrollOffset = (1f - Math.Clamp(value, 0f, 1f)) * ScrollRange;
    }

    private UIRect ViewportRect => Viewport ?? Node.Rect();

    public void StopMovement() => Velocity = 0f;

    /// <summary>Scrolls the least distance that brings an item under the content fully into view.</summary>
    public void ScrollIntoView(UIRect item)
    {
        if (_content == null || !item.Node.IsDescendantOf(_content.Node)) return;
        var view = ViewportRect.CanvasBounds;
        var bounds = item.CanvasBounds;
        float shift = bounds.Y < view.Y ? bounds.Y - view.Y : bounds.Bottom > view.Bottom ? MathF.Min(bounds.Bottom - view.Bottom, bounds.Y - view.Y) : 0f;
        Velocity = 0f;
        ScrollOffset = _offset + shift;
    }

    private void Swap(UIRect? content)
    {
        if (content == _content) return;
        _content = content;
        Velocity = 0f;
        IsDragging = false;
        if (content == null) return;
        content.AnchorMin = content.AnchorMin with { Y = 0f };
        content.AnchorMax = content.AnchorMax with { Y = 0f };
        content.Pivot = content.Pivot with { Y = 0f };
        Node.Rect().ForceRebuild();
        ScrollOffset = -content.AnchoredPosition.Y;
        _previousOffset = _offset;
    }

    private void ApplyPosition()
    {
        if (_content == null) return;
        _content.AnchoredPosition = _content.AnchoredPosition with { Y = -_offset };
    }

    // ---------------------------------------------------------------- motion

    protected override void LateUpdate()
    {
        float dt = Time.UnscaledDeltaTime;
        if (_content == null || dt <= 0f) return;
        float range = ScrollRange;
        if (IsDragging)
        {
            float dragVelocity = (_offset - _previousOffset) / dt;
            Velocity += (dragVelocity - Velocity) * MathF.Min(1f, dt * 10f);
        }
        else if (_offset < 0f || _offset > range)
        {
            Velocity = 0f;
            float bound = Math.Clamp(_offset, 0f, range);
            _offset = Elastic ? SpringTowards(_offset, bound, dt) : bound;
        }
        else if (Velocity != 0f)
        {
            _offset += Velocity * dt;
            Velocity = Inertia ? Velocity * MathF.Pow(DecelerationRate, dt) : 0f;
            if (MathF.Abs(Velocity) < 1f) Velocity = 0f;
            if (!Elastic) _offset = Math.Clamp(_offset, 0f, range);
        }
        _previousOffset = _offset;
        ApplyPosition();
        ShowIndicator(range);
    }

    private float SpringTowards(float value, float target, float dt)
    {
        float next = target + (value - target) * MathF.Exp(-dt * 3f / MathF.Max(0.01f, Elasticity));
        return MathF.Abs(next - target) < 0.5f ? target : next;
    }

    private void ShowIndicator(float range)
    {
        if (Indicator == null || _content == null) return;
        bool show = range > 0f;
        if (Indicator.Node.ActiveSelf != show) Indicator.Node.SetActive(show);
        if (!show) return;
        float height = _content.Rect.Height;
        float top = Math.Clamp(_offset / height, 0f, 1f), bottom = Math.Clamp((_offset + ViewportRect.Rect.Height) / height, 0f, 1f);
        Indicator.AnchorMin = Indicator.AnchorMin with { Y = top };
        Indicator.AnchorMax = Indicator.AnchorMax with { Y = bottom };
    }

    void ILayoutController.AfterChildren(UIRect self)
    {
        if (_content == null || IsDragging || Elastic) return;
        float clamped = Math.Clamp(_offset, 0f, ScrollRange);
        if (clamped == _offset) return;
        _offset = clamped;
        ApplyPosition();
        UILayout.Replace(_content);
    }

    // ---------------------------------------------------------------- pointer

    public void OnBeginDrag(PointerEvent e)
    {
        IsDragging = true;
        Velocity = 0f;
        _dragStartOffset = _offset;
        _dragStartPointerY = e.Position.Y;
    }

    public void OnDrag(PointerEvent e)
    {
        if (_content == null) return;
        float scale = ViewportRect.Canvas?.Scale ?? 1f;
        float wanted = _dragStartOffset - (e.Position.Y - _dragStartPointerY) / scale;
        float range = ScrollRange;
        _offset = Elastic ? RubberBand(wanted, range, ViewportRect.Rect.Height) : Math.Clamp(wanted, 0f, range);
        ApplyPosition();
    }

    public void OnEndDrag(PointerEvent e) => IsDragging = false;

    public void OnScroll(PointerEvent e)
    {
        Velocity = 0f;
        ScrollOffset = _offset - e.Scroll * ScrollSensitivity;
    }

    /// <summary>Past an end the content follows the pointer less and less, up to a viewport's height.</summary>
    private static float RubberBand(float wanted, float range, float viewHeight)
    {
        float bound = Math.Clamp(wanted, 0f, range);
        float over = wanted - bound;
        if (over == 0f || viewHeight <= 0f) return bound;
        return bound + (1f - 1f / (MathF.Abs(over) * 0.55f / viewHeight + 1f)) * viewHeight * MathF.Sign(over);
    }
}
