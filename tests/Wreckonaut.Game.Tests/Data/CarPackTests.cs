/*
 * Checks how CarPack.Init fills a pack's slots from the skins the player does not own yet. Pack 0
 * goes round the vehicle list, while the Hollywood pack follows its fixed film list. Purchases are
 * made on _owned before Init, which reads them and returns whether the pack can be shown.
 */
using Script.Data;
using Xunit;
using static Wreckonaut.Game.Tests.Data.TableFixtures;

namespace Wreckonaut.Game.Tests.Data;

public class CarPackTests
{
    /// <summary>
    /// xUnit makes a new instance per test, so purchases do not carry over.
    /// </summary>
    private readonly OwnedVehicles_SO _owned = OwnedVehicles_SO.CreateInstance(Catalogue());

    public CarPackTests() => _owned.Create();

    [Fact]
    public void Each_pass_over_the_list_gives_every_vehicle_its_lowest_unowned_skin()
    {
        _owned.BuyVehicle(Vehicles.Porch_Cannaye, 0);
        var pack = Pack(images: 5, skins: 2);
        Assert.True(pack.Init(0));
        // The first pass takes skins 0, 1 and 0, as Porch_Cannaye's skin 0 is owned. The second
        // finds nothing left for that vehicle and fills the last two slots.
        Assert.Equal(new[] { (Vehicles.Dumb_V, 0), (Vehicles.Porch_Cannaye, 1), (Vehicles.Rangey_Rover_Vague, 0), (Vehicles.Dumb_V, 1), (Vehicles.Rangey_Rover_Vague, 1) },
            pack.selectedVehicleTypes.Zip(pack.selectedVehicleSkins));
    }

    [Fact]
    public void A_pack_with_more_slots_than_unowned_skins_or_with_everything_owned_is_not_shown()
    {
        var pack = Pack(images: 7, skins: 2);
        Assert.False(pack.Init(0));
        // Three vehicles with two skins each fill six of the seven slots.
        Assert.Equal(6, pack.vehiclesFound.Count(found => found));

        foreach (var vehicle in new[] { Vehicles.Dumb_V, Vehicles.Porch_Cannaye, Vehicles.Rangey_Rover_Vague })
            for (int skin = 0; skin < 2; skin++) _owned.BuyVehicle(vehicle, skin);
        Assert.False(Pack(images: 1, skins: 2).Init(0));
    }

    [Fact]
    public void The_hollywood_pack_skips_film_skins_already_owned()
    {
        _owned.BuyVehicle(Vehicles.Del_ORyan, 0);
        _owned.BuyVehicle(Vehicles.Bored_Ecoli, 1);
        var pack = Pack(images: 5, skins: 4);
        Assert.True(pack.Init(CarPack.HollywoodPack));
        Assert.Equal(new[] { (Vehicles.Rodge_Monika, 1), (Vehicles.Ostin_Martine_BD5, 0), (Vehicles.Linkin_Future, 1), (Vehicles.Trans_PM, 0), (Vehicles.DMV_Van, 1) },
            pack.selectedVehicleTypes.Zip(pack.selectedVehicleSkins));
    }

    [Fact]
    public void A_hollywood_pack_smaller_than_the_film_list_fills_and_stops()
    {
        var pack = Pack(images: 2, skins: 4);
        Assert.True(pack.Init(CarPack.HollywoodPack));
        Assert.Equal(new[] { Vehicles.Del_ORyan, Vehicles.Rodge_Monika }, pack.selectedVehicleTypes);
    }

    /// <summary>
    /// The count function ignores its argument, so all vehicles have the same number of skins.
    /// </summary>
    private CarPack Pack(int images, int skins) => new(images, _owned, _ => skins);
}
