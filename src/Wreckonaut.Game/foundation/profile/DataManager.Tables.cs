using Script.Data;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.Base;

public sealed partial class DataManager
{
    private const string DataVersionKey = "DataVersion";

    // The data tables, all set by LoadDataFromCache at start.
    public Vehicles_SO VehiclesData = null!;
    public VehiclePrices_SO VehiclesPricesData = null!;
    public OwnedVehicles_SO OwnedVehicles = null!;
    public VehicleStyle_SO VehicleStyleData = null!;
    public LevelTargets_SO LevelTargets = null!;
    public Records_SO RecordsData = null!;
    public Rank_SO RankData = null!;
    public BonusScores_SO BonusScores = null!;
    public UnlockStars_SO UnlockStars = null!;
    public Stats_SO Stats = null!;
    public Discounts_SO DiscountsData = null!;
    public Purchases_SO PurchasesData = null!;
    public BannerTime_SO BannerTimeData = null!;
    public Prices_SO Prices = null!;
    public AvatarPrices_SO AvatarPrices = null!;
    public InputVerifier InputVerifier = null!;
    public Challenges_SO ChallengeMaster = null!;

    /// <summary>
    /// Loads the shipped tables from their text assets, creates the tables the save record fills,
    /// computes the stat bounds and reads the data version.
    /// </summary>
    public void LoadDataFromCache()
    {
        // The shipped tables are independent, so they are read side by side: most of a first load
        // in a fresh process is compiling each row type's reader, and this roughly halves it. They
        // are taken in the start-up order, so the first broken table in that order is the one reported.
        Resources.Exists(Vehicles_SO.ResourcePath); // builds the resource index before the readers share it
        var vehicles = DataUtils.LoadInBackground<Vehicles_SO>(Vehicles_SO.ResourcePath);
        var vehiclePrices = DataUtils.LoadInBackground<VehiclePrices_SO>(VehiclePrices_SO.ResourcePath);
        var vehicleStyles = DataUtils.LoadInBackground<VehicleStyle_SO>(VehicleStyle_SO.ResourcePath);
        var bonusScores = DataUtils.LoadInBackground<BonusScores_SO>(BonusScores_SO.ResourcePath);
        var unlockStars = DataUtils.LoadInBackground<UnlockStars_SO>(UnlockStars_SO.ResourcePath);
        var prices = DataUtils.LoadInBackground<Prices_SO>(Prices_SO.ResourcePath);
        var avatarPrices = DataUtils.LoadInBackground<AvatarPrices_SO>(AvatarPrices_SO.ResourcePath);
        var discounts = DataUtils.LoadInBackground<Discounts_SO>(Discounts_SO.ResourcePath);
        var purchases = DataUtils.LoadInBackground<Purchases_SO>(Purchases_SO.ResourcePath);
        var banners = DataUtils.LoadInBackground<BannerTime_SO>(BannerTime_SO.ResourcePath);
        var levelTargets = Task.Run(() => LevelTargets_SO.CreateInstance(MaxLevel));

        VehiclesData = DataUtils.Take(vehicles);
        VehiclesPricesData = DataUtils.Take(vehiclePrices);
        VehicleStyleData = DataUtils.Take(vehicleStyles);
        BonusScores = DataUtils.Take(bonusScores);
        UnlockStars = DataUtils.Take(unlockStars);
        Prices = DataUtils.Take(prices);
        AvatarPrices = DataUtils.Take(avatarPrices);
        DiscountsData = DataUtils.Take(discounts);
        PurchasesData = DataUtils.Take(purchases);
        BannerTimeData = DataUtils.Take(banners);

        OwnedVehicles = OwnedVehicles_SO.CreateInstance(VehiclesData, UnlockAllCars);
        LevelTargets = DataUtils.Take(levelTargets);
        RecordsData = Records_SO.CreateInstance(MaxLevel);
        RankData = Rank_SO.CreateInstance();
        Stats = Stats_SO.CreateInstance();
        InputVerifier = InputVerifier.CreateInstance();
        ChallengeMaster = Challenges_SO.CreateInstance();

        FillMinMaxData();
        _dataVersion = Prefs.GetInt(DataVersionKey, 0);
    }

    /// <summary>
    /// Writes the cache copy of each loaded table, skipping existing copies when asked. The game
    /// never reads the copies back, so a folder that takes no writes (a full or read-only disk) is
    /// logged and the game plays on; the copies missing are written at a later start.
    /// </summary>
    public void SaveDataToCache(bool skipIfExist)
    {
        try
        {
            foreach (var (table, cachePath) in CachedTables())
                DataUtils.SaveToCache(table, cachePath, skipIfExist);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The copies of the tables could not be written to the persistent-data folder ({e.Message}); the game plays on without them");
        }
    }

    /// <summary>The tables that leave a copy in the persistent-data folder, in the order they are written.</summary>
    internal IEnumerable<(IDatabaseData Table, string CachePath)> CachedTables() =>
    [
        (VehiclesData, Vehicles_SO.CachePath),
        (VehiclesPricesData, VehiclePrices_SO.CachePath),
        (VehicleStyleData, VehicleStyle_SO.CachePath),
        (BonusScores, BonusScores_SO.CachePath),
        (UnlockStars, UnlockStars_SO.CachePath),
        (Prices, Prices_SO.CachePath),
        (AvatarPrices, AvatarPrices_SO.CachePath),
        (BannerTimeData, BannerTime_SO.CachePath),
        (DiscountsData, Discounts_SO.CachePath),
        (PurchasesData, Purchases_SO.CachePath),
    ];

    /// <summary>Bounds of the catalogue's speed, acceleration and weight, and of the style multipliers.</summary>
    public void FillMinMaxData()
    {
        MinPossibleWeight = 1000;
        MinPossibleSpeed = 1000;
        MinPossibleAccel = 1000f;
        foreach (var vehicle in VehiclesData.List)
        {
            MaxPossibleSpeed = Math.Max(MaxPossibleSpeed, vehicle.TopSpeed);
            MinPossibleSpeed = Math.Min(MinPossibleSpeed, vehicle.TopSpeed);
            MaxPossibleAccel = MathF.Max(MaxPossibleAccel, vehicle.Acceleration);
            MinPossibleAccel = MathF.Min(MinPossibleAccel, vehicle.Acceleration);
            MaxPossibleWeight = Math.Max(MaxPossibleWeight, vehicle.Weight);
            MinPossibleWeight = Math.Min(MinPossibleWeight, vehicle.Weight);
        }
        foreach (var style in VehicleStyleData.List)
        {
            MaxStyle = MathF.Max(MaxStyle, style.Mulitpliers[3]);
            MinStyle = MathF.Min(MinStyle, style.Mulitpliers[0]);
        }
    }
}
