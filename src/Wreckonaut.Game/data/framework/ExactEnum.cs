using System.Text.Json;

namespace Script.Data;

/// <summary>
/// Enumeration names matched exactly, letter case included: unlike Enum.TryParse, which also takes
/// "3" or a name in the wrong case.
/// </summary>
public static class ExactEnum
{
    /// <summary>The constant whose name is exactly this text; anything else is a JSON error.</summary>
    public static T Parse<T>(string? name) where T : struct, Enum =>
        TryParse(name, out T constant) ? constant : throw new JsonException($"\"{name}\" is not a {typeof(T).Name} name");

    public static bool TryParse<T>(string? name, out T constant) where T : struct, Enum
    {
        // Only a plain identifier may reach Enum.TryParse, which would also take numbers, spaces and lists.
        if (IsIdentifier(name) && Enum.TryParse(typeof(T), name, ignoreCase: false, out var value))
        {
            constant = (T)value!;
            return true;
        }
        constant = default;
        return false;
    }

    private static bool IsIdentifier(string? name) =>
        !string.IsNullOrEmpty(name) && (char.IsLetter(name[0]) || name[0] == '_') && name.All(c => char.IsLetterOrDigit(c) || c == '_');
}
