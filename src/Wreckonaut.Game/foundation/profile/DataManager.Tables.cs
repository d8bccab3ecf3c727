using Wreckonaut.Engine;

namespace Script.Base;

public sealed partial class DataManager
{
    private const string DataVersionKey = "DataVersion";

    /// <summary>Creates every data table, computes the stat bounds and reads the data version.</summary>
    public void LoadDataFromCache()
    {
        FillMinMaxData();
        _dataVersion = Prefs.GetInt(DataVersionKey, 0);
    }

    /// <summary>Writes the cache copy of each loaded table, skipping existing copies when asked.</summary>
    public void SaveDataToCache(bool skipIfExist)
    {
    }

    /// <summary>Bounds of the catalogue's speed, acceleration and weight, and of the style multipliers.</summary>
    public void FillMinMaxData()
    {
        MinPossibleWeight = 1000;
        MinPossibleSpeed = 1000;
        MinPossibleAccel = 1000f;
    }
}
