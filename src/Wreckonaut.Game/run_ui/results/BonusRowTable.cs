using System.Collections;
using System.Globalization;
using Script.Data;
using Script.GamePlay.Bonus;

namespace Script.GamePlay.HUD;

/// <summary>
/// The results list's bonus rows: one per bonus a run can earn, keyed by the bonus's name (which is
/// also the localization term of the row's title), in the order the list walks them. Binding an
/// award shows each bonus it paid, with what it paid, and hides the rest.
/// </summary>
public sealed class BonusRowTable : IReadOnlyList<BonusRowTable.Entry>
{
    public readonly record struct Entry(string Name, LevelCompleteStatsText Row);

    private readonly Entry[] _entries;
    private readonly Dictionary<string, LevelCompleteStatsText> _rows;

    /// <summary>A row for every bonus of <see cref="RunAward.BonusNames"/>, in that order.</summary>
    public BonusRowTable(IReadOnlyDictionary<string, LevelCompleteStatsText> rows)
    {
        _entries = RunAward.BonusNames.Select(name => new Entry(name, rows.TryGetValue(name, out var row)
            ? row
            : throw new InvalidOperationException($"The results list has no row for {name}"))).ToArray();
        _rows = _entries.ToDictionary(entry => entry.Name, entry => entry.Row);
    }

    public LevelCompleteStatsText Row(string bonus) => _rows[bonus];

    /// <summary>Shows every bonus the award paid, faded out, with its amount; hides the others. The rows shown, in walk order.</summary>
    public List<LevelCompleteStatsText> Bind(AwardOutcome award)
    {
        var shown = new List<LevelCompleteStatsText>();
        foreach (var bonus in award.Bonuses)
        {
            var row = Row(bonus.Name);
            if (!bonus.Earned)
            {
                row.Hide();
                continue;
            }
            shown.Add(row);
            row.SetAlpha(0f);
            row.Show();
            row.SetText(AmountText(bonus.Row));
        }
        return shown;
    }

    /// <summary>A multiplier row reads its score, " x" and its amount (250 x2); any other row its score.</summary>
    public static string AmountText(BonusDataStruct row)
    {
        string score = row.Score.ToString(CultureInfo.InvariantCulture);
        return row.HasMultiplier ? score + " x" + row.Amount.ToString(CultureInfo.InvariantCulture) : score;
    }

    public int Count => _entries.Length;
    public Entry this[int index] => _entries[index];
    public IEnumerator<Entry> GetEnumerator() => ((IEnumerable<Entry>)_entries).GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
