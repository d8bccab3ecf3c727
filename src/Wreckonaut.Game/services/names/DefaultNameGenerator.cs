using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>Makes a friendly default display name from the device identifier.</summary>
public static class DefaultNameGenerator
{
    private static readonly char[] hexChars = { 'a', 'b', 'c', 'd', 'e', 'f' };

    /// <summary>
    /// The first three characters of the identifier that are not hex letters (padded with '1'),
    /// after the default name belonging to the first of them.
    /// </summary>
    public static string GetGeneratedName(string? UDID = null)
    {
        var id = UDID ?? Device.UniqueIdentifier;
        var collected = new List<char>(3);
        foreach (var c in id)
        {
            if (Array.IndexOf(hexChars, c) >= 0) continue;
            collected.Add(c);
            if (collected.Count == 3) break;
        }
        while (collected.Count < 3) collected.Add('1');
        return GetName(collected[0]) + " " + new string(collected.ToArray());
    }

    private static string GetName(char c) => c switch
    {
        '1' => "Bash V Hickles",
        '2' => "Dee Stroikaars",
        '3' => "Wills Onfire",
        '4' => "Joanna Nukaar",
        '5' => "Willie Makeit",
        '6' => "Rev Tothemax",
        '7' => "Mike Arisfast",
        '8' => "Rex Allcars",
        '9' => "Isla Vacrash",
        _ => "Wreckonautwell",
    };
}
