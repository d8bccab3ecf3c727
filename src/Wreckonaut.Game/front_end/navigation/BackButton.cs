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

    protected override void Awake() => GetComponent<Button>()!.OnClick += OnPress;

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape) && !Input.GetGamepadButtonDown(GamepadButton.B)) return;
        var group = ScreenCanvas.GetComponent<CanvasGroup>();
        if (!ScreenCanvas.IsShown || group is { Interactable: false }) return;
        if (!KeysCloseFirst()) OnPress();
    }

    public void OnPress()
    {
        if (_onBackButtonPressed.Raise is not { } listeners) return;
        listeners(CurrentScreen, History.GetPreviousScreen());
    }
}
