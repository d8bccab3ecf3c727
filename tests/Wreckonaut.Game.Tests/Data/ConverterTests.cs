/*
 * Pins down the stored JSON form of the price, style, shop and discount tables. Rows go in as text
 * through the Table fixture, are read through the table's own getters, and come out through
 * SaveDataToJson, where the text is compared character by character. Key order, nulls and the form
 * of numbers are therefore part of the contract. Malformed rows must raise JsonException instead
 * of loading with defaults.
 */
using System.Text.Json;
using Script.Data;
using Xunit;
using static Wreckonaut.Game.Tests.Data.TableFixtures;

namespace Wreckonaut.Game.Tests.Data;

public class ConverterTests
{
    /// <summary>
    /// Left without its closing brace so that a test can either close it or append LvlToUnlock
    /// first.
    /// </summary>
    private const string PriceRow =
        "{\"Name_ID\":\"Rodge Larger\",\"ENUM_ID\":\"Rodge_Larger\",\"Alt1Cost1\":0,\"Alt2Cost1\":1500,\"Alt3Cost1\":2500,\"Alt4Cost1\":0," +
        "\"Alt1Cost2\":0,\"Alt2Cost2\":0,\"Alt3Cost2\":0,\"Alt4Cost2\":25";

    [Fact]
    public void A_price_row_without_rank_locks_reads_absent_and_writes_null_with_the_keys_in_order()
    {
        // Cutting off the opening brace lets an unknown key with nested values go in front of the
        // known ones. The reader has to skip it whole, and the saved text below no longer has it.
        var prices = Table<VehiclePrices_SO>($"[{{\"Extra\":[1,{{}}],{PriceRow[1..]}}}]");
        var row = prices.GetVehicleCostData(Vehicles.Rodge_Larger);
        Assert.Null(row.LvlToUnlock);
        // The four Alt keys of one cost become one array: Alt2Cost1 lands at index 1.
        Assert.Equal(new[] { 0, 1500, 2500, 0 }, row.Cost1);
        Assert.Equal(new[] { 0, 0, 0, 25 }, row.Cost2);
        Assert.Equal($"[{PriceRow},\"LvlToUnlock\":null}}]", prices.SaveDataToJson());

        // The general serializer uses the same stored form through the row's converter.
        Assert.Equal($"{PriceRow},\"LvlToUnlock\":null}}", JsonSerializer.Serialize(row));
        Assert.Equal(row.Cost2, JsonSerializer.Deserialize<VehicleCostDataStruct>(JsonSerializer.Serialize(row)).Cost2);

        var locked = Table<VehiclePrices_SO>($"[{PriceRow},\"LvlToUnlock\":[3,4]}}]");
        Assert.Equal(new[] { 3, 4 }, locked.GetVehicleCostData(Vehicles.Rodge_Larger).LvlToUnlock);
        Assert.EndsWith("\"LvlToUnlock\":[3,4]}]", locked.SaveDataToJson());
    }

    [Fact]
    public void A_style_row_round_trips_with_its_keys_in_order()
    {
        var json = Row("style");
        var styles = Table<VehicleStyle_SO>(json);
        // The skin counts from 0 and the keys from 1, so skin 3 reads Multiplier4.
        Assert.Equal(1.35f, styles.GetVehicleStyleData(Vehicles.BWN_3M, 3));
        Assert.Equal(json, styles.SaveDataToJson());
    }

    /// <summary>
    /// Each case swaps one fragment of a valid row. The fragment must match the row's text exactly,
    /// or Replace changes nothing, the row loads and the test fails.
    /// </summary>
    [Theory]
    [InlineData("price", "\"ENUM_ID\":\"Rodge_Larger\"", "\"ENUM_ID\":\"rodge_larger\"")]
    [InlineData("price", "\"ENUM_ID\":\"Rodge_Larger\"", "\"ENUM_ID\":0")]
    [InlineData("price", "\"Alt4Cost2\":25", "\"Alt4Cost2\":null")]
    [InlineData("style", "\"ENUM_ID\":\"BWN_3M\"", "\"ENUM_ID\":\"Bwn_3M\"")]
    [InlineData("style", "\"Multiplier3\":1.2", "\"Multiplier3\":\"1.2\"")]
    public void Vehicle_rows_with_a_misspelt_vehicle_or_a_bad_figure_fail(string table, string good, string bad) =>
        Assert.Throws<JsonException>(() => Load(table, Row(table).Replace(good, bad)));

    [Theory]
    [InlineData("price", "Alt2Cost2")]
    [InlineData("price", "ENUM_ID")]
    [InlineData("style", "Multiplier4")]
    public void Vehicle_rows_missing_a_required_key_fail(string table, string key)
    {
        // The slice strips the array's brackets to leave one object. Going through a dictionary
        // removes the key together with its value and keeps the JSON well formed.
        var row = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Row(table)[1..^1])!;
        row.Remove(key);
        var error = Assert.Throws<JsonException>(() => Load(table, "[" + JsonSerializer.Serialize(row) + "]"));
        Assert.Contains(key, error.Message);
    }

    [Theory]
    [InlineData("\"coins\"", true)]
    [InlineData("\"arena\"", true)]
    [InlineData("\"Coins\"", false)]
    [InlineData("\"hard\"", false)]
    [InlineData("2", false)]
    [InlineData("null", false)]
    public void A_price_category_reads_only_as_one_of_the_four_lower_case_names(string category, bool reads)
    {
        // The category is inserted as raw JSON, so the quotes belong to the test data, and 2 and
        // null arrive as a number and a null.
        var json = $"[{{\"G2U_ID\":{category},\"Type\":\"nitro\",\"Coins\":100,\"Quantity\":1}}]";
        if (reads) Assert.Single(Table<Prices_SO>(json).List);
        else Assert.Throws<JsonException>(() => Table<Prices_SO>(json));
    }

    [Fact]
    public void A_price_row_needs_its_category_and_writes_every_key_in_field_order()
    {
        Assert.Throws<JsonException>(() => Table<Prices_SO>("[{\"Type\":\"nitro\",\"Coins\":100}]"));

        // The keys are shuffled and some are missing; the output restores the order and fills the
        // gaps with null for text and 0 for numbers.
        var prices = Table<Prices_SO>("[{\"UnlockLVL\":3,\"Type\":\"ramp\",\"G2U_ID\":\"boost\",\"Product_ID\":\"Ramp 2\",\"Coins\":5000,\"Quantity\":2}]");
        Assert.Equal(
            "[{\"G2U_ID\":\"boost\",\"Type\":\"ramp\",\"Product_ID\":\"Ramp 2\",\"Description\":null,\"HardCurrency\":0,\"Coins\":5000,\"Notes\":0,\"Quantity\":2,\"UnlockLVL\":3}]",
            prices.SaveDataToJson());
    }

    [Fact]
    public void A_price_row_of_no_category_cannot_be_written()
    {
        // None has no stored name, so writing throws and no row is produced that could not be read
        // back.
        var row = new PriceData { Category = Prices_SO.PriceType.None };
        Assert.Throws<JsonException>(() => PriceData.Format.WriteRow(row));
    }

    /// <summary>
    /// An expected value of null means that reading must throw. The number 9 matches no member, and
    /// a quoted 2 is taken as a name, not as a number.
    /// </summary>
    [Theory]
    [InlineData("2", DiscountType.CarDiscounts)]
    [InlineData("\"CarDiscounts\"", DiscountType.CarDiscounts)]
    [InlineData("\"ShopDiscounts\"", DiscountType.ShopDiscounts)]
    [InlineData("\"carDiscounts\"", null)]
    [InlineData("\"2\"", null)]
    [InlineData("9", null)]
    public void Enumerations_read_from_a_defined_integer_or_the_exact_name(string value, DiscountType? expected)
    {
        var json = $"[{{\"Name_ID\":3,\"ENUM_ID\":{value},\"Value\":0.25,\"CarDiscount\":\"IT\"}}]";
        if (expected == null)
        {
            Assert.Throws<JsonException>(() => Table<Discounts_SO>(json));
            return;
        }
        var discounts = Table<Discounts_SO>(json);
        Assert.Equal(expected, discounts.GetDiscountData(3).EnumID);
        Assert.Equal(CarDiscount.IT, discounts.GetDiscountData(3).CarDiscount);
        // Both spellings are written back as the number: "CarDiscounts" is saved as 2 and the
        // origin "IT" as 1.
        Assert.Equal(
            $"[{{\"Name_ID\":3,\"ENUM_ID\":{(int)expected},\"Value\":0.25,\"ShopDiscount\":0,\"CarDiscount\":1,\"LocalizationKey\":null,\"BannerName\":null}}]",
            discounts.SaveDataToJson());
    }

    private static IDatabaseData Load(string table, string json) =>
        table == "price" ? Table<VehiclePrices_SO>(json) : Table<VehicleStyle_SO>(json);

    /// <summary>
    /// Gives a valid array of one row, which the failing cases then damage in one place.
    /// </summary>
    private static string Row(string table) => table == "price"
        ? $"[{PriceRow}}}]"
        : "[{\"ENUM_ID\":\"BWN_3M\",\"Multiplier1\":1,\"Multiplier2\":1.1,\"Multiplier3\":1.2,\"Multiplier4\":1.35}]";
}
