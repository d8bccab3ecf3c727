namespace Wreckonaut.Engine.UI;

/// <summary>
/// The plain default look the widget factory gives new widgets. Screens restyle a widget by
/// setting its colours, pictures or transition; a game can change these once for everything it
/// builds afterwards.
/// </summary>
public static class UITheme
{
    public static Color Text { get; set; } = Color.FromHex("#F2F4F8");
    public static Color TextDim { get; set; } = Color.FromHex("#A9B1C2");
    public static Color Panel { get; set; } = Color.FromHex("#1B2130F0");
    public static Color PanelRaised { get; set; } = Color.FromHex("#283146");
    public static Color Accent { get; set; } = Color.FromHex("#3D8BFF");
    public static Color Track { get; set; } = Color.FromHex("#3A4358");
    public static Color Knob { get; set; } = Color.FromHex("#F2F4F8");
    public static Color FocusRing { get; set; } = Color.FromHex("#FFD24A");
    public static Color Backdrop { get; set; } = Color.FromHex("#00000099");

    public static float CornerRadius { get; set; } = 14f;
    public static float FocusRingWidth { get; set; } = 3f;

    public static float TitleSize { get; set; } = 60f;
    public static float HeadingSize { get; set; } = 38f;
    public static float BodySize { get; set; } = 30f;
    public static float SmallSize { get; set; } = 24f;

    /// <summary>Tints for buttons on a white image: the accent, lighter on hover, darker pressed, grey when off.</summary>
    public static ColorBlock ButtonColors { get; set; } = new(
        Normal: Color.FromHex("#3D8BFF"),
        Highlighted: Color.FromHex("#62A2FF"),
        Pressed: Color.FromHex("#2A67C4"),
        Selected: Color.FromHex("#62A2FF"),
        Disabled: Color.FromHex("#4A5163"));

    /// <summary>Tints for widgets whose graphic already has its colour (slider knobs, toggle boxes).</summary>
    public static ColorBlock NeutralColors { get; set; } = new(
        Normal: Color.White,
        Highlighted: new Color(0.85f, 0.9f, 1f),
        Pressed: new Color(0.7f, 0.75f, 0.85f),
        Selected: new Color(0.85f, 0.9f, 1f),
        Disabled: new Color(0.5f, 0.5f, 0.5f, 0.6f));
}
