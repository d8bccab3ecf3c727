using Script.Base;
using Wreckonaut.Engine;

namespace Script.Settings;

/// <summary>The languages a player can choose: each code's name in the text tables and its own name, as its speakers write it.</summary>
public static class GameLanguages
{
    public readonly record struct Language(CountryCodes Code, string TableName, string OwnName);

    public static readonly IReadOnlyList<Language> All =
    [
        new(CountryCodes.en, "English", "English"),
        new(CountryCodes.fr, "French", "Français"),
        new(CountryCodes.de, "German", "Deutsch"),
        new(CountryCodes.es, "Spanish", "Español"),
        new(CountryCodes.it, "Italian", "Italiano"),
        new(CountryCodes.pt, "Portuguese", "Português"),
        new(CountryCodes.ar, "Arabic", "العربية"),
        new(CountryCodes.ru, "Russian", "Русский"),
        new(CountryCodes.id, "Indonesian", "Bahasa Indonesia"),
        new(CountryCodes.tr, "Turkish", "Türkçe"),
        new(CountryCodes.cz, "Czech", "Čeština"),
        new(CountryCodes.nl, "Dutch", "Nederlands"),
        new(CountryCodes.uk, "Ukrainian", "Українська"),
        new(CountryCodes.pl, "Polish", "Polski"),
    ];

    public static Language Of(CountryCodes code) => All.FirstOrDefault(l => l.Code == code, All[0]);

    /// <summary>The language by its name in the text tables ("Polish"); English for a name the game has not.</summary>
    public static Language Named(string tableName) => All.FirstOrDefault(l => l.TableName == tableName, All[0]);

    /// <summary>Shows the game's texts in the profile's language.</summary>
    public static void Apply(CountryCodes code) => Localization.CurrentLanguage = Of(code).TableName;
}
