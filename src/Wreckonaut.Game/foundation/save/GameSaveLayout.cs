using Script.Data;
using Wreckonaut.Engine;
using static Script.Base.SaveRanges;

namespace Script.Base;

/// <summary>
/// The one description of the save record: every field's key, stored form and default, where it
/// lives in the profile, and the values the game can use. The fields stand in the order their keys
/// are written. Loading, saving, applying a record to the profile and filling one from it all walk
/// this list.
/// </summary>
public static class GameSaveLayout
{
    // Filled by the declarations below, in the order they stand (static fields start in text order).
    private static readonly List<SaveField> All = [];

    public static readonly ProfileValue<string> HasSpentRealMoney = Value("HasSpentRealMoney", SaveForms.Text, "no",
        p => p.HasSpentRealMoney, (p, v) => p.HasSpentRealMoney = v);
    // An empty name makes the player unnamed, shown under the device's name. A damaged name falls
    // back to that name too, so that one bad value does not make the whole record a new player's.
    public static readonly ProfileValue<string> PlayerName = Value("PlayerName", SaveForms.Text, "",
        p => p.PlayerName ?? "", (p, v) => p.PlayerName = string.IsNullOrEmpty(v) ? p.DefaultPlayerName : v,
        whenDamaged: () => Device.UniqueIdentifier);
    public static readonly ProfileValue<string> SocialId = Value("SocialId", SaveForms.Text, "",
        p => p.SocialId ?? "", (p, v) => p.SocialId = v);
    public static readonly ProfileValue<int> Rank = Value("Rank", SaveForms.Integer, 0,
        p => p.Rank, (p, v) => p.Rank = v, Between(0, Rank_SO.MaxRank));
    public static readonly ProfileValue<int> XP = Value("XP", SaveForms.Integer, 0,
        p => p.XP, (p, v) => p.XP = v, AtLeast(0));
    public static readonly ProfileValue<int> Currency1 = Value("Currency1", SaveForms.Integer, 0,
        p => p.Currency1, (p, v) => p.Currency1 = v, AtLeast(0), unless: p => p.SetCoinsAmount);
    public static readonly ProfileValue<int> Currency2 = Value("Currency2", SaveForms.Integer, 0,
        p => p.Currency2, (p, v) => p.Currency2 = v, AtLeast(0), unless: p => p.SetNotesAmount);
    public static readonly ProfileValue<int> NumberOfNitros = Value("NumberOfNitros", SaveForms.Integer, 0,
        p => p.NumberOfNitros, (p, v) => p.NumberOfNitros = v, AtLeast(0));
    public static readonly ProfileValue<int> NumberOfTNTs = Value("NumberOfTNTs", SaveForms.Integer, 0,
        p => p.NumberOfTNTs, (p, v) => p.NumberOfTNTs = v, AtLeast(0));
    // The three ramp types, 1 to 3.
    public static readonly ProfileValue<int> Ramp = Value("Ramp", SaveForms.Integer, 1,
        p => p.Ramp, (p, v) => p.Ramp = v, Between(1, 3));
    public static readonly ProfileValue<int[]> OwnedRamp = Value("OwnedRamp", SaveForms.IntArray, [1],
        p => p.OwnedRamp ?? [], (p, v) => p.OwnedRamp = v, EachBetween(1, 3));
    public static readonly ProfileValue<int> AwardedStars = Value("AwardedStars", SaveForms.Integer, 0,
        p => p.AwardedStars, (p, v) => p.AwardedStars = v, AtLeast(0));
    public static readonly ProfileValue<int> CurrentAvatar = Value("CurrentAvatar", SaveForms.Integer, 0,
        p => p.CurrentAvatar, (p, v) => p.CurrentAvatar = v, AtLeast(0));
    // The vehicle comes before its skin: the skin's range is the skins of the vehicle just applied.
    public static readonly ProfileValue<Vehicles> CurrentVehicle = Value("CurrentVehicle", SaveForms.Name<Vehicles>(), Vehicles.Rodge_Larger,
        p => p.CurrentVehicle, (p, v) => p.CurrentVehicle = v, InCatalogue, unless: p => p.PlayWithSpecificVehicle);
    public static readonly ProfileValue<int> CurrentSkin = Value("CurrentSkin", SaveForms.Integer, 0,
        p => p.CurrentSkin, (p, v) => p.CurrentSkin = v, SkinOfCurrentVehicle, unless: p => p.PlayWithSpecificVehicle);
    public static readonly ProfileValue<CountryCodes> CountryCode = Value("CountryCode", SaveForms.Name<CountryCodes>(), CountryCodes.en,
        p => p.CountryCode, (p, v) => p.CountryCode = v);
    public static readonly ProfileValue<float> SFXVolume = Value("SFXVolume", SaveForms.Float, 1f,
        p => p.SFXVolume, (p, v) => p.SFXVolume = v, Volume);
    public static readonly ProfileValue<float> MusicVolume = Value("MusicVolume", SaveForms.Float, 1f,
        p => p.MusicVolume, (p, v) => p.MusicVolume = v, Volume);
    public static readonly ProfileValue<int> Hoardings = Value("Hoardings", SaveForms.Integer, 0,
        p => p.Hoardings, (p, v) => p.Hoardings = v, AtLeast(0));
    public static readonly ProfileValue<int> TierLower = Value("TierLower", SaveForms.Integer, 0,
        p => p.TierLower, (p, v) => p.TierLower = v, AtLeast(0));
    public static readonly ProfileValue<int> TierUpper = Value("TierUpper", SaveForms.Integer, 0,
        p => p.TierUpper, (p, v) => p.TierUpper = v, AtLeast(0));
    // The profile's setter ignores a level outside 0 to 9 and keeps its own.
    public static readonly ProfileValue<int> CrowdLevel = Value("CrowdLevel", SaveForms.Integer, 4,
        p => p.CrowdLevel, (p, v) => p.CrowdLevel = v);
    public static readonly ProfileValue<int> StadiumRoof = Value("StadiumRoof", SaveForms.Integer, 0,
        p => p.StadiumRoof, (p, v) => p.StadiumRoof = v, AtLeast(0));
    public static readonly ProfileValue<string> AnnouncerName = Value("AnnouncerName", SaveForms.Text, "Arena Announcer 1",
        p => p.AnnouncerName, (p, v) => p.AnnouncerName = v);
    public static readonly ProfileValue<bool> TutorialSeen = Flag("TutorialSeen", p => p.TutorialSeen, (p, v) => p.TutorialSeen = v);
    public static readonly ProfileValue<TutorialStages> CurrentTutorialStage = Value("CurrentTutorialStage", SaveForms.Name<TutorialStages>(), TutorialStages.Level1,
        p => p.CurrentTutorialStage, (p, v) => p.CurrentTutorialStage = v);
    public static readonly ProfileValue<bool> CanViewShop = Flag("CanViewShop", p => p.CanViewShop, (p, v) => p.CanViewShop = v);
    public static readonly ProfileValue<bool> CanViewGarage = Flag("CanViewGarage", p => p.CanViewGarage, (p, v) => p.CanViewGarage = v);
    public static readonly ProfileValue<bool> CanViewArena = Flag("CanViewArena", p => p.CanViewArena, (p, v) => p.CanViewArena = v);
    public static readonly ProfileValue<bool> CanViewMultiplayer = Flag("CanViewMultiplayer", p => p.CanViewMultiplayer, (p, v) => p.CanViewMultiplayer = v);
    public static readonly ProfileValue<bool> CanViewChallenges = Flag("CanViewChallenges", p => p.CanViewChallenges, (p, v) => p.CanViewChallenges = v);
    public static readonly ProfileValue<bool> HasViewedShop = Flag("HasViewedShop", p => p.HasViewedShop, (p, v) => p.HasViewedShop = v);
    public static readonly ProfileValue<bool> HasViewedGarage = Flag("HasViewedGarage", p => p.HasViewedGarage, (p, v) => p.HasViewedGarage = v);
    public static readonly ProfileValue<bool> HasViewedArena = Flag("HasViewedArena", p => p.HasViewedArena, (p, v) => p.HasViewedArena = v);
    public static readonly ProfileValue<bool> HasViewedMultiplayer = Flag("HasViewedMultiplayer", p => p.HasViewedMultiplayer, (p, v) => p.HasViewedMultiplayer = v);
    public static readonly ProfileValue<bool> HasViewedChallenges = Flag("HasViewedChallenges", p => p.HasViewedChallenges, (p, v) => p.HasViewedChallenges = v);
    public static readonly ProfileValue<bool> HasChangedName = Flag("HasChangedName", p => p.HasChangedName, (p, v) => p.HasChangedName = v);
    public static readonly ProfileValue<int[]> OpenedAvatars = Value("OwnedAvatars", SaveForms.IntArray, [0, 1, 2, 3, 4, 5, 6, 7],
        p => p.OpenedAvatars, (p, v) => p.OpenedAvatars = v, kept: true);
    public static readonly ProfileValue<int[]> OpenedArenaItems = Value("ownedArenaData", SaveForms.IntArray, [30],
        p => p.OpenedArenaItems ?? [], (p, v) => p.OpenedArenaItems = v, kept: true);

    // An unreadable table is left absent rather than empty: that table starts new, while an empty
    // ownership would make the whole record count as a new player's.
    public static readonly ProfileTable<RecordsSaveDataStruct> RecordsData = Table("RecordsData",
        SaveForms.Structure<RecordsSaveDataStruct>(), new() { SaveArray = [] }, v => v.SaveArray != null,
        p => p.RecordsData.Save(), (p, v) => p.RecordsData.Load(v), p => p.RecordsData.Create());
    public static readonly ProfileTable<string> ChallengeMaster = Table("ChallengeMaster",
        SaveForms.Text, "", v => v.Length > 0,
        p => p.ChallengeMaster.Save(), (p, v) => p.ChallengeMaster.Load(v), p => p.ChallengeMaster.Create(), absentWhenDamaged: false);
    public static readonly ProfileTable<VehicleOwnedSaveDataStruct> OwnedVehicles = Table("OwnedVehicles",
        SaveForms.Structure<VehicleOwnedSaveDataStruct>(OwnedVehicles_SO.CheckOneEntryPerVehicle), new() { SaveArray = [] }, v => v.SaveArray != null,
        p => p.OwnedVehicles.Save(), (p, v) => p.OwnedVehicles.Load(v), p => p.OwnedVehicles.Create());
    public static readonly ProfileTable<RecordsSaveDataStruct> Stats = Table("Stats",
        SaveForms.Structure<RecordsSaveDataStruct>(), new() { SaveArray = [] }, v => v.SaveArray != null,
        p => p.Stats.Save(), (p, v) => p.Stats.Load(v), p => p.Stats.Create());

    /// <summary>Every field, in the order the keys are written.</summary>
    public static IReadOnlyList<SaveField> Fields => All;

    // These two come after the declarations so that they see every field.
    internal static readonly IReadOnlyList<IProfileValue> Values = All.OfType<IProfileValue>().ToArray();
    internal static readonly IReadOnlyList<IProfileTable> Tables = All.OfType<IProfileTable>().ToArray();

    internal static void Read(GameSave save, SettingsStore store, DamagedValues damaged)
    {
        foreach (var field in All) field.Read(save, store, damaged);
    }

    internal static void Write(GameSave save, SettingsStore store)
    {
        foreach (var field in All) field.Write(save, store);
    }

    /// <summary>
    /// A value of the profile. Without a range every stored value is usable. A kept field keeps the
    /// record's value unless its key holds a non-empty text; <paramref name="unless"/> is the
    /// developer setting under which the profile keeps the value set in the editor.
    /// </summary>
    private static ProfileValue<T> Value<T>(string key, SaveForm<T> form, T @default, Func<DataManager, T> get, Action<DataManager, T> set,
        SaveRange<T>? range = null, Func<DataManager, bool>? unless = null, bool kept = false, Func<T>? whenDamaged = null) =>
        Add(new ProfileValue<T>(key, All.Count, form, () => @default, kept, whenDamaged, get, set, range, unless));

    private static ProfileValue<bool> Flag(string key, Func<DataManager, bool> get, Action<DataManager, bool> set) =>
        Value(key, SaveForms.Boolean, false, get, set);

    /// <summary>A saved table; <paramref name="present"/> tells whether the record holds one to load.</summary>
    private static ProfileTable<T> Table<T>(string key, SaveForm<T> form, T empty, Func<T, bool> present,
        Func<DataManager, T> save, Action<DataManager, T> load, Action<DataManager> create, bool absentWhenDamaged = true) =>
        Add(new ProfileTable<T>(key, All.Count, form, () => empty, absentWhenDamaged ? () => default! : null, save, present, load, create));

    private static TField Add<TField>(TField field) where TField : SaveField
    {
        All.Add(field);
        return field;
    }
}
