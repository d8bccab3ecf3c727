using System.Globalization;
using Script.Data;

namespace Script.Base;

/// <summary>
/// The values of a field the game can use. A loaded value outside them would break the game later
/// (an index past a table, a ramp that does not exist), so it is treated as damaged.
/// </summary>
public sealed class SaveRange<T>
{
    private readonly Func<T, DataManager, string?> _problem;

    internal SaveRange(Func<T, DataManager, string?> problem) => _problem = problem;

    /// <summary>Why the value cannot be used, or null when it can.</summary>
    internal string? Problem(T value, DataManager profile) => _problem(value, profile);
}

/// <summary>The ranges of the save record's fields.</summary>
internal static class SaveRanges
{
    public static SaveRange<int> AtLeast(int min) => new((value, _) =>
        value >= min ? null : Say($"{value} is below {min}"));

    public static SaveRange<int> Between(int min, int max) => new((value, _) =>
        value >= min && value <= max ? null : Say($"{value} is outside {min} to {max}"));

    /// <summary>Every entry from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static SaveRange<int[]> EachBetween(int min, int max) => new((values, _) =>
        values.All(value => value >= min && value <= max) ? null : Say($"an entry is outside {min} to {max}"));

    /// <summary>A linear volume: a finite number from 0 to 1.</summary>
    public static SaveRange<float> Volume { get; } = new((value, _) =>
        float.IsFinite(value) && value >= 0f && value <= 1f ? null : Say($"{value} is not a volume from 0 to 1"));

    /// <summary>A vehicle the catalogue has.</summary>
    public static SaveRange<Vehicles> InCatalogue { get; } = new((vehicle, profile) =>
        profile.VehiclesData.HasVehicle(vehicle) ? null : Say($"{vehicle} is not in the vehicle catalogue"));

    /// <summary>A skin the profile's current vehicle has in the catalogue (the vehicle is applied first).</summary>
    public static SaveRange<int> SkinOfCurrentVehicle { get; } = new((skin, profile) =>
    {
        var vehicle = profile.CurrentVehicle;
        int skins = profile.VehiclesData.GetVehicleData(vehicle).NumberOfSkins;
        return skin >= 0 && skin < skins ? null : Say($"{vehicle} has skins 0 to {skins - 1}, not {skin}");
    });

    private static string Say(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
