using System.Globalization;
using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>
/// How booleans and date-times live in the settings store: booleans as the integers 1 and 0,
/// date-times as text of the local wall-clock time (no offset, so a moved time zone or a test
/// clock reads back the same moment).
/// </summary>
public static class StoredForms
{
    private const string DateTimeFormat = "yyyy-MM-ddTHH:mm:ss.fffffff";

    public static bool GetBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static string FormatDateTime(DateTime value) => value.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        var text = Prefs.GetString(key, "");
        return DateTime.TryParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var value)
            ? value
            : defaultValue;
    }

    public static void SetDateTime(string key, DateTime value) => Prefs.SetString(key, FormatDateTime(value));
}
