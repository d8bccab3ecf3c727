using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Settings;

/// <summary>How the game's window sits on the desktop.</summary>
public enum WindowMode
{
    Windowed = 0,
    BorderlessFullscreen = 1,
}

/// <summary>
/// The desktop settings beyond the profile's volumes and language: window mode, text size, reduced
/// motion and the colour-blind-safe palette. Each is kept in the settings store under its own key
/// and applied the moment it is set; <see cref="ApplyAll"/> applies the stored ones at start.
/// </summary>
public static class DesktopSettings
{
    public const string WindowModeKey = "Settings.WindowMode";
    public const string TextScaleKey = "Settings.TextScale";
    public const string ReducedMotionKey = "Settings.ReducedMotion";
    public const string SafePaletteKey = "Settings.SafePalette";

    /// <summary>The text sizes offered, as a scale of every label's own size.</summary>
    public static readonly float[] TextScales = [0.9f, 1f, 1.15f, 1.3f];

    public static WindowMode WindowMode
    {
        get => Enum.IsDefined((WindowMode)Prefs.GetInt(WindowModeKey)) ? (WindowMode)Prefs.GetInt(WindowModeKey) : WindowMode.Windowed;
        set
        {
            Prefs.SetInt(WindowModeKey, (int)value);
            Screen.Fullscreen = value == WindowMode.BorderlessFullscreen;
        }
    }

    /// <summary>The scale every label's text is shown at; a stored value off the offered sizes reads as 1.</summary>
    public static float TextScale
    {
        get
        {
            float stored = Prefs.GetFloat(TextScaleKey, 1f);
            return TextScales.Contains(stored) ? stored : 1f;
        }
        set
        {
            if (!TextScales.Contains(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "not an offered text size");
            Prefs.SetFloat(TextScaleKey, value);
            UIText.Scale = value;
        }
    }

    /// <summary>No screen shake, flashes, blur or camera sway in the run.</summary>
    public static bool ReducedMotion
    {
        get => Prefs.GetInt(ReducedMotionKey) == 1;
        set => Prefs.SetInt(ReducedMotionKey, value ? 1 : 0);
    }

    /// <summary>Stars, locks and prices in colours told apart without red and green.</summary>
    public static bool SafePalette
    {
        get => Prefs.GetInt(SafePaletteKey) == 1;
        set => Prefs.SetInt(SafePaletteKey, value ? 1 : 0);
    }

    /// <summary>Applies the stored window mode and text size (the others are read where they are used).</summary>
    public static void ApplyAll()
    {
        Screen.Fullscreen = WindowMode == WindowMode.BorderlessFullscreen;
        UIText.Scale = TextScale;
    }
}
