namespace Wreckonaut.Engine.UI;

/// <summary>
/// Base of the widgets the pointer and the keys can work: it tracks hover, press, focus and
/// whether it is interactable (its own flag and every canvas group above), and shows the
/// resulting state on its target graphic (by default the graphic on its own node). Subclasses
/// add the behaviour; screens restyle through <see cref="Colors"/>, <see cref="Pictures"/>,
/// <see cref="Transition"/> or <see cref="OnStateChanged"/>.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private const float SubmitFlashSeconds = 0.1f;
    private static readonly List<Selectable> LiveSelectables = new();
    private bool _interactable = true;
    private bool _stateShown;
    private double _flashUntil = double.NegativeInfinity;
    private Graphic? _target;

    protected Selectable() : this(UITheme.ButtonColors) { }

    /// <summary>For widgets whose default tints are not the button ones.</summary>
    protected Selectable(ColorBlock colors) => _colors = colors;

    public static IReadOnlyList<Selectable> Live => LiveSelectables;

    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; RefreshState(); }
    }

    public Graphic? TargetGraphic
    {
        get => _target is { IsDestroyed: false } ? _target : _target = GetComponent<Graphic>();
        set { _target = value; ShowLookAgain(); }
    }

    private Transition _transition = Transition.ColorTint;
    private ColorBlock _colors;
    private PictureStates? _pictures;

    // Changing the look shows it at once, in whatever state the widget is.
    public Transition Transition
    {
        get => _transition;
        set { _transition = value; ShowLookAgain(); }
    }

    public ColorBlock Colors
    {
        get => _colors;
        set { _colors = value; ShowLookAgain(); }
    }

    public PictureStates? Pictures
    {
        get => _pictures;
        set { _pictures = value; ShowLookAgain(); }
    }

    /// <summary>Whether the focus can land here (arrows and pointer presses).</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Fixed neighbours for the arrows; unset, the nearest widget in that direction.</summary>
    public Selectable? NavigateUp { get; set; }
    public Selectable? NavigateDown { get; set; }
    public Selectable? NavigateLeft { get; set; }
    public Selectable? NavigateRight { get; set; }

    public SelectionState State { get; private set; }
    public event Action<SelectionState>? OnStateChanged;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool IsSelected => UIEventSystem.Selected == this;

    public UIRect Rect => Node.Rect();

    /// <summary>Its own flag and every canvas group above allow interaction.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(Node);

    /// <summary>Takes the focus, shown as a focus ring.</summary>
    public void Select() => UIEventSystem.Select(this, showFocus: true);

    protected override void OnEnable()
    {
        LiveSelectables.Add(this);
        RefreshState();
    }

    protected override void OnDisable()
    {
        LiveSelectables.Remove(this);
        IsHovered = IsPressed = false;
        if (IsSelected) UIEventSystem.Select(null);
        RefreshState();
    }

    public virtual void OnPointerEnter(PointerEvent e) { IsHovered = true; RefreshState(); }
    public virtual void OnPointerExit(PointerEvent e) { IsHovered = false; RefreshState(); }
    public virtual void OnPointerDown(PointerEvent e) { IsPressed = IsInteractable(); RefreshState(); }
    public virtual void OnPointerUp(PointerEvent e) { IsPressed = false; RefreshState(); }

    /// <summary>Shows the pressed look briefly, for presses that came from the keys.</summary>
    protected void FlashPressed()
    {
        _flashUntil = Time.UnscaledElapsedDouble + SubmitFlashSeconds;
        RefreshState();
    }

    internal Selectable? ExplicitNeighbour(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => NavigateUp,
        MoveDirection.Down => NavigateDown,
        MoveDirection.Left => NavigateLeft,
        MoveDirection.Right => NavigateRight,
        _ => null,
    };

    internal static void RefreshAll()
    {
        using var live = new ListCopy<Selectable>(LiveSelectables);
        foreach (var s in live.Items) s.RefreshState();
    }

    private void ShowLookAgain()
    {
        _stateShown = false;
        RefreshState();
    }

    internal void RefreshState()
    {
        var state = CurrentState();
        if (state == State && _stateShown) return;
        State = state;
        _stateShown = true;
        ApplyState(state);
        OnStateChanged?.Invoke(state);
    }

    private SelectionState CurrentState()
    {
        if (!IsInteractable()) return SelectionState.Disabled;
        if ((IsPressed && IsHovered) || Time.UnscaledElapsedDouble < _flashUntil) return SelectionState.Pressed;
        if (IsHovered) return SelectionState.Highlighted;
        if (IsSelected && UIEventSystem.FocusVisible) return SelectionState.Selected;
        return SelectionState.Normal;
    }

    /// <summary>The plain look: tint or swap the target graphic. Override to draw states another way.</summary>
    protected virtual void ApplyState(SelectionState state)
    {
        var target = TargetGraphic;
        if (target == null) return;
        if (Transition == Transition.ColorTint) target.Tint = Colors.For(state);
        else if (Transition == Transition.PictureSwap && Pictures != null && target is Image image) image.Picture = Pictures.For(state);
    }

    /// <summary>Marks the keyboard focus; a ring around the widget by default.</summary>
    public virtual void DrawFocus(IGraphics graphics)
    {
        var r = Rect.ScreenRect;
        float pad = UITheme.FocusRingWidth + 2f;
        graphics.StrokeRect(new RectF(r.X - pad, r.Y - pad, r.Width + 2 * pad, r.Height + 2 * pad), UITheme.FocusRingWidth, UITheme.FocusRing);
    }
}
