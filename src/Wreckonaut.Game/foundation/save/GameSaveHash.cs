using Script.Data;
using Script.Extensions;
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
        Text(s.SocialId), Text(s.PlayerName), s.Rank, s.XP, s.Currency1, s.Currency2, s.NumberOfNitros,
        s.OwnedRamp.Length, s.NumberOfTNTs, s.Ramp, s.AwardedStars, (int)s.CurrentVehicle, s.CurrentSkin,
        Number(s.SFXVolume), Number(s.MusicVolume), s.Hoardings, s.TierLower, s.TierUpper, s.StadiumRoof, s.CrowdLevel,
        (int)s.CountryCode, Flag(s.TutorialSeen), (int)s.CurrentTutorialStage,
        Flag(s.CanViewShop), Flag(s.CanViewGarage), Flag(s.CanViewArena), Flag(s.CanViewMultiplayer), Flag(s.CanViewChallenges),
        Flag(s.HasViewedShop), Flag(s.HasViewedGarage), Flag(s.HasViewedArena), Flag(s.HasViewedMultiplayer), Flag(s.HasViewedChallenges),
        Flag(s.HasChangedName), Saved(s.RecordsData), Text(s.ChallengeMaster), Saved(s.OwnedVehicles), Saved(s.Stats),
        s.CurrentAvatar, s.OpenedAvatars.GetSequenceHashCode(), s.OpenedArenaItems.GetSequenceHashCode());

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
