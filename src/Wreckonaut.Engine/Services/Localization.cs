using System.Text;

namespace Wreckonaut.Engine;

/// <summary>
/// The game's texts in the current language. Terms and their translations come from the table
/// files under content/Resources/Localization (see <see cref="LocalizationTable"/>); a term missing
/// in the current language falls back to English, and then to the term itself. Texts take
/// parameters by name: "{count} stars" with count = 3 reads "3 stars". Changing the language
/// re-localizes every live localized label.
/// </summary>
public static class Localization
{
    public const string FallbackLanguage = "English";
    public const string TableFolder = "Localization";

    private static string _language = FallbackLanguage;
    private static LocalizationTable? _table;

    /// <summary>The language texts are shown in, by its English name ("English", "French").</summary>
    public static string CurrentLanguage
    {
        get => _language;
        set
        {
            if (value == _language) return;
            _language = value;
            Changed();
        }
    }

    /// <summary>Raised after the language or the table changed.</summary>
    public static event Action? LanguageChanged;

    /// <summary>Increases with every language or table change, so a label switched off meanwhile knows to catch up.</summary>
    public static int Version { get; private set; }

    /// <summary>The terms in use; read from the content folder when first needed.</summary>
    public static LocalizationTable Table
    {
        get => _table ??= LocalizationTable.FromResources(TableFolder);
        set
        {
            _table = value;
            Changed();
        }
    }

    public static IReadOnlyCollection<string> Languages => Table.Languages;

    /// <summary>A term's text with its parameters filled in.</summary>
    public static string Translate(string term, IReadOnlyDictionary<string, string>? parameters = null)
    {
        TryTranslate(term, out var text);
        return parameters is { Count: > 0 } ? ApplyParameters(text, parameters) : text;
    }

    /// <summary>A term's text in the current language or English; false (and the term itself) when the table has neither.</summary>
    public static bool TryTranslate(string term, out string text)
    {
        var table = Table;
        if (table.TryGet(term, _language, out text) || table.TryGet(term, FallbackLanguage, out text)) return true;
        text = term;
        return false;
    }

    /// <summary>Replaces each {name} with its parameter; names without a value stay as written.</summary>
    public static string ApplyParameters(string text, IReadOnlyDictionary<string, string> parameters)
    {
        int open = text.IndexOf('{');
        if (open < 0) return text;
        var result = new StringBuilder(text.Length + 16);
        int from = 0;
        while (open >= 0)
        {
            int close = text.IndexOf('}', open + 1);
            if (close < 0) break;
            result.Append(text, from, open - from);
            var name = text.Substring(open + 1, close - open - 1);
            if (parameters.TryGetValue(name, out var value)) result.Append(value);
            else result.Append(text, open, close - open + 1);
            from = close + 1;
            open = text.IndexOf('{', from);
        }
        return result.Append(text, from, text.Length - from).ToString();
    }

    /// <summary>Reads the table files again (after they changed on disk).</summary>
    public static void Reload()
    {
        _table = null;
        Changed();
    }

    /// <summary>Back to English, as a fresh runtime starts (the boot then applies the player's language).</summary>
    internal static void ResetLanguage()
    {
        _language = FallbackLanguage;
        Version++;
    }

    /// <summary>Back to English and the shipped table (between tests).</summary>
    public static void Reset()
    {
        _language = FallbackLanguage;
        _table = null;
        Version++;
    }

    private static void Changed()
    {
        Version++;
        LanguageChanged?.Invoke();
    }
}
