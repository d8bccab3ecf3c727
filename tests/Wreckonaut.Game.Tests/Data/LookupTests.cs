/*
 * Checks how tables built from short inline JSON answer when a key repeats, when they are loaded a
 * second time and when their text is ignored or unreadable. Most tests go through the Table
 * fixture, which makes an empty table and feeds it the text; the last one goes through DataUtils,
 * which finds the text by its path in a temporary content folder. Each test builds its own tables,
 * so they can run in any order.
 */
using Script.Data;
using Xunit;
using static Wreckonaut.Game.Tests.Data.TableFixtures;

namespace Wreckonaut.Game.Tests.Data;

public class LookupTests
{
    [Fact]
    public void A_later_catalogue_row_of_a_vehicle_wins_while_the_list_keeps_both()
    {
        // The middle row gives its vehicle as the number 0, which comes back below as
        // Rodge_Larger, so ENUM_ID reads both as a name and as a number.
        var catalogue = Table<Vehicles_SO>(
            "[{\"ENUM_ID\":\"BWN_3M\",\"TopSpeed\":100},{\"ENUM_ID\":0,\"TopSpeed\":90},{\"ENUM_ID\":\"BWN_3M\",\"TopSpeed\":130}]");

        Assert.Equal(130, catalogue.GetVehicleData(Vehicles.BWN_3M).TopSpeed);
        Assert.Equal(3, catalogue.List.Count);
        // One row per vehicle: BWN_3M keeps the place of its first row but carries the 130 of its
        // later one.
        Assert.Equal(new[] { (Vehicles.BWN_3M, 130), (Vehicles.Rodge_Larger, 90) },
            catalogue.GetAllVehicleData().Select(row => (row.enumID, row.TopSpeed)));

        // A second load replaces the rows instead of adding to them, so a vehicle found a moment
        // ago now throws.
        catalogue.LoadDataFromJson("[{\"ENUM_ID\":\"Testa\"}]");
        Assert.Throws<KeyNotFoundException>(() => catalogue.GetVehicleData(Vehicles.BWN_3M));
    }

    [Fact]
    public void Resetting_the_sorting_order_numbers_the_rows_in_list_order_and_updates_the_lookup()
    {
        // The old numbers play no part: 9 and 4 become 0 and 1 because Testa stands first in the
        // list.
        var catalogue = Table<Vehicles_SO>("[{\"ENUM_ID\":\"Testa\",\"SortingOrder\":9},{\"ENUM_ID\":\"Pious\",\"SortingOrder\":4}]");
        catalogue.ResetSortingOrder();
        Assert.Equal(new[] { 0, 1 }, catalogue.List.Select(row => row.SortingOrder));
        Assert.Equal(1, catalogue.GetVehicleData(Vehicles.Pious).SortingOrder);
    }

    [Fact]
    public void A_repeated_discount_number_is_an_error_where_repeated_text_keys_take_the_later_row()
    {
        Assert.Throws<InvalidDataException>(() => Table<Discounts_SO>("[{\"Name_ID\":1,\"Value\":0.1},{\"Name_ID\":1,\"Value\":0.2}]"));

        var stars = Table<UnlockStars_SO>("[{\"G2U_ID\":\"level1\",\"Stars\":1},{\"G2U_ID\":\"level1\",\"Stars\":3}]");
        // Level 1 is looked up under the text key "level1".
        Assert.Equal(3, stars.GetStarTarget(1));
        var avatars = Table<AvatarPrices_SO>("[{\"Name_ID\":\"AVATAR1\",\"Cost1\":100},{\"Name_ID\":\"AVATAR1\",\"Cost1\":250}]");
        Assert.Equal(250, avatars.GetAvatarCostData("AVATAR1").Cost1);
        Assert.Equal(2, avatars.CostList.Count);
    }

    [Fact]
    public void The_avatar_authoring_default_is_thirty_avatars_at_one_hundred_coins()
    {
        var avatars = new AvatarPrices_SO();
        avatars.SetDefaultFromEditor();
        Assert.Equal(30, avatars.CostList.Count);
        Assert.Equal(new AvatarCostDataStruct { NameID = "AVATAR30", SkinID = 30, Cost1 = 100, Cost2 = 0 }, avatars.GetAvatarCostData("AVATAR30"));
    }

    [Fact]
    public void The_purchases_table_ignores_its_text_and_writes_null()
    {
        var purchases = Table<Purchases_SO>("[{\"Name_ID\":\"coins1000\",\"Amount\":4000}]");
        Assert.Empty(purchases.GetAllPurchaseData());
        Assert.Equal("null", purchases.SaveDataToJson());
    }

    [Fact]
    public void A_missing_or_unreadable_table_asset_stops_the_load()
    {
        using var content = new TempContent(("Spreadsheets/Broken.json", "[{\"ENUM_ID\":\"Nope\"}]"));
        Assert.Throws<FileNotFoundException>(() => DataUtils.LoadDataFromJson<Vehicles_SO>("Spreadsheets/Missing"));
        // The path is asked for without its extension and in another case than the file was
        // written in, and it must still be found.
        var error = Assert.Throws<InvalidDataException>(() => DataUtils.LoadDataFromJson<Vehicles_SO>("spreadsheets/broken"));
        Assert.Contains("\"Nope\"", error.Message);
    }
}
