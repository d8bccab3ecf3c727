using System.Globalization;
using Script.Settings;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The settings screen's desktop part: window mode, text size, reduced motion and the colour-blind
/// palette, each a button showing its value that steps to the next one, and the run's keys, each a
/// button that takes the next key pressed. Every choice is stored and applied at once.
/// </summary>
public sealed class DesktopSettingsPanel : Component
{
    /// <summary>A button and the caption that shows its value.</summary>
    public sealed record ValueButton(Button Button, Label Caption)
    {
        public event Action OnClick { add => Button.OnClick += value; remove => Button.OnClick -= value; }
    }

    public ValueButton WindowMode = null!, TextSize = null!, ReducedMotion = null!, SafePalette = null!;
    public IReadOnlyDictionary<RunAction, ValueButton> Keys = new Dictionary<RunAction, ValueButton>();

    private RunAction? _capturing;

    /// <summary>Waiting for a key to bind: Esc then cancels instead of leaving the screen.</summary>
    public bool IsCapturing => _capturing != null;

    protected override void Awake()
    {
        WindowMode.OnClick += () => DesktopSettings.WindowMode = DesktopSettings.WindowMode == Settings.WindowMode.Windowed
            ? Settings.WindowMode.BorderlessFullscreen : Settings.WindowMode.Windowed;
        TextSize.OnClick += () =>
        {
            var sizes = DesktopSettings.TextScales;
            DesktopSettings.TextScale = sizes[(Array.IndexOf(sizes, DesktopSettings.TextScale) + 1) % sizes.Length];
        };
        ReducedMotion.OnClick += () => DesktopSettings.ReducedMotion = !DesktopSettings.ReducedMotion;
        SafePalette.OnClick += () => DesktopSettings.SafePalette = !DesktopSettings.SafePalette;
        foreach (var (action, button) in Keys) button.OnClick += () => Capture(action);
        foreach (var button in Buttons()) button.OnClick += Show;
    }

    protected override void OnEnable() => Show();

    private IEnumerable<ValueButton> Buttons() => [WindowMode, TextSize, ReducedMotion, SafePalette, .. Keys.Values];

    private void Capture(RunAction action)
    {
        _capturing = action;
        Show();
    }

    /// <summary>Stops waiting for a key; answers whether it was waiting.</summary>
    public bool CancelCapture()
    {
        if (_capturing == null) return false;
        _capturing = null;
        Show();
        return true;
    }

    protected override void Update()
    {
        if (_capturing is not { } action || Input.GetKeyDown(Key.Escape)) return;
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.None || !Input.GetKeyDown(key) || !KeyBindings.Bind(action, key)) continue;
            _capturing = null;
            Show();
            return;
        }
    }

    /// <summary>Every button's caption from the stored values.</summary>
    public void Show()
    {
        Term(WindowMode, DesktopSettings.WindowMode == Settings.WindowMode.Windowed ? "Windowed" : "Fullscreen");
        Text(TextSize, (DesktopSettings.TextScale * 100f).ToString("0", CultureInfo.InvariantCulture) + "%");
        Term(ReducedMotion, DesktopSettings.ReducedMotion ? "On" : "Off");
        Term(SafePalette, DesktopSettings.SafePalette ? "On" : "Off");
        foreach (var (action, button) in Keys)
        {
            if (action == _capturing) Term(button, "Press a key");
            else Text(button, KeyBindings.KeyOf(action).ToString());
        }
    }

    private static void Term(ValueButton button, string term) => button.Caption.Localized(term);

    private static void Text(ValueButton button, string text)
    {
        button.Caption.Localized("");
        button.Caption.Text = text;
    }
}
