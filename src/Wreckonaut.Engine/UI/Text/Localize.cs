using System.Globalization;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// Keeps the label on its node showing a term in the current language: the term's text with its
/// parameters filled in, followed by <see cref="TermSuffix"/> as written. It shows again whenever the
/// term, a parameter, the suffix or the language changes. With no term the label keeps its own text.
/// </summary>
public sealed class Localize : Component
{
    private readonly Dictionary<string, string> _parameters = new(StringComparer.Ordinal);
    private string _term = "", _suffix = "";
    private int _shownVersion = -1;

    public string Term
    {
        get => _term;
        set { _term = value ?? ""; Relocalize(); }
    }

    /// <summary>Text put after the translation, untranslated (": 10" after "Rank up").</summary>
    public string TermSuffix
    {
        get => _suffix;
        set { _suffix = value ?? ""; Relocalize(); }
    }

    public IReadOnlyDictionary<string, string> Parameters => _parameters;

    public Label? Label => GetComponent<Label>();

    public void SetParameter(string name, string value)
    {
        _parameters[name] = value;
        Relocalize();
    }

    public void SetParameter(string name, int value) => SetParameter(name, value.ToString(CultureInfo.InvariantCulture));

    public void ClearParameters()
    {
        _parameters.Clear();
        Relocalize();
    }

    /// <summary>Shows the term again in the current language.</summary>
    public void Relocalize()
    {
        if (_term.Length == 0 || Label is not { } label) return;
        label.Text = Localization.Translate(_term, _parameters) + _suffix;
        _shownVersion = Localization.Version;
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Relocalize;
        if (_shownVersion != Localization.Version) Relocalize();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Relocalize;
}
