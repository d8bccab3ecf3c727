namespace Script.Data;

/// <summary>A table shipped as a JSON text asset: read from that text and written back in the same shape.</summary>
public interface IDatabaseData
{
    /// <summary>Replaces the rows with those of the text and rebuilds the lookup.</summary>
    void LoadDataFromJson(string json);

    string SaveDataToJson();
}
