using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// Keyboard and gamepad focus: arrows, the d-pad or the left stick move the focus to the nearest
/// reachable widget in that direction (repeating while held); Enter or gamepad A submits the
/// focused one. Reachable means the pointer could click it there: it is interactable and nothing
/// covers it (a pop-up's blocking panel hides the screen beneath from the keys too).
/// </summary>
internal static class UINavigation
{
    private const float RepeatDelay = 0.4f, RepeatInterval = 0.1f, StickThreshold = 0.5f;
    private static MoveDirection _held;
    private static double _nextRepeat;

    public static void Reset()
    {
        _held = MoveDirection.None;
        _nextRepeat = 0;
    }

    public static void Process()
    {
        if (!UIEventSystem.NavigationEnabled) return;
        var direction = HeldDirection();
        double now = Time.UnscaledElapsedDouble;
        bool fire = false;
        if (direction != _held)
        {
            _held = direction;
            fire = direction != MoveDirection.None;
            _nextRepeat = now + RepeatDelay;
        }
        else if (direction != MoveDirection.None && now >= _nextRepeat)
        {
            fire = true;
            _nextRepeat = now + RepeatInterval;
        }
        if (fire) Move(direction);
        if (Input.EnterPressed || Input.GetGamepadButtonDown(GamepadButton.A)) Submit();
    }

    private static MoveDirection HeldDirection()
    {
        float x = Input.GetGamepadAxis(GamepadAxis.LeftX), y = Input.GetGamepadAxis(GamepadAxis.LeftY);
        if (Input.GetKey(Key.Up) || Input.GetGamepadButton(GamepadButton.DpadUp) || y < -StickThreshold) return MoveDirection.Up;
        if (Input.GetKey(Key.Down) || Input.GetGamepadButton(GamepadButton.DpadDown) || y > StickThreshold) return MoveDirection.Down;
        if (Input.GetKey(Key.Left) || Input.GetGamepadButton(GamepadButton.DpadLeft) || x < -StickThreshold) return MoveDirection.Left;
        if (Input.GetKey(Key.Right) || Input.GetGamepadButton(GamepadButton.DpadRight) || x > StickThreshold) return MoveDirection.Right;
        return MoveDirection.None;
    }

    private static void Move(MoveDirection direction)
    {
        var current = UIEventSystem.Selected is { } s && IsReachable(s) ? s : null;
        if (current == null)
        {
            var first = FirstReachable();
            if (first != null) UIEventSystem.Select(first, showFocus: true);
            return;
        }
        UIEventSystem.ShowFocus();
        if (current is IMoveHandler mover && mover.OnMove(direction)) return;
        var next = current.ExplicitNeighbour(direction) ?? Nearest(current, direction);
        if (next != null) UIEventSystem.Select(next, showFocus: true);
        else current.RefreshState();
    }

    private static void Submit()
    {
        if (UIEventSystem.Selected is not { } selected || !IsReachable(selected)) return;
        UIEventSystem.ShowFocus();
        UIEventSystem.Send<ISubmitHandler>(selected.Node, h => h.OnSubmit());
    }

    /// <summary>Whether a click at the widget's centre would reach it: on, interactable and not covered.</summary>
    public static bool IsClickable(Selectable s) =>
        s.IsActiveAndEnabled && s.IsInteractable() && HitsWithin(s.Rect.ScreenCenter, s.Node);

    /// <summary>
    /// Whether the keys may move the focus to a widget. Inside a scroll view it may be scrolled out
    /// of sight (the view scrolls to it), so there the view itself must be reachable.
    /// </summary>
    public static bool IsReachable(Selectable s)
    {
        if (!s.Navigable || !s.IsActiveAndEnabled || !s.IsInteractable()) return false;
        var scroll = s.GetComponentInParent<ScrollView>();
        return scroll is { Viewport: { } viewport }
            ? HitsWithin(viewport.ScreenCenter, scroll.Node)
            : HitsWithin(s.Rect.ScreenCenter, s.Node);
    }

    private static bool HitsWithin(Vector2 screenPoint, Node owner)
    {
        var hit = UIEventSystem.Raycast(screenPoint);
        return hit != null && (hit == owner || hit.IsDescendantOf(owner));
    }

    private static Selectable? FirstReachable()
    {
        Selectable? best = null;
        var bestKey = (Row: float.MaxValue, X: float.MaxValue);
        foreach (var s in Selectable.Live)
        {
            if (!IsReachable(s)) continue;
            var r = s.Rect.ScreenRect;
            // Rows a few pixels apart still count as one row, read left to right.
            var key = (MathF.Round(r.Y / 8f), r.X);
            if (key.CompareTo(bestKey) < 0) { best = s; bestKey = key; }
        }
        return best;
    }

    private static Selectable? Nearest(Selectable from, MoveDirection direction)
    {
        var axis = direction switch
        {
            MoveDirection.Up => new Vector2(0, -1),
            MoveDirection.Down => new Vector2(0, 1),
            MoveDirection.Left => new Vector2(-1, 0),
            _ => new Vector2(1, 0),
        };
        var origin = from.Rect.ScreenCenter;
        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (var s in Selectable.Live)
        {
            if (s == from || !IsReachable(s)) continue;
            var offset = s.Rect.ScreenCenter - origin;
            float along = Vector2.Dot(offset, axis);
            if (along <= 1f) continue;
            float across = MathF.Abs(offset.X * axis.Y - offset.Y * axis.X);
            // Straight ahead beats closer but off to the side.
            float score = along + 2f * across;
            if (score < bestScore) { best = s; bestScore = score; }
        }
        return best;
    }
}
