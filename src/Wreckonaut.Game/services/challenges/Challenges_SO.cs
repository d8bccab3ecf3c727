using System.Text.Json;
using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// The stored challenge state and the XP each tier pays. Every day the current challenges move one
/// step along three shuffled orders of the 32 kinds; after the last step the orders are shuffled anew.
/// </summary>
public sealed partial class Challenges_SO
{
    public const string XPResourcePath = "SpreadSheets/ChallengesXP/ChallengesXP";
    private const int XPRows = 4;

    private readonly Random _random;

    public ChallengeDataStruct ChallengeData;
    public int Tier1XP, Tier2XP, Tier3XP, TierSXP;

    private Challenges_SO(Random random) => _random = random;

    /// <summary>A state object with the XP rewards read from the shipped table; without that table the game cannot start.</summary>
    public static Challenges_SO CreateInstance(Random? random = null)
    {
        var so = new Challenges_SO(random ?? new Random());
        var text = Resources.LoadText(XPResourcePath) ?? throw new InvalidDataException($"The challenge XP table {XPResourcePath} is missing");
        using var json = JsonDocument.Parse(text);
        var rows = json.RootElement.GetProperty("ChallengesXPRow");
        if (rows.GetArrayLength() < XPRows)
            throw new InvalidDataException($"The challenge XP table {XPResourcePath} has {rows.GetArrayLength()} rows, not {XPRows}");
        so.Tier1XP = rows[0].GetProperty("Values").GetInt32();
        so.Tier2XP = rows[1].GetProperty("Values").GetInt32();
        so.Tier3XP = rows[2].GetProperty("Values").GetInt32();
        so.TierSXP = rows[3].GetProperty("Values").GetInt32();
        return so;
    }

    /// <summary>The XP paid for completing a challenge of tier 1, 2 or 3.</summary>
    public int XPOfTier(int tier) => tier switch
    {
        1 => Tier1XP,
        2 => Tier2XP,
        3 => Tier3XP,
        _ => throw new ArgumentOutOfRangeException(nameof(tier), tier, "tiers are 1 to 3"),
    };

    private static int Today => Clock.Now.Day;

    /// <summary>A fresh state: three new shuffles, today's date, the first step of each, no progress.</summary>
    public void Create()
    {
        int[] order = Enumerable.Range(0, ChallengeList.KindCount).ToArray();
        var data = new ChallengeDataStruct { TodaysDate = Today, ArrayOffet = 0 };
        Shuffle(order);
        data.Challenge1JumbledArray = [.. order];
        Shuffle(order);
        data.Challenge2JumbledArray = [.. order];
        Shuffle(order);
        data.Challenge3JumbledArray = [.. order];
        ChallengeData = data;
        PickChallenges(0);
    }

    /// <summary>
    /// The stored state. On another day of the month than the stored one the challenges move one step
    /// along the orders with no progress, or start afresh after the last step. A state that cannot be
    /// read, or whose orders are not the 32 kinds, starts afresh too.
    /// </summary>
    public void Load(string save)
    {
        try
        {
            ChallengeData = ChallengeDataStruct.Format.ReadRow(save);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or FormatException)
        {
            Log.Warning("Challenges: the stored state cannot be read (" + e.Message + "); new challenges are chosen");
            Create();
            return;
        }
        if (!IsUsable(ChallengeData))
        {
            Log.Warning("Challenges: the stored orders are not the 32 kinds; new challenges are chosen");
            Create();
            return;
        }
        if (Today == ChallengeData.TodaysDate) return;
        int next = ChallengeData.ArrayOffet + 1;
        if (next == ChallengeList.KindCount)
        {
            Create();
            return;
        }
        ChallengeData.TodaysDate = Today;
        ChallengeData.Challenge1Progress = ChallengeData.Challenge2Progress = ChallengeData.Challenge3Progress = 0;
        PickChallenges(next);
    }

    /// <summary>The state as the save record keeps it.</summary>
    public string Save() => ChallengeDataStruct.Format.WriteRow(ChallengeData);

    public void UpdateTier1Progress(int progress) => ChallengeData.Challenge1Progress = progress;
    public void UpdateTier2Progress(int progress) => ChallengeData.Challenge2Progress = progress;
    public void UpdateTier3Progress(int progress) => ChallengeData.Challenge3Progress = progress;

    private void PickChallenges(int offset)
    {
        ChallengeData.ArrayOffet = offset;
        ChallengeData.Challenge1 = (Tier1)ChallengeData.Challenge1JumbledArray![offset];
        ChallengeData.Challenge2 = (Tier2)ChallengeData.Challenge2JumbledArray![offset];
        ChallengeData.Challenge3 = (Tier3)ChallengeData.Challenge3JumbledArray![offset];
    }

    /// <summary>Each element i swaps with one picked uniformly from i to the end.</summary>
    private void Shuffle(int[] items)
    {
        for (int i = 0; i < items.Length - 1; i++)
        {
            int j = _random.Next(i, items.Length);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    private static bool IsUsable(ChallengeDataStruct data) =>
        data.ArrayOffet is >= 0 and < ChallengeList.KindCount
        && IsOrder(data.Challenge1JumbledArray) && IsOrder(data.Challenge2JumbledArray) && IsOrder(data.Challenge3JumbledArray);

    private static bool IsOrder(int[]? order) =>
        order is { Length: ChallengeList.KindCount } && order.All(kind => kind is >= 0 and < ChallengeList.KindCount);
}
