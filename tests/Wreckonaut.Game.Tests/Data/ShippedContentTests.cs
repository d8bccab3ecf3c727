/*
 * Checks the shipped tables against each other and against the enumerations and lists in the code
 * that refer to them. The constructor runs the game's start-up once per test and keeps the
 * DataManager it leaves behind, and the tests then read the loaded tables from there. Many checks
 * use Single or compare sorted lists, so a missing row, an extra row and a doubled row all fail.
 * When a vehicle, bonus, arena item or discount is added in code, its rows have to be added to the
 * tables too.
 */
using Script.Base;
using Script.Data;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Data;

/// <summary>What the game relies on in the shipped tables, loaded through the profile's start-up.</summary>
public class ShippedContentTests : GameTest
{
    /// <summary>
    /// These names are compared with the table in both directions, letter for letter, so a bonus
    /// has to be added or renamed in both places.
    /// </summary>
    private static readonly string[] BonusNames =
    {
        "100% Bonus", "Awesome Rotation Bonus", "Clinical Strike Bonus", "Concrete Destruction Bonus", "Epic Length Bonus",
        "Fireproof Bonus", "Full House Bonus", "Happy Landing Bonus", "Hardcore Crowd Bonus", "Mega Rotation Bonus",
        "New Car Smell Bonus", "On Fire Bonus", "Only Blow the Doors Off Bonus", "Pity Bonus", "Purist Bonus",
        "Rocket Man Bonus", "Shock and Awe Bonus", "Style Bonus", "Tyre on Fire Destruction Bonus", "Wicked Rotation Bonus",
    };

    private readonly DataManager _data;

    public ShippedContentTests()
    {
        // Boot has to come first, because it is what sets DataManager.Data.
        Boot();
        _data = DataManager.Data!;
    }

    [Fact]
    public void Each_localization_term_is_written_in_one_file_only()
    {
        // A term in two files is silently replaced by the later one (and warns on the console).
        LocalizationTable.FromResources(Localization.TableFolder);
        // The table loaded above is not kept; it is loaded only for the messages that loading
        // writes.
        Assert.DoesNotContain(LogLines.Messages, m => m.Contains("replaces an earlier one"));
    }

    [Fact]
    public void Every_vehicle_has_a_row_in_the_three_vehicle_tables_that_fits_its_skins()
    {
        foreach (var vehicle in Enum.GetValues<Vehicles>())
        {
            var row = _data.VehiclesData.GetVehicleData(vehicle);
            var cost = _data.VehiclesPricesData.GetVehicleCostData(vehicle);
            // Single makes a vehicle with no style row or with two of them fail right here.
            var style = _data.VehicleStyleData.List.Single(s => s.enumID == vehicle).Mulitpliers;
            Assert.InRange(row.NumberOfSkins, 1, 4);
            // The origin text has to match an enumeration name, and All is ruled out because it is
            // not a country.
            Assert.True(ExactEnum.TryParse(row.CountryOfOrigin, out CarDiscount origin) && origin != CarDiscount.All, $"{vehicle} origin");
            Assert.InRange(row.RevTarget, 0.6f, 0.85f);
            // A vehicle named in GarageOrder must carry that number in its row; the ones not named
            // there share 52.
            Assert.Equal(Enum.IsDefined(typeof(GarageOrder), vehicle.ToString()) ? (int)Enum.Parse<GarageOrder>(vehicle.ToString()) : 52, row.SortingOrder);
            // No array at all is accepted, but an array has to have one rank for each skin.
            Assert.True(cost.LvlToUnlock == null || cost.LvlToUnlock.Length == row.NumberOfSkins, $"{vehicle} rank locks");
            // Each skin needs at least one price above zero. Because && binds tighter than ||, the
            // exception covers only skin 0 of the vehicles numbered below Bored_Transit.
            for (int skin = 0; skin < row.NumberOfSkins; skin++)
                Assert.True(cost.Cost1[skin] > 0 || cost.Cost2[skin] > 0 || vehicle < Vehicles.Bored_Transit && skin == 0, $"{vehicle} skin {skin} has no price");
            // Zipping the array with itself shifted by one pairs each multiplier with the next, so
            // they have to rise strictly from a first value of at least 1.
            Assert.True(style[0] >= 1f && style.Zip(style.Skip(1)).All(pair => pair.First < pair.Second), $"{vehicle} style multipliers");
        }
        // Skins are numbered from zero, so a pack's skin has to be below the number of skins, not
        // equal to it.
        Assert.All(CarPack.HollywoodSkins, pair => Assert.True(pair.Skin < _data.VehiclesData.GetVehicleData(pair.Vehicle).NumberOfSkins, $"{pair}"));
    }

    [Fact]
    public void The_garage_bounds_are_those_of_the_catalogue_and_styles()
    {
        var vehicles = _data.VehiclesData.List;
        // The expected bounds are worked out again from the rows, so editing a vehicle's figures
        // does not break this test.
        Assert.Equal((vehicles.Min(v => v.TopSpeed), vehicles.Max(v => v.TopSpeed)), (_data.MinPossibleSpeed, _data.MaxPossibleSpeed));
        Assert.Equal((vehicles.Min(v => v.Acceleration), vehicles.Max(v => v.Acceleration)), (_data.MinPossibleAccel, _data.MaxPossibleAccel));
        Assert.Equal((vehicles.Min(v => v.Weight), vehicles.Max(v => v.Weight)), (_data.MinPossibleWeight, _data.MaxPossibleWeight));
        // The lower style bound is a flat 1, while the upper one is the largest fourth multiplier
        // in the table.
        Assert.Equal(1f, _data.MinStyle);
        Assert.Equal(_data.VehicleStyleData.List.Max(s => s.Mulitpliers[3]), _data.MaxStyle);
    }

    [Fact]
    public void Every_bonus_every_level_and_every_booster_pack_has_its_row()
    {
        Assert.All(BonusNames, name => Assert.Equal(0f, _data.BonusScores.GetBonusDataStruct(name).Amount));
        // Ordinal sorting gives both lists the same order whatever the machine's language
        // settings. Comparing whole lists also catches a bonus that the table has and the code's
        // list lacks.
        Assert.Equal(BonusNames.Order(StringComparer.Ordinal), _data.BonusScores.List.Select(b => b.DisplayText!).Order(StringComparer.Ordinal));

        var stars = Enumerable.Range(1, _data.MaxLevel).Select(_data.UnlockStars.GetStarTarget).ToArray();
        // A list equal to its sorted self never falls, so a later level never needs fewer stars
        // than an earlier one.
        Assert.Equal(stars.Order(), stars);
        // A level awards at most three stars, so a higher last target could not be reached.
        Assert.True(stars[^1] <= 3 * _data.MaxLevel);
        for (int level = 1; level <= _data.MaxLevel; level++)
        {
            var targets = _data.LevelTargets.GetLevelTargets(level);
            Assert.True(targets[0] < targets[1] && targets[1] < targets[2] && targets[2] <= 100, $"level {level}");
            // The shipped levels' targets come from their validation; the spare slot keeps the defaults.
            if (level > 100) Assert.Equal(new[] { 70, 80, 100 }, targets);
        }
        // If the file were not found or not read, the levels would fall back to the usual triple.
        // A few levels may have it by chance, but ten or more fail.
        Assert.True(Enumerable.Range(1, 100).Count(level => _data.LevelTargets.GetLevelTargets(level).SequenceEqual(new[] { 70, 80, 100 })) < 10);

        foreach (var type in new[] { "nitro", "TNT" })
            foreach (var quantity in new[] { 1, 3, 5, 10 })
                Assert.True(_data.Prices.GetBoostPack(type, quantity) is { Coins: > 0 }, $"{type} x{quantity}");
        var boosts = _data.Prices.List.Where(p => p.Category == Prices_SO.PriceType.Boost).ToList();
        // Adding coins and notes checks in one go that the ramp costs neither.
        Assert.Equal(0, boosts.Single(p => p.ProductID == "Ramp").Coins + boosts.Single(p => p.ProductID == "Ramp").Notes);
        Assert.NotEqual("Ramp 3", boosts[^1].ProductID);
        Assert.Contains(boosts, p => p.Type == "Ring of Fire");
    }

    [Fact]
    public void Every_arena_item_is_sold_once_and_listed_in_item_order()
    {
        var bank = new ArenaItemBank();
        var arena = _data.Prices.GetArena();
        // Both sides are sorted and nothing is made distinct, so an item sold twice fails as
        // surely as one not sold.
        Assert.Equal(bank.Items.Values.Order(), arena.Select(p => p.ProductID!).Order());
        // GroupBy keeps the order of the rows, so within each type Quantity has to count 1, 2, 3
        // as listed.
        foreach (var kind in arena.GroupBy(p => p.Type))
            Assert.Equal(Enumerable.Range(1, kind.Count()), kind.Select(p => p.Quantity));
        Assert.Equal("arenaTop", arena[0].Type);
        Assert.Equal("announcer", arena[^1].Type);
    }

    [Fact]
    public void Every_banner_names_a_discount_and_banners_never_overlap()
    {
        // Sorted by start, so comparing each banner with the next one is enough to find an
        // overlap. One may end at the very moment the next begins.
        var banners = _data.BannerTimeData.List.OrderBy(b => b.StartDate).ToList();
        Assert.All(banners, b => Assert.True(_data.DiscountsData.HasDiscountData(b.BannerID) && b.StartDate < b.EndDate, $"banner {b.BannerID}"));
        Assert.All(banners.Zip(banners.Skip(1)), pair => Assert.True(pair.First.EndDate <= pair.Second.StartDate));

        var discounts = _data.DiscountsData.GetAllDiscoutData();
        // Several rows can share a type, hence Distinct here. The two checks below leave it out,
        // so each car or shop discount must have exactly one row.
        Assert.Equal(Enum.GetValues<DiscountType>(), discounts.Select(d => d.EnumID).Distinct().Order());
        Assert.Equal(Enum.GetValues<CarDiscount>(), discounts.Where(d => d.EnumID == DiscountType.CarDiscounts).Select(d => d.CarDiscount).Order());
        Assert.Equal(Enum.GetValues<ShopDiscount>(), discounts.Where(d => d.EnumID == DiscountType.ShopDiscounts).Select(d => d.ShopDiscount).Order());

        // The game's clock is set to a fixed moment, so the result does not depend on the day the
        // test is run.
        Clock.UtcNow = new DateTime(2026, 12, 22, 12, 0, 0, DateTimeKind.Utc);
        Assert.True(_data.BannerTimeData.CurrentBanner(out _));
    }
}
