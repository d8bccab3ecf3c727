using Script.Data;
using Script.Extensions;
using L = Script.Base.GameSaveLayout;
using Stable = Script.Extensions.CollectionExtensions;

namespace Script.Base;

/// <summary>
/// The record hash: the listed fields folded in a fixed order, each step multiplying by an odd
/// constant and mixing in the field's hash by exclusive-or. Texts use the stable text hash, so the
/// same record gives the same number in every process; the purchase flag and the announcer are
/// not covered. Stored records carry a hash made this way: keep the order and the constants.
/// </summary>
public static class GameSaveHash
{
    public static int Of(GameSave s) => Fold(
        Text(s.Get(L.SocialId)), Text(s.Get(L.PlayerName)), s.Get(L.Rank), s.Get(L.XP), s.Get(L.Currency1), s.Get(L.Currency2),
        s.Get(L.NumberOfNitros), s.Get(L.OwnedRamp).Length, s.Get(L.NumberOfTNTs), s.Get(L.Ramp), s.Get(L.AwardedStars),
        (int)s.Get(L.CurrentVehicle), s.Get(L.CurrentSkin), Number(s.Get(L.SFXVolume)), Number(s.Get(L.MusicVolume)),
        s.Get(L.Hoardings), s.Get(L.TierLower), s.Get(L.TierUpper), s.Get(L.StadiumRoof), s.Get(L.CrowdLevel),
        (int)s.Get(L.CountryCode), Flag(s.Get(L.TutorialSeen)), (int)s.Get(L.CurrentTutorialStage),
        Flag(s.Get(L.CanViewShop)), Flag(s.Get(L.CanViewGarage)), Flag(s.Get(L.CanViewArena)), Flag(s.Get(L.CanViewMultiplayer)),
        Flag(s.Get(L.CanViewChallenges)), Flag(s.Get(L.HasViewedShop)), Flag(s.Get(L.HasViewedGarage)), Flag(s.Get(L.HasViewedArena)),
        Flag(s.Get(L.HasViewedMultiplayer)), Flag(s.Get(L.HasViewedChallenges)), Flag(s.Get(L.HasChangedName)),
        Saved(s.Get(L.RecordsData)), Text(s.Get(L.ChallengeMaster)), Saved(s.Get(L.OwnedVehicles)), Saved(s.Get(L.Stats)),
        s.Get(L.CurrentAvatar), s.Get(L.OpenedAvatars).GetSequenceHashCode(), s.Get(L.OpenedArenaItems).GetSequenceHashCode());

    private static int Fold(params ReadOnlySpan<int> hashes)
    {
        int hash = Stable.SequenceHashSeed;
        unchecked
        {
            foreach (int next in hashes) hash = (hash * Stable.SequenceHashMultiplier) ^ next;
        }
        return hash;
    }

    private static int Text(string? text) => Stable.StableStringHash(text);

    private static int Number(float value) => BitConverter.SingleToInt32Bits(value);

    private static int Flag(bool value) => value ? 1 : 0;

    private static int Saved(RecordsSaveDataStruct saved) => (saved.SaveArray?.Select(entry => entry.Record)).GetSequenceHashCode();

    private static int Saved(VehicleOwnedSaveDataStruct saved) => (saved.SaveArray?.Select(Entry)).GetSequenceHashCode();

    private static int Entry(VehicleOwnedDataStruct entry) => Fold(
        Text(entry.NameID), (int)entry.enumID,
        entry.Owned.GetSequenceHashCode(), entry.Unlocked.GetSequenceHashCode(), entry.Driven.GetSequenceHashCode());
}
