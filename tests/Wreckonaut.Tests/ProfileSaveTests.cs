using Script.Base;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>Every field of the record goes through the profile and back, in the program's own start on a real database.</summary>
public class ProfileSaveTests : ProfileFolderTest
{
    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    public void A_save_writes_back_every_field_the_profile_took_from_the_record(int generation)
    {
        Dictionary<string, StoredSetting> written;
        using (var store = new SqliteSettingsStore(Folders.SettingsDatabase))
        {
            SavedRecord.Write(store, generation);
            written = SavedRecord.Snapshot(store);
        }
        StartToTitle();

        // The record is rewritten in place, so a field that is not copied back would keep its loaded
        // value: start the save from a blank record so that every value has to come from the profile.
        Context.Instance!.Get<GameSaveManager>()!.CurrentSave.Clear();
        DataManager.Data!.OnAppLostFocus();

        Assert.All(written, stored => Assert.Equal(stored.Value, Prefs.Store.TryGet(stored.Key, out var value) ? value : default));
    }
}
