using System.Text.RegularExpressions;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>The rules a chosen display name must meet: 5 to 12 ASCII letters and digits starting with a letter, and not a banned word.</summary>
public sealed partial class InputVerifier
{
    private const string BannedWordsAsset = "bannedWords";

    private string[] _swearySwearWords = Array.Empty<string>();

    [GeneratedRegex("^[a-zA-Z][a-zA-Z0-9]{4,11}$")]
    private static partial Regex NamePattern();

    /// <summary>A verifier with the shipped banned words; the list is required content.</summary>
    public static InputVerifier CreateInstance()
    {
        var text = Resources.LoadText(BannedWordsAsset)
                   ?? throw new InvalidOperationException($"The text asset '{BannedWordsAsset}' is missing");
        // Read with the tables' own reader: the serializer's reflection would cost the boot more than the list.
        return new InputVerifier { _swearySwearWords = JsonText.Read(text, JsonValues.ReadTexts)?.OfType<string>().ToArray() ?? [] };
    }

    public bool IsValid(string userInput)
    {
        // '$' also matches before a final line break, so the match must cover the whole input.
        var match = NamePattern().Match(userInput);
        if (!match.Success || match.Length != userInput.Length) return false;
        var lower = userInput.ToLowerInvariant();
        return Array.IndexOf(_swearySwearWords, lower) < 0;
    }
}
