namespace Wreckonaut.Engine.UI;

/// <summary>
/// An on/off widget: a click or submit flips it and its checkmark shows while it is on. In a
/// <see cref="ToggleGroup"/> turning one on turns the others off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _checkmark;

    public Toggle() : base(UITheme.NeutralColors) { }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public event Action<bool>? OnValueChanged;

    /// <summary>Shown while on.</summary>
    public Graphic? Checkmark
    {
        get => _checkmark;
        set { _checkmark = value; ShowCheckmark(); }
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Remove(this);
            _group = value;
            _group?.Add(this);
            if (_isOn) _group?.TurnOthersOff(this, notify: true);
        }
    }

    public void SetIsOnWithoutNotify(bool isOn) => Set(isOn, notify: false);

    /// <summary>What a click does: flip, unless this is the one on in a group that must keep one on.</summary>
    public void Flip()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        if (_isOn && _group is { AllowSwitchOff: false }) return;
        IsOn = !_isOn;
    }

    public virtual void OnPointerClick(PointerEvent e) => Flip();

    public virtual void OnSubmit()
    {
        Flip();
        FlashPressed();
    }

    internal void Set(bool isOn, bool notify)
    {
        if (isOn == _isOn) return;
        _isOn = isOn;
        ShowCheckmark();
        if (isOn) _group?.TurnOthersOff(this, notify);
        if (notify) OnValueChanged?.Invoke(isOn);
    }

    private void ShowCheckmark()
    {
        if (_checkmark != null) _checkmark.Enabled = _isOn;
    }

    protected override void OnDestroy() => _group?.Remove(this);
}
