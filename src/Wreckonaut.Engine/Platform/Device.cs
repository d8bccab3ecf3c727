using System.Globalization;

namespace Wreckonaut.Engine;

/// <summary>Facts about the device: a stable identifier, the system language, the screen.</summary>
public static class Device
{
    private static string? _id;

    /// <summary>A random identifier made once and kept in the user's data folder.</summary>
    public static string UniqueIdentifier
    {
        get
        {
            if (_id != null) return _id;
            var file = Path.Combine(Folders.Ensure(Folders.UserData), "device-id");
            try
            {
                if (File.Exists(file))
                {
                    var stored = File.ReadAllText(file).Trim();
                    if (stored.Length == 32 && stored.All(Uri.IsHexDigit)) return _id = stored;
                }
                var fresh = Guid.NewGuid().ToString("N");
                WholeFile.WriteText(file, fresh);
                return _id = fresh;
            }
            catch (IOException e)
            {
                Log.Error($"Device identifier could not be stored: {e.Message}");
                return _id = Guid.NewGuid().ToString("N");
            }
        }
        set => _id = value;
    }

    /// <summary>Forgets the cached identifier (after the user's data folder changed).</summary>
    public static void Reset() { _id = null; SystemLanguageOverride = null; }

    /// <summary>Set in tests (or by --language) to pretend another system language.</summary>
    public static string? SystemLanguageOverride { get; set; }

    /// <summary>The system language by its English name ("English", "French", ...).</summary>
    public static string SystemLanguage => SystemLanguageOverride ?? LanguageName(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName);

    private static string LanguageName(string iso) => iso switch
    {
        "fr" => "French", "de" => "German", "es" => "Spanish", "it" => "Italian", "pt" => "Portuguese",
        "ar" => "Arabic", "ru" => "Russian", "id" => "Indonesian", "tr" => "Turkish", "cs" => "Czech",
        "nl" => "Dutch", "uk" => "Ukrainian", "pl" => "Polish", "ja" => "Japanese", "zh" => "Chinese",
        "ko" => "Korean", "sv" => "Swedish", "da" => "Danish", "fi" => "Finnish", "nb" or "no" => "Norwegian",
        "el" => "Greek", "hu" => "Hungarian", "ro" => "Romanian",
        _ => "English",
    };
}

/// <summary>The size of the drawing surface in pixels; the window keeps it current.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;
    public static int Height { get; set; } = 720;

    /// <summary>Whether the window should be borderless fullscreen; the window follows it at the start of each frame.</summary>
    public static bool Fullscreen { get; set; }
}
