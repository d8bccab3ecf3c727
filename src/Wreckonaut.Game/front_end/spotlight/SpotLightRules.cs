using Script.Data;

namespace Script.UI;

/// <summary>What a settled spotlight leads to.</summary>
public enum SpotLightOutcome
{
    /// <summary>The first spin is over: a second spin is offered for an advert.</summary>
    OfferRespin,
    /// <summary>The skin was unlocked already: it is scrapped for a note.</summary>
    Scrap,
    /// <summary>A new skin: it is unlocked and offered for sale.</summary>
    Unlock,
}

/// <summary>
/// The spotlight's rules: how many steps a spin takes and where it settles, what settling leads
/// to, what the won skin costs and how it is paid, and what scrapping pays.
/// </summary>
public static class SpotLightRules
{
    public const int MinSteps = 11;
    public const int MaxSteps = 15;
    /// <summary>Thirteen steps settle on skin 0 for one to four skins.</summary>
    public const int FirstDumbVSteps = 13;
    public const float FirstStepDelay = 0.01f;
    public const float StepSlowing = 0.04f;
    public const int ScrapNotes = 1;
    public const int ScrapRewardXP = 20;
    public const int OwnerPrice = 1;

    /// <summary>
    /// The steps of the first spin and whether the second-spin offer is already used up: a first
    /// win of the Dumb-V always lands on its first paint, with no second spin.
    /// </summary>
    public static (int Steps, bool HadRespin) FirstSpin(Vehicles vehicle, bool firstSkinUnlocked, Random random) =>
        vehicle == Vehicles.Dumb_V && !firstSkinUnlocked ? (FirstDumbVSteps, true) : (Steps(random), false);

    public static int Steps(Random random) => random.Next(MinSteps, MaxSteps + 1);

    /// <summary>The light steps from skin 0 one skin a step and settles on the last one lit.</summary>
    public static int SettledSkin(int steps, int skins) => ((steps - 1) % skins + skins) % skins;

    /// <summary>The seconds before each step: 0.01 s, slowing by 0.04 s a step.</summary>
    public static float DelayBeforeStep(int step) => FirstStepDelay + StepSlowing * step;

    public static SpotLightOutcome Settle(bool skinUnlocked, bool hadRespin) =>
        !hadRespin ? SpotLightOutcome.OfferRespin : skinUnlocked ? SpotLightOutcome.Scrap : SpotLightOutcome.Unlock;

    /// <summary>A skin with a coin price sells for coins, any other for notes; an owner of any paint of the vehicle pays 1.</summary>
    public static SkinPrice PriceOf(VehicleCostDataStruct costs, int skin, bool ownsAnySkin)
    {
        int coins = costs.Cost1[skin];
        var price = coins > 0 ? new SkinPrice(coins, true) : new SkinPrice(costs.Cost2[skin], false);
        return ownsAnySkin ? price with { Amount = OwnerPrice } : price;
    }

    /// <summary>Whether the price is covered in its own currency (the price shows white, else red).</summary>
    public static bool Affordable(SkinPrice price, int coins, int notes) => (price.IsCurrency1 ? coins : notes) >= price.Amount;

    /// <summary>
    /// How the player pays: in coins when the price is in coins and they suffice, otherwise the same
    /// number of notes when those suffice; none when neither does.
    /// </summary>
    public static bool? PaysInCoins(SkinPrice price, int coins, int notes)
    {
        if (price.IsCurrency1 && coins >= price.Amount) return true;
        if (notes >= price.Amount) return false;
        return null;
    }
}
