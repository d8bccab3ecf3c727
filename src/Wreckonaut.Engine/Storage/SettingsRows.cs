using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Wreckonaut.Engine;

/// <summary>One row of the settings table as read: its setting, and why it is damaged if it is.</summary>
internal readonly record struct SettingsRow(string Key, StoredSetting Setting, string? Problem);

/// <summary>
/// Reads the settings table row by row, whatever a row holds. A row whose value is not a value of
/// its kind (NULL, an integer beyond 32 bits, a text in an integer row, an unknown kind code, a
/// number that is not finite) comes back damaged with its stored text, never as an exception.
/// </summary>
internal static class SettingsRows
{
    public static List<SettingsRow> Read(SqliteConnection connection)
    {
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = read.ExecuteReader();
        var rows = new List<SettingsRow>();
        while (reader.Read()) rows.Add(Row(Text(reader.GetValue(0)), reader.GetValue(1), reader.GetValue(2)));
        return rows;
    }

    private static SettingsRow Row(string key, object kind, object value)
    {
        SettingsRow Good(SettingKind k, object v) => new(key, new StoredSetting(k, v), null);
        SettingsRow Damaged(string problem) => new(key, new StoredSetting(SettingKind.Damaged, Text(value)), problem);

        return (kind, value) switch
        {
            (long code, _) when code is < (long)SettingKind.Int or > (long)SettingKind.String => Damaged($"its kind code {code} is unknown"),
            (not long, _) => Damaged($"its kind is {Describe(kind)}, not a kind code"),
            ((long)SettingKind.Int, long n) => n is >= int.MinValue and <= int.MaxValue ? Good(SettingKind.Int, (int)n) : Damaged($"the integer {n} does not fit in 32 bits"),
            ((long)SettingKind.Float, double d) => float.IsFinite((float)d) ? Good(SettingKind.Float, (float)d) : Damaged($"the number {Text(d)} is not a finite float"),
            ((long)SettingKind.Float, long n) => Good(SettingKind.Float, (float)n),
            ((long)SettingKind.String, string s) => Good(SettingKind.String, s),
            ((long)SettingKind.Int, _) => Damaged($"it holds {Describe(value)} where an integer belongs"),
            ((long)SettingKind.Float, _) => Damaged($"it holds {Describe(value)} where a float belongs"),
            _ => Damaged($"it holds {Describe(value)} where a text belongs"),
        };
    }

    private static string Describe(object value) => value switch
    {
        DBNull => "NULL",
        long => "an integer",
        double => "a real number",
        string => "a text",
        _ => "binary data",
    };

    private static string Text(object value) => value switch
    {
        DBNull => "",
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        byte[] bytes => Convert.ToHexString(bytes),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
