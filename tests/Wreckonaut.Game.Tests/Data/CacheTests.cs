/*
 * Follows the copies of the data tables that the game writes to its persistent folder when it
 * starts. Boot triggers the writing, DataManager lists the tables with their cache paths, and
 * DataUtils.CacheFile turns such a path into the file that the tests read, edit or block. A start
 * fills in missing copies only, while an explicit save can replace them.
 */
using Script.Base;
using Script.Data;
using Script.Scenes;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Data;

public class CacheTests : GameTest
{
    /// <summary>
    /// Compared as a sequence with the tables DataManager lists, so a new or moved table must be
    /// entered here at the same position.
    /// </summary>
    private static readonly string[] WriteOrder =
    {
        "SpreadSheets/VehicleData/VehicleData", "SpreadSheets/VariantCosts/VariantCosts", "SpreadSheets/StyleRating/StyleRating",
        "SpreadSheets/BonusScores/BonusScores", "SpreadSheets/StarUnlocks/StarUnlocks", "SpreadSheets/Prices/Prices",
        "SpreadSheets/AvatarPrices/AvatarPrices", "SpreadSheets/BannerTimeData/BannerTimeData",
        "SpreadSheets/DiscountData/DiscountData", "SpreadSheets/PurchaseData/PurchaseData",
    };

    [Fact]
    public void The_first_start_writes_a_copy_of_every_table_ending_in_one_line_break()
    {
        Boot();
        var cached = DataManager.Data!.CachedTables().ToList();
        Assert.Equal(WriteOrder, cached.Select(entry => entry.CachePath));
        foreach (var (table, cachePath) in cached)
            Assert.Equal(table.SaveDataToJson() + "\n", File.ReadAllText(DataUtils.CacheFile(cachePath)));
        // The purchases table has nothing to store at this point, so its copy is the JSON literal
        // null and the line break.
        Assert.Equal("null\n", File.ReadAllText(DataUtils.CacheFile(Purchases_SO.CachePath)));
        Assert.StartsWith(Path.Combine(UserData, "persistent", "SpreadSheets"), DataUtils.CacheFile(Prices_SO.CachePath));
    }

    [Fact]
    public void A_second_start_keeps_every_existing_copy_and_an_explicit_save_rewrites_them()
    {
        Boot();
        var edited = DataUtils.CacheFile(Vehicles_SO.CachePath);
        File.WriteAllText(edited, "edited");
        // Taken after the edit, so a rewrite of the edited file would show as well.
        var writeTimes = WriteOrder.ToDictionary(path => path, path => File.GetLastWriteTimeUtc(DataUtils.CacheFile(path)));

        // Imitates a second start within one process; the scenes are registered again before Boot,
        // and the files on disk stay.
        Runtime.Reset();
        GameScenes.RegisterAll();
        Boot();

        Assert.Equal("edited", File.ReadAllText(edited));
        Assert.All(WriteOrder, path => Assert.Equal(writeTimes[path], File.GetLastWriteTimeUtc(DataUtils.CacheFile(path))));

        DataManager.Data!.SaveDataToCache(skipIfExist: false);
        Assert.Equal(DataManager.Data.VehiclesData.SaveDataToJson() + "\n", File.ReadAllText(edited));
    }

    [Fact]
    public void A_persistent_data_folder_that_takes_no_writes_is_logged_and_the_game_boots()
    {
        // A file where a table's folder belongs fails like a read-only or full disk does.
        var blocked = Path.GetDirectoryName(DataUtils.CacheFile(Prices_SO.CachePath))!;
        // The blocking file has to be in place before Boot, which would otherwise create a folder
        // of that name.
        Directory.CreateDirectory(Path.GetDirectoryName(blocked)!);
        File.WriteAllText(blocked, "");

        Boot();

        Assert.True(SceneManager.IsLoaded(SceneNames.TitleScreen));
        Assert.Single(LogLines.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("copies of the tables could not be written"));
        // VehicleData stands before Prices in WriteOrder, and its copy survives the failure.
        Assert.True(File.Exists(DataUtils.CacheFile(Vehicles_SO.CachePath)));
    }
}
