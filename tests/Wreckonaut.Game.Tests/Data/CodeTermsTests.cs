using Script.UI;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Data;

public class CodeTermsTests
{
    // The settings' language row is a panel named like a section, shown without a heading.
    private static readonly HashSet<string> NotShown = ["LanguageSection"];

    private static string SourceRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Wreckonaut.slnx"))) folder = folder.Parent;
        Assert.NotNull(folder);
        return Path.Combine(folder.FullName, "src");
    }

    [Fact]
    public void Every_term_the_code_hands_to_the_localizer_has_an_English_text()
    {
        // The game and the program's gallery; the benchmarks' labels are never shown to a player.
        var terms = CodeTerms.Find(SourceRoot(), file => file.StartsWith("Wreckonaut.Game/") || file.StartsWith("Wreckonaut/") && !file.StartsWith("Wreckonaut/Bench/"));
        Assert.Contains("Level select", terms.Keys);
        foreach (var tip in ToolTips.Rows.Values) terms.TryAdd(tip.Text, ["the hint bubble's table"]);

        var table = LocalizationTable.FromResources(Localization.TableFolder);
        var missing = terms.Where(t => !NotShown.Contains(t.Key) && !table.TryGet(t.Key, "English", out _))
            .Select(t => $"\"{t.Key}\" ({string.Join(", ", t.Value)})");
        Assert.Empty(missing);
    }
}
