using System.Text.Json;

namespace Wreckonaut.Engine;

/// <summary>
/// Terms and their texts per language. On disk a table is JSON, one object per term keyed by
/// language name: <c>{ "Play": { "English": "Play", "French": "Jouer" } }</c>. Comments and
/// trailing commas are allowed so the files are pleasant to edit by hand.
/// </summary>
public sealed class LocalizationTable
{
    private static readonly JsonDocumentOptions ReadOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    private readonly Dictionary<string, Dictionary<string, string>> _terms = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _languages = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Terms => _terms.Keys;
    public IReadOnlyCollection<string> Languages => _languages;

    public void Set(string term, string language, string text)
    {
        if (!_terms.TryGetValue(term, out var texts)) _terms[term] = texts = new Dictionary<string, string>(StringComparer.Ordinal);
        texts[language] = text;
        _languages.Add(language);
    }

    public bool TryGet(string term, string language, out string text)
    {
        text = "";
        return _terms.TryGetValue(term, out var texts) && texts.TryGetValue(language, out text!);
    }

    /// <summary>Reads one table file; a term that another file already has is reported and replaced.</summary>
    public void Read(string json, string source)
    {
        using var doc = JsonDocument.Parse(json, ReadOptions);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the table must be an object of terms");
        foreach (var term in doc.RootElement.EnumerateObject())
        {
            if (term.Value.ValueKind != JsonValueKind.Object) throw new JsonException($"term '{term.Name}' must be an object of languages");
            if (_terms.ContainsKey(term.Name)) Log.Warning($"Localization term '{term.Name}' in {source} replaces an earlier one");
            foreach (var text in term.Value.EnumerateObject())
            {
                if (text.Value.ValueKind != JsonValueKind.String) throw new JsonException($"term '{term.Name}', {text.Name}: the text must be a string");
                Set(term.Name, text.Name, text.Value.GetString()!);
            }
        }
    }

    /// <summary>Every table file under a resources folder, in name order; a broken file is logged and skipped.</summary>
    public static LocalizationTable FromResources(string folder)
    {
        var table = new LocalizationTable();
        foreach (var path in Resources.List(folder))
        {
            var file = Path.GetFileName(Resources.Locate(path));
            try
            {
                table.Read(Resources.LoadText(path) ?? "", file ?? path);
            }
            catch (JsonException e)
            {
                Log.Error($"Localization file {file} is not valid and was skipped: {e.Message}");
            }
        }
        return table;
    }
}
