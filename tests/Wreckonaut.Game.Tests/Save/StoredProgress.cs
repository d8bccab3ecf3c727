using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.Save;

/// <summary>A returning player's progress, written to the settings store the way a save leaves it.</summary>
internal static class StoredProgress
{
    public const int Coins = 500;
    public const int Rank = 7;
    public const int LevelThreeRecord = 85;
    public const int CarsDestroyed = 40;

    /// <summary>Challenges chosen today, four days into their orders, with some progress.</summary>
    public static string Challenges => Challenges_SO.ChallengeDataStruct.Format.WriteRow(new Challenges_SO.ChallengeDataStruct
    {
        TodaysDate = Clock.Now.Day,
        ArrayOffet = 4,
        Challenge1 = Tier1.Use10Nitro,
        Challenge2 = Tier2.Jump75m,
        Challenge3 = Tier3.Buy3Cars,
        Challenge1Progress = 3,
        Challenge1JumbledArray = [.. Enumerable.Range(0, 32).Reverse()],
        Challenge2JumbledArray = [.. Enumerable.Range(0, 32)],
        Challenge3JumbledArray = [.. Enumerable.Range(0, 32)],
    });

    /// <summary>Two vehicles with bought skins, skin 1 of the first unlocked as every load makes it.</summary>
    public static string Ownership => VehicleOwnedSaveDataStruct.Format.WriteRow(new VehicleOwnedSaveDataStruct
    {
        SaveArray =
        [
            Entry(Vehicles.Rodge_Larger, owned: [true, true, false, false]),
            Entry(Vehicles.Testa, owned: [false, false, true, false]),
        ],
    });

    public static void Write(string ownership)
    {
        Prefs.SetString("PlayerName", "Ace");
        Prefs.SetInt("Currency1", Coins);
        Prefs.SetInt("Rank", Rank);
        Prefs.SetString("OwnedVehicles", ownership);
        Prefs.SetString("RecordsData", "{\"SaveArray\":[{\"Record\":0},{\"Record\":0},{\"Record\":0},{\"Record\":85}]}");
        Prefs.SetString("Stats", "{\"SaveArray\":[{\"Record\":40}]}");
        Prefs.SetString("ChallengeMaster", Challenges);
    }

    public static void Write() => Write(Ownership);

    /// <summary>The current save-record service.</summary>
    public static GameSaveManager Saves => Context.Instance!.Get<GameSaveManager>()!;

    private static VehicleOwnedDataStruct Entry(Vehicles vehicle, bool[] owned) => new()
    {
        NameID = vehicle.ToString(),
        enumID = vehicle,
        Owned = owned,
        Unlocked = [true, true, owned[2], owned[3]],
        Driven = new bool[4],
    };
}

/// <summary>A settings store that keeps every commit it is asked to make, in order.</summary>
internal sealed class RecordingSettingsStore : SettingsStore
{
    public readonly List<(string Key, StoredSetting? Value)[]> Commits = new();

    protected override void Persist(IReadOnlyList<(string Key, StoredSetting? Value)> changes) => Commits.Add(changes.ToArray());
}
