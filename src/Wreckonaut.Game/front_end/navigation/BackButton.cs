using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// A screen's back button: returns to the screen the history says the player came from. Esc and the
/// gamepad's B press it while its screen is on top (shown and taking input).
/// </summary>
public sealed class BackButton : Component
{
    private static readonly ClassEvent<Action<UIScreens, UIScreens>> _onBackButtonPressed = new();

    /// <summary>(the screen pressed on, the screen to return to)</summary>
    public static event Action<UIScreens, UIScreens>? OnBackButtonPressed { add => _onBackButtonPressed.Add(value); remove => _onBackButtonPressed.Remove(value); }

    public UIScreens CurrentScreen;
    public ScreenHistory History = null!;

    /// <summary>The screen's canvas: the keys act only while it is shown and its group takes input.</summary>
    public Canvas ScreenCanvas = null!;

    /// <summary>What the keys close before they leave the screen (an open pop-up); answers whether it closed something.</summary>
    public Func<bool> KeysCloseFirst = () => false;

    // The back buttons alive, oldest first. A screen opened over another (the arena over the shop) is
    // newer, so the keys go to its button alone, not to every screen still showing beneath it.
    private static readonly ClassSlot<List<BackButton>> _live = new();
    private static List<BackButton> Live => _live.Value ??= new();

    protected override void Awake() => GetComponent<Button>()!.OnClick += OnPress;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private bool TakesInput => ScreenCanvas.IsShown && ScreenCanvas.GetComponent<CanvasGroup>() is not { Interactable: false };

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape) && !Input.GetGamepadButtonDown(GamepadButton.B)) return;
        if (!TakesInput || Live.FindLast(b => b.TakesInput) != this) return;
        if (!KeysCloseFirst()) OnPress();
    }

    public void OnPress()
    {
        if (_onBackButtonPressed.Raise is not { } listeners) return;
        listeners(CurrentScreen, History.GetPreviousScreen());
    }
}
