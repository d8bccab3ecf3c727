using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using L = Script.Base.GameSaveLayout;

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

    /// <summary>A valid record (every value one the game can use) in which every field comes from the generation number.</summary>
    public static void Fill(GameSave save, int generation)
    {
        int g = generation;
        bool odd = g % 2 == 1;
        save.Set(L.SocialId, $"social-{g}");
        save.Set(L.PlayerName, $"player-{g}");
        save.Set(L.HasSpentRealMoney, odd ? "yes" : "no");
        save.Set(L.CurrentAvatar, g);
        save.Set(L.OpenedAvatars, [0, g]);
        save.Set(L.OpenedArenaItems, [30, g]);
        save.Set(L.Rank, g % (Rank_SO.MaxRank + 1));
        save.Set(L.XP, g + 1);
        save.Set(L.Currency1, g);
        save.Set(L.Currency2, g + 2);
        save.Set(L.NumberOfNitros, g + 3);
        save.Set(L.NumberOfTNTs, g + 4);
        save.Set(L.Ramp, 1 + g % 3);
        save.Set(L.OwnedRamp, [1, 1 + (g + 1) % 3]);
        save.Set(L.AwardedStars, g + 6);
        // The first twenty vehicles after the first all have two skins or more.
        save.Set(L.CurrentVehicle, Vehicles.BWN_3M + g % 20);
        save.Set(L.CurrentSkin, g % 2);
        save.Set(L.SFXVolume, g % 1000 / 1000f);
        save.Set(L.MusicVolume, g % 2000 / 2000f);
        save.Set(L.Hoardings, g + 7);
        save.Set(L.TierLower, g + 8);
        save.Set(L.TierUpper, g + 9);
        save.Set(L.CrowdLevel, g % 10);
        save.Set(L.StadiumRoof, g + 10);
        save.Set(L.AnnouncerName, $"Arena Announcer {g}");
        save.Set(L.CountryCode, (CountryCodes)(g % 14));
        save.Set(L.TutorialSeen, odd);
        save.Set(L.CurrentTutorialStage, (TutorialStages)(g % 4));
        foreach (var flag in new[] { L.CanViewShop, L.CanViewGarage, L.CanViewArena, L.CanViewMultiplayer, L.CanViewChallenges, L.HasChangedName })
            save.Set(flag, odd);
        foreach (var flag in new[] { L.HasViewedShop, L.HasViewedGarage, L.HasViewedArena, L.HasViewedMultiplayer, L.HasViewedChallenges })
            save.Set(flag, !odd);
        save.Set(L.RecordsData, Numbers(RecordSlots, i => (g + i) % 101));
        save.Set(L.ChallengeMaster, Challenges(g));
        save.Set(L.OwnedVehicles, new VehicleOwnedSaveDataStruct
        {
            SaveArray =
            [
                // Skin 1 of the first vehicle is unlocked, as every load of the table makes it.
                Owned(Vehicles.Rodge_Larger, [true, true, odd, false], [true, true, odd, false], [true, odd, false, false]),
                Owned(Vehicles.BWN_3M, [true, false, false, odd], [true, false, false, odd], [odd, false, false, false]),
            ],
        });
        save.Set(L.Stats, Numbers(Enum.GetValues<StatOffsets>().Length, i => g * (i + 1)));
    }

    /// <summary>Challenges chosen today (so a load keeps them as they are), at a step and with progress of the generation's own.</summary>
    private static string Challenges(int g)
    {
        int[] order = [.. Enumerable.Range(0, 32).Select(i => (i + g) % 32)];
        int step = g % 32;
        return Challenges_SO.ChallengeDataStruct.Format.WriteRow(new Challenges_SO.ChallengeDataStruct
        {
            TodaysDate = Clock.Now.Day,
            ArrayOffet = step,
            Challenge1 = (Tier1)order[step],
            Challenge2 = (Tier2)order[step],
            Challenge3 = (Tier3)order[step],
            Challenge1Progress = g % 3,
            Challenge2Progress = g % 4,
            Challenge3Progress = g % 5,
            Challenge1JumbledArray = order,
            Challenge2JumbledArray = order,
            Challenge3JumbledArray = order,
        });
    }

    private static RecordsSaveDataStruct Numbers(int count, Func<int, int> value) =>
        new() { SaveArray = Enumerable.Range(0, count).Select(i => new RecordsDataStruct { Record = value(i) }).ToArray() };

    private static VehicleOwnedDataStruct Owned(Vehicles vehicle, bool[] owned, bool[] unlocked, bool[] driven) =>
        new() { NameID = vehicle.ToString(), enumID = vehicle, Owned = owned, Unlocked = unlocked, Driven = driven };
}
