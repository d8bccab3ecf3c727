namespace Script.UI;

/// <summary>What a level-select hint check does about one feature.</summary>
public enum HintOutcome
{
    Nothing,
    /// <summary>Still locked and asked for: flash the short-lived arrow.</summary>
    FlashLockedArrow,
    /// <summary>Open, with the arrow kept back by the scene: only the icon pulses.</summary>
    PulseIcon,
    PulseIconAndShowArrow,
}

/// <summary>The rules of level select's hints about the shop, the garage and the daily challenges.</summary>
public static class LevelSelectHints
{
    /// <summary>From this progress value on, a feature's hints are done with.</summary>
    public const int ProgressDone = 2;

    public static bool ShopOpen(int rank) => rank >= 1;

    /// <summary>The garage and the daily challenges count as open with more than three unlocked skins, or from rank 2.</summary>
    public static bool GarageOpen(int unlockedSkins, int rank) => unlockedSkins > 3 || rank >= 2;

    public static HintOutcome Check(int progress, bool open, bool forceCheck, bool reservedHint) =>
        progress >= ProgressDone ? HintOutcome.Nothing
        : open ? (reservedHint ? HintOutcome.PulseIcon : HintOutcome.PulseIconAndShowArrow)
        : forceCheck ? HintOutcome.FlashLockedArrow
        : HintOutcome.Nothing;
}
