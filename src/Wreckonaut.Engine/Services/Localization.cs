namespace Wreckonaut.Engine;

/// <summary>The language the game's texts are shown in, by its English name ("English", "French").</summary>
public static class Localization
{
    public static string CurrentLanguage { get; set; } = "English";
}
