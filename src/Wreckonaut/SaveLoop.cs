using Script.Base;
using Script.Data;
using Wreckonaut.Engine;

namespace Wreckonaut;

/// <summary>
/// A hidden command (not in the usage text) for the save-durability test: saves the record over and
/// over, each time with every field set from the next generation number, and prints each generation
/// once its save has returned. The test kills it at random moments and inspects what is left.
/// </summary>
internal static class SaveLoop
{
    public const string Command = "save-loop";

    // Slot 0 and levels 1 to 101, the length the records table saves, so a record read back is unchanged.
    private const int RecordSlots = 102;

    public static int Run(LaunchOptions options)
    {
        Log.ToConsole = false;
        if (options.Profile != null) Folders.UserData = options.Profile;
        using var profileLock = ProfileLock.TryTake(Folders.Ensure(Folders.UserData)) ?? throw new IOException($"the profile '{Folders.UserData}' is in use");
        using var store = new SqliteSettingsStore(Folders.SettingsDatabase);
        Prefs.Store = store;
        var saves = new GameSaveManager();
        saves.LoadPlayerLocal();
        for (int generation = 1; ; generation++)
        {
            Fill(saves.CurrentSave, generation);
            saves.SavePlayer();
            if (store.SaveProblem is { } problem)
            {
                Console.Error.WriteLine(SaveTroubleNotice.Prefix + problem);
                return SaveTroubleNotice.FailedSaveExitCode;
            }
            Console.Out.WriteLine(generation);
        }
    }

    /// <summary>A valid record in which every field comes from the generation number.</summary>
    public static void Fill(GameSave save, int generation)
    {
        int g = generation;
        bool odd = g % 2 == 1;
        save.SocialId = $"social-{g}";
        save.PlayerName = $"player-{g}";
        save.HasSpentRealMoney = odd ? "yes" : "no";
        save.CurrentAvatar = g;
        save.OpenedAvatars = [0, g];
        save.OpenedArenaItems = [30, g];
        save.Rank = g;
        save.XP = g + 1;
        save.Currency1 = g;
        save.Currency2 = g + 2;
        save.NumberOfNitros = g + 3;
        save.NumberOfTNTs = g + 4;
        save.Ramp = g + 5;
        save.OwnedRamp = [1, g];
        save.AwardedStars = g + 6;
        save.CurrentVehicle = Vehicles.BWN_3M + g % 20;
        save.CurrentSkin = g % 4;
        save.SFXVolume = g / 1000f;
        save.MusicVolume = g / 2000f;
        save.Hoardings = g + 7;
        save.TierLower = g + 8;
        save.TierUpper = g + 9;
        save.CrowdLevel = g % 10;
        save.StadiumRoof = g + 10;
        save.AnnouncerName = $"Arena Announcer {g}";
        save.CountryCode = (CountryCodes)(g % 14);
        save.TutorialSeen = odd;
        save.CurrentTutorialStage = (TutorialStages)(g % 4);
        save.CanViewShop = save.CanViewGarage = save.CanViewArena = save.CanViewMultiplayer = save.CanViewChallenges = odd;
        save.HasViewedShop = save.HasViewedGarage = save.HasViewedArena = save.HasViewedMultiplayer = save.HasViewedChallenges = !odd;
        save.HasChangedName = odd;
        save.RecordsData = Numbers(RecordSlots, i => (g + i) % 101);
        save.ChallengeMaster = $"{{\"generation\":{g}}}";
        save.OwnedVehicles = new VehicleOwnedSaveDataStruct
        {
            SaveArray =
            [
                // Skin 1 of the first vehicle is unlocked, as every load of the table makes it.
                Owned(Vehicles.Rodge_Larger, [true, true, odd, false], [true, true, odd, false], [true, odd, false, false]),
                Owned(Vehicles.BWN_3M, [true, false, false, odd], [true, false, false, odd], [odd, false, false, false]),
            ],
        };
        save.Stats = Numbers(Enum.GetValues<StatOffsets>().Length, i => g * (i + 1));
    }

    private static RecordsSaveDataStruct Numbers(int count, Func<int, int> value) =>
        new() { SaveArray = Enumerable.Range(0, count).Select(i => new RecordsDataStruct { Record = value(i) }).ToArray() };

    private static VehicleOwnedDataStruct Owned(Vehicles vehicle, bool[] owned, bool[] unlocked, bool[] driven) =>
        new() { NameID = vehicle.ToString(), enumID = vehicle, Owned = owned, Unlocked = unlocked, Driven = driven };
}
