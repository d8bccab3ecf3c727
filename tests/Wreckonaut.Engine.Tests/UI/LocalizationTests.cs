/*
 * Checks how terms become shown text: the choice of language, the fallback, the filling of
 * parameters, live labels and the loading of table files. The constructor installs a small table
 * in the static Localization class, which both Translate and the labels read. Tests then set the
 * current language or a label's term and parameters and compare the text. The last test reads its
 * own files from a temporary content folder instead.
 */
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Engine.Tests.UI;

public class LocalizationTests : UITest
{
    /// <summary>
    /// The gaps are deliberate: "Collect stars" has no Arabic and "Discount" has no French, so the
    /// tests can reach the fallback to English.
    /// </summary>
    private const string Table = """
        {
          // Comments and trailing commas are fine in the table files.
          "Collect stars": { "English": "Collect {count} more stars", "French": "Encore {count} étoiles" },
          "Discount": { "English": "{Amount}% off", "German": "{Amount}% Rabatt" },
          "Rank up": { "English": "Rank up", "Arabic": "ترقية" },
        }
        """;

    /// <summary>
    /// xUnit runs this before each test case, so a table replaced or changed by one case does not
    /// carry over into the next.
    /// </summary>
    public LocalizationTests()
    {
        var table = new LocalizationTable();
        table.Read(Table, "test");
        Localization.Table = table;
    }

    /// <summary>
    /// Parameters are filled after the text is chosen: French has no "Discount", so the English
    /// "{Amount}% off" is taken and becomes "25% off". A term missing from the table is shown as it
    /// stands.
    /// </summary>
    [Theory]
    [InlineData("English", "Collect stars", "Collect 3 more stars")]
    [InlineData("French", "Collect stars", "Encore 3 étoiles")]
    [InlineData("French", "Discount", "25% off")]
    [InlineData("German", "Discount", "25% Rabatt")]
    [InlineData("Arabic", "Collect stars", "Collect 3 more stars")]
    [InlineData("Arabic", "Rank up", "ترقية")]
    [InlineData("French", "Not in the table", "Not in the table")]
    public void A_term_shows_in_the_language_else_in_english_else_as_itself_with_its_parameters(string language, string term, string expected)
    {
        Localization.CurrentLanguage = language;
        var parameters = new Dictionary<string, string> { ["count"] = "3", ["Amount"] = "25" };
        Assert.Equal(expected, Localization.Translate(term, parameters));
    }

    /// <summary>
    /// An unknown name keeps its braces, and a brace that is never closed is copied as plain text
    /// rather than treated as an error.
    /// </summary>
    [Theory]
    [InlineData("{count} of {count}", "2 of 2")]
    [InlineData("{missing} stays", "{missing} stays")]
    [InlineData("open { brace", "open { brace")]
    [InlineData("no parameters", "no parameters")]
    public void Parameters_fill_every_name_they_have_and_leave_the_rest(string text, string expected) =>
        Assert.Equal(expected, Localization.ApplyParameters(text, new Dictionary<string, string> { ["count"] = "2" }));

    [Fact]
    public void A_language_change_relocalizes_live_labels_and_labels_switched_off_catch_up_when_on_again()
    {
        Localize shown = null!, hidden = null!;
        MakeCanvas(c =>
        {
            shown = c.Node.AddLocalizedLabel("Shown", "Collect stars");
            hidden = c.Node.AddLocalizedLabel("Hidden", "Collect stars");
        });
        shown.SetParameter("count", 5);
        hidden.SetParameter("count", 7);
        // The parameter is set while the label is still on, so its text already holds the 7. The
        // language change then passes it by, and the old English text stays until the node is
        // switched on again.
        hidden.Node.SetActive(false);
        Assert.Equal("Collect 5 more stars", shown.Label!.Text);

        Localization.CurrentLanguage = "French";
        Assert.Equal("Encore 5 étoiles", shown.Label.Text);
        Assert.Equal("Collect 7 more stars", hidden.Label!.Text);
        hidden.Node.SetActive(true);
        Assert.Equal("Encore 7 étoiles", hidden.Label.Text);
    }

    [Fact]
    public void The_term_suffix_follows_the_translation_as_written()
    {
        Localize rank = null!;
        MakeCanvas(c => rank = c.Node.AddLocalizedLabel("Rank", "Rank up"));
        rank.TermSuffix = ": 10";
        Assert.Equal("Rank up: 10", rank.Label!.Text);
        // The new term is not in the table and shows as itself; the suffix set earlier must
        // survive the change of term.
        rank.Term = "Copy that is its own term";
        Assert.Equal("Copy that is its own term: 10", rank.Label.Text);
    }

    [Fact]
    public void A_broken_table_file_is_reported_and_skipped()
    {
        // B.json is valid JSON, but its term holds an array where an object is expected. It reuses
        // the key from A.json, so the test also shows that the bad file does not disturb the entry
        // already read.
        using var content = new TempContent(
            ("Localization/A.json", """{ "Play": { "English": "Play" } }"""),
            ("Localization/B.json", """{ "Play": [ "not a term" ] }"""));
        // Capturing has to start before the table is loaded, or the error would be missed.
        using var log = Log.Capture();
        var table = LocalizationTable.FromResources(Localization.TableFolder);
        Assert.True(table.TryGet("Play", "English", out var play));
        Assert.Equal("Play", play);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("B.json"));
    }
}
