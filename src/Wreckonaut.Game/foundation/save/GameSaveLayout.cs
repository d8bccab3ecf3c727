using Script.Data;
using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>
/// The one description of how the save record is stored: every field's key, form and default, in
/// the order the keys are written. Loading, saving and the defaults of a first start all come
/// from this list.
/// </summary>
internal static class GameSaveLayout
{
    public static IReadOnlyList<SaveField> Fields { get; } =
    [
        Field("HasSpentRealMoney", s => ref s.HasSpentRealMoney, SaveForms.Text, "no"),
        // A damaged name falls back to the name an unnamed player is shown, so that one bad value
        // does not make the whole record count as a new player's.
        new SaveField<string>("PlayerName", s => ref s.PlayerName, SaveForms.Text, () => "", () => Device.UniqueIdentifier),
        Field("SocialId", s => ref s.SocialId, SaveForms.Text, ""),
        Field("Rank", s => ref s.Rank, SaveForms.Integer, 0),
        Field("XP", s => ref s.XP, SaveForms.Integer, 0),
        Field("Currency1", s => ref s.Currency1, SaveForms.Integer, 0),
        Field("Currency2", s => ref s.Currency2, SaveForms.Integer, 0),
        Field("NumberOfNitros", s => ref s.NumberOfNitros, SaveForms.Integer, 0),
        Field("NumberOfTNTs", s => ref s.NumberOfTNTs, SaveForms.Integer, 0),
        Field("Ramp", s => ref s.Ramp, SaveForms.Integer, 1),
        new SaveField<int[]>("OwnedRamp", s => ref s.OwnedRamp, SaveForms.IntArray, () => [1]),
        Field("AwardedStars", s => ref s.AwardedStars, SaveForms.Integer, 0),
        Field("CurrentAvatar", s => ref s.CurrentAvatar, SaveForms.Integer, 0),
        Field("CurrentVehicle", s => ref s.CurrentVehicle, SaveForms.Name<Vehicles>(), Vehicles.Rodge_Larger),
        Field("CurrentSkin", s => ref s.CurrentSkin, SaveForms.Integer, 0),
        Field("CountryCode", s => ref s.CountryCode, SaveForms.Name<CountryCodes>(), CountryCodes.en),
        Field("SFXVolume", s => ref s.SFXVolume, SaveForms.Float, 1f),
        Field("MusicVolume", s => ref s.MusicVolume, SaveForms.Float, 1f),
        Field("Hoardings", s => ref s.Hoardings, SaveForms.Integer, 0),
        Field("TierLower", s => ref s.TierLower, SaveForms.Integer, 0),
        Field("TierUpper", s => ref s.TierUpper, SaveForms.Integer, 0),
        Field("CrowdLevel", s => ref s.CrowdLevel, SaveForms.Integer, 4),
        Field("StadiumRoof", s => ref s.StadiumRoof, SaveForms.Integer, 0),
        Field("AnnouncerName", s => ref s.AnnouncerName, SaveForms.Text, "Arena Announcer 1"),
        Field("TutorialSeen", s => ref s.TutorialSeen, SaveForms.Boolean, false),
        Field("CurrentTutorialStage", s => ref s.CurrentTutorialStage, SaveForms.Name<TutorialStages>(), TutorialStages.Level1),
        Field("CanViewShop", s => ref s.CanViewShop, SaveForms.Boolean, false),
        Field("CanViewGarage", s => ref s.CanViewGarage, SaveForms.Boolean, false),
        Field("CanViewArena", s => ref s.CanViewArena, SaveForms.Boolean, false),
        Field("CanViewMultiplayer", s => ref s.CanViewMultiplayer, SaveForms.Boolean, false),
        Field("CanViewChallenges", s => ref s.CanViewChallenges, SaveForms.Boolean, false),
        Field("HasViewedShop", s => ref s.HasViewedShop, SaveForms.Boolean, false),
        Field("HasViewedGarage", s => ref s.HasViewedGarage, SaveForms.Boolean, false),
        Field("HasViewedArena", s => ref s.HasViewedArena, SaveForms.Boolean, false),
        Field("HasViewedMultiplayer", s => ref s.HasViewedMultiplayer, SaveForms.Boolean, false),
        Field("HasViewedChallenges", s => ref s.HasViewedChallenges, SaveForms.Boolean, false),
        Field("HasChangedName", s => ref s.HasChangedName, SaveForms.Boolean, false),
        Kept("OwnedAvatars", s => ref s.OpenedAvatars, SaveForms.IntArray),
        Kept("ownedArenaData", s => ref s.OpenedArenaItems, SaveForms.IntArray),
        // An unreadable table is left absent rather than empty: that table starts new, while an
        // empty ownership would make the whole record count as a new player's.
        Kept("RecordsData", s => ref s.RecordsData, SaveForms.Structure<RecordsSaveDataStruct>(), whenDamaged: () => default),
        Kept("ChallengeMaster", s => ref s.ChallengeMaster, SaveForms.Text),
        Kept("OwnedVehicles", s => ref s.OwnedVehicles, SaveForms.Structure<VehicleOwnedSaveDataStruct>(OwnedVehicles_SO.CheckOneEntryPerVehicle), whenDamaged: () => default),
        Kept("Stats", s => ref s.Stats, SaveForms.Structure<RecordsSaveDataStruct>(), whenDamaged: () => default),
    ];

    public static void Read(GameSave save, SettingsStore store, DamagedValues damaged)
    {
        foreach (var field in Fields) field.Read(save, store, damaged);
    }

    public static void Write(GameSave save, SettingsStore store)
    {
        foreach (var field in Fields) field.Write(save, store);
    }

    /// <summary>A field that takes a fixed value when its key is missing.</summary>
    private static SaveField<T> Field<T>(string key, SaveField<T>.Accessor field, SaveForm<T> form, T whenMissing) =>
        new(key, field, form, () => whenMissing);

    /// <summary>A field that keeps the record's own value unless its key holds a non-empty text.</summary>
    private static SaveField<T> Kept<T>(string key, SaveField<T>.Accessor field, SaveForm<T> form, Func<T>? whenDamaged = null) =>
        new(key, field, form, whenMissing: null, whenDamaged);
}
