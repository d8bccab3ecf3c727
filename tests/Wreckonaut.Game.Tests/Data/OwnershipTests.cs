/*
 * Exercises the record of which vehicle skins a player owns, has unlocked and has driven. A test
 * makes an OwnedVehicles_SO over a catalogue, starts it with Create for a new player or Load for a
 * saved one, changes or questions it, and looks at the result through Save. One of the two
 * starting calls comes before any question. Loading and asking can themselves add to what is saved
 * next, so the order of the calls within a test matters.
 */
using Script.Data;
using Xunit;
using static Wreckonaut.Game.Tests.Data.TableFixtures;

namespace Wreckonaut.Game.Tests.Data;

public class OwnershipTests
{
    private readonly Vehicles_SO _catalogue = Catalogue();

    [Fact]
    public void A_new_player_owns_skin_zero_of_the_two_starters_and_a_reload_also_unlocks_the_second_starter_skin()
    {
        // Create fills in the new player's entries; CreateInstance only ties the object to its
        // catalogue.
        var owned = OwnedVehicles_SO.CreateInstance(_catalogue);
        owned.Create();
        Assert.Equal(2, owned.UnlockedCount());
        Assert.True(owned.IsOwned(Vehicles.Rodge_Larger, 0) && owned.IsUnlocked(Vehicles.Rodge_Larger, 0));
        Assert.True(owned.IsOwned(Vehicles.BWN_3M, 0) && owned.IsUnlocked(Vehicles.BWN_3M, 0));
        Assert.False(owned.IsOwned(Vehicles.Rodge_Larger, 1) || owned.IsOwned(Vehicles.Bored_Transit, 0));

        var reloaded = OwnedVehicles_SO.CreateInstance(_catalogue);
        reloaded.Load(RoundTrip(owned.Save()));
        // The two skins from the save plus skin 1 of Rodge_Larger, which the load unlocks without
        // making it owned.
        Assert.Equal(3, reloaded.UnlockedCount());
        Assert.True(reloaded.IsUnlocked(Vehicles.Rodge_Larger, 1));
        Assert.False(reloaded.IsOwned(Vehicles.Rodge_Larger, 1));
        Assert.Equal(Enum.GetValues<Vehicles>(), reloaded.Save().SaveArray.Select(entry => entry.enumID));
    }

    [Fact]
    public void The_developer_switch_owns_and_unlocks_everything()
    {
        var owned = OwnedVehicles_SO.CreateInstance(_catalogue, unlockAllCars: true);
        owned.Create();
        // Four flags are kept for each vehicle, so the full count is four times the number of
        // vehicles.
        Assert.Equal(4 * Enum.GetValues<Vehicles>().Length, owned.UnlockedCount());
        Assert.True(owned.IsOwned(Vehicles.Lootboy, 3));
    }

    [Fact]
    public void Asking_about_a_vehicle_the_save_predates_adds_an_all_false_entry_that_is_saved_next()
    {
        var owned = OwnedVehicles_SO.CreateInstance(_catalogue);
        owned.Load(RoundTrip(new VehicleOwnedSaveDataStruct { SaveArray = Array.Empty<VehicleOwnedDataStruct>() }));
        // The save was empty, yet Rodge_Larger already has an entry, because the load unlocks its
        // second skin.
        Assert.Equal(new[] { Vehicles.Rodge_Larger }, owned.Save().SaveArray.Select(entry => entry.enumID));

        // The question is not read-only: it appends the missing entry, named from the catalogue,
        // and the next save contains it.
        Assert.False(owned.IsOwned(Vehicles.Testa, 2));
        var testa = owned.Save().SaveArray.Last();
        Assert.Equal((Vehicles.Testa, "Testa"), (testa.enumID, testa.NameID));
        Assert.All(new[] { testa.Owned, testa.Unlocked, testa.Driven }, flags => Assert.Equal(new bool[4], flags));
    }

    [Fact]
    public void Driven_before_is_false_once_per_skin_then_true_even_for_a_save_without_driven_flags()
    {
        var owned = OwnedVehicles_SO.CreateInstance(_catalogue);
        // The entry has no Driven array, so the load has to supply one before the questions below
        // can be answered.
        owned.Load(VehicleOwnedSaveDataStruct.Format.ReadRow(
            "{\"SaveArray\":[{\"NameID\":\"Pious\",\"enumID\":39,\"Owned\":[true,false,false,false],\"Unlocked\":[true,false,false,false]}]}"));
        // Asking marks the skin as driven, so the same call gives false and then true. Skin 1 has
        // a flag of its own and still starts at false.
        Assert.False(owned.DrivenBefore(Vehicles.Pious, 0));
        Assert.True(owned.DrivenBefore(Vehicles.Pious, 0));
        Assert.False(owned.DrivenBefore(Vehicles.Pious, 1));
        Assert.True(owned.IsOwned(Vehicles.Pious, 0));
    }

    [Fact]
    public void Buying_unlocking_and_locking_change_only_their_skin_and_a_filled_save_does_not_follow_later_changes()
    {
        var owned = OwnedVehicles_SO.CreateInstance(_catalogue);
        owned.Create();
        // Taken before the changes, to show at the end that a save holds its own arrays and not
        // the live ones.
        var before = owned.Save();
        owned.BuyVehicle(Vehicles.Testa, 2);
        owned.UnlockVehicle(Vehicles.Pious, 1);
        owned.LockVehicle(Vehicles.BWN_3M, 0);

        Assert.True(owned.IsOwned(Vehicles.Testa, 2) && owned.IsUnlocked(Vehicles.Testa, 2));
        Assert.False(owned.IsOwned(Vehicles.Testa, 1));
        Assert.True(owned.IsUnlocked(Vehicles.Pious, 1) && !owned.IsOwned(Vehicles.Pious, 1));
        Assert.True(owned.IsOwned(Vehicles.BWN_3M, 0) && !owned.IsUnlocked(Vehicles.BWN_3M, 0));
        // Two at the start, plus Testa skin 2 and Pious skin 1, less BWN_3M skin 0, makes three.
        Assert.Equal(3, owned.UnlockedCount());
        Assert.False(before.SaveArray.Single(entry => entry.enumID == Vehicles.Testa).Owned[2]);
    }

    [Fact]
    public void A_save_holding_a_vehicle_twice_is_rejected()
    {
        var entry = new VehicleOwnedDataStruct { enumID = Vehicles.Pious, Owned = new bool[4], Unlocked = new bool[4], Driven = new bool[4] };
        var owned = OwnedVehicles_SO.CreateInstance(_catalogue);
        Assert.Throws<InvalidDataException>(() => owned.Load(new VehicleOwnedSaveDataStruct { SaveArray = new[] { entry, entry } }));
    }

    [Fact]
    public void The_saved_ownership_has_the_stored_shape()
    {
        // With a single catalogue row only that vehicle gets an entry, which keeps the expected
        // text short. Its NameID is the catalogue's "BWN 3M" with a space, not the enumeration
        // name.
        var owned = OwnedVehicles_SO.CreateInstance(Table<Vehicles_SO>("[{\"Name_ID\":\"BWN 3M\",\"ENUM_ID\":\"BWN_3M\"}]"));
        owned.Create();
        // Players' saves are read back from this text, so a changed field name, field order or
        // number form shows up here.
        Assert.Equal(
            "{\"SaveArray\":[{\"NameID\":\"BWN 3M\",\"enumID\":1,\"Owned\":[true,false,false,false],\"Unlocked\":[true,false,false,false],\"Driven\":[false,false,false,false]}]}",
            VehicleOwnedSaveDataStruct.Format.WriteRow(owned.Save()));
    }

    /// <summary>
    /// Goes through the text form, so the loaded side shares no arrays with the saved side and
    /// anything the format drops is noticed.
    /// </summary>
    private static VehicleOwnedSaveDataStruct RoundTrip(VehicleOwnedSaveDataStruct save) =>
        VehicleOwnedSaveDataStruct.Format.ReadRow(VehicleOwnedSaveDataStruct.Format.WriteRow(save));
}
