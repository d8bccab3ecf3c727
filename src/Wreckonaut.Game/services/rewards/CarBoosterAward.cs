using Script.Base;
using Script.Data;

namespace Script.Services;

/// <summary>
/// A vehicle skin, chosen by the amount: granted as a purchase at no cost (so it counts as a
/// vehicle bought) and then made the current vehicle. An amount without a vehicle grants nothing.
/// </summary>
public sealed class CarBoosterAward(int amount) : DailyReward(amount)
{
    public override string Term => "CarBoosterAward";

    protected override void Grant()
    {
        if (Prize(Amount) is not var (vehicle, skin)) return;
        SoftPurchaseHandler.Instance!.vehicleBoughtButtonPressed(vehicle, skin, 0, true);
        var profile = DataManager.Data!;
        profile.CurrentVehicle = vehicle;
        profile.CurrentSkin = skin;
    }

    private static (Vehicles Vehicle, int Skin)? Prize(int amount) => amount switch
    {
        0 => (Vehicles.WV_Beadle, 0),
        1 => (Vehicles.Bored_Ecoli, 1),
        2 => (Vehicles.Mugatti_Veron, 0),
        _ => null,
    };
}
