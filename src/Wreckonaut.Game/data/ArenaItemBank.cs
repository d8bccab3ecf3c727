namespace Script.Data;

/// <summary>
/// The arena items by index: the tens digit is the section (0 roof, 1 upper stand, 2 lower stand,
/// 3 announcers), the units digit the item. Price rows name an item by these identifiers.
/// </summary>
public sealed class ArenaItemBank
{
    public readonly IReadOnlyDictionary<int, string> Items = new Dictionary<int, string>
    {
        [0] = "Arena Top 1", [1] = "Arena Top 2", [2] = "Arena Top 3", [3] = "Arena Top 4",
        [10] = "Arena Middle 1", [11] = "Arena Middle 2", [12] = "Arena Middle 3", [13] = "Arena Middle 4",
        [20] = "Arena Bottom 1", [21] = "Arena Bottom 2", [22] = "Arena Bottom 3", [23] = "Arena Bottom 4",
        [30] = "Arena Announcer 1", [31] = "Arena Announcer 2", [32] = "Arena Announcer 3", [33] = "Arena Announcer 4",
        [34] = "Arena Announcer 5",
    };

    /// <summary>The index of the first item with this identifier, or 0 when none has it.</summary>
    public int IndexOf(string? productId) => Items.FirstOrDefault(item => item.Value == productId).Key;
}
