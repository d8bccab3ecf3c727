using Script.Data;

namespace Wreckonaut;

/// <summary>The --vehicle given on the command line: a catalogue name, in any letter case.</summary>
public static class VehicleChoice
{
    /// <summary>The vehicle named, or why there is none, listing every name there is.</summary>
    public static (Vehicles? Vehicle, string? Error) Parse(string name)
    {
        if (!int.TryParse(name, out _) && Enum.TryParse<Vehicles>(name, ignoreCase: true, out var parsed) && Enum.IsDefined(parsed)) return (parsed, null);
        return (null, $"--vehicle: there is no vehicle named '{name}'; the vehicles are {string.Join(", ", Enum.GetNames<Vehicles>())}");
    }
}
