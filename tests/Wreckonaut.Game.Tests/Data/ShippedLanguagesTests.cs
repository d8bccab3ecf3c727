/*
 * Compares each shipped term in each selectable language with its English text. The list of
 * languages comes from GameLanguages, so a language added there is tested without a change here.
 * Every test case loads the whole table afresh and gathers the faults, so that one run shows many
 * of them.
 */
using System.Text.RegularExpressions;
using Script.Settings;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Data;

/// <summary>The shipped text tables in every language the player can choose.</summary>
public class ShippedLanguagesTests
{
    /// <summary>
    /// Matches letters between braces, such as {name}; a numbered form such as {0} is passed over.
    /// </summary>
    private static readonly Regex Placeholder = new(@"\{[A-Za-z]+\}");

    public static TheoryData<string> Languages => new(GameLanguages.All.Select(l => l.TableName));

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_term_has_a_text_in_the_language_with_the_placeholders_the_code_fills_in(string language)
    {
        var table = LocalizationTable.FromResources(Localization.TableFolder);
        var faults = new List<string>();
        foreach (var term in table.Terms)
        {
            // English is the yardstick for the others, so a term without it stops the test at once
            // instead of joining the list.
            Assert.True(table.TryGet(term, "English", out var english), $"'{term}' has no English text");
            if (!table.TryGet(term, language, out var text) || string.IsNullOrWhiteSpace(text)) { faults.Add($"'{term}' missing"); continue; }
            // Sorted, because another language may put the placeholders in another order. Repeats
            // still count: two in English need two in the translation.
            var wanted = Placeholder.Matches(english).Select(m => m.Value).Order();
            var given = Placeholder.Matches(text).Select(m => m.Value).Order();
            if (!wanted.SequenceEqual(given)) faults.Add($"'{term}' has {string.Join(",", given)} where English has {string.Join(",", wanted)}");
        }
        Assert.True(faults.Count == 0, $"{language}: " + string.Join("; ", faults.Take(20)));
    }
}
