/*
 * Keeps tutorial flags and two progress counters in memory, backed by stored settings. Field
 * initialisers load each value once, getters answer from memory alone, and setters change memory
 * first and the store second. A change made to the store by other code is therefore not seen until
 * a new object is made.
 */
namespace Script.Base;

/// <summary>
/// Flags recording what the player has already seen or done, for the tutorials. Each is read
/// from the settings store when the object is made and written through at once when set, so
/// a flag survives even if the app is killed before the next save of the profile.
/// </summary>
public sealed class TutorialData
{
    /// <summary>
    /// The key here must match the one in the property's setter; if they differed, a saved value
    /// would read as the default after a restart.
    /// </summary>
    private bool _multiplayerSearchSeen = StoredForms.GetBool("_multiplayerSearchSeen", false);
    /// <summary>
    /// Starts as true when nothing is stored, as does the next flag, while the other flags start as
    /// false.
    /// </summary>
    private bool _firstWinMultiplayer = StoredForms.GetBool("_firstWinMultiplayer", true);
    private bool _firstLooseMultiplayer = StoredForms.GetBool("_firstLooseMultiplayer", true);
    private bool _vehicleDetailsSeen = StoredForms.GetBool("_vehicleDetailsSeen", false);
    private bool _vehicleWindowSwitched = StoredForms.GetBool("_vehicleWindowSwitched", false);
    /// <summary>
    /// The spelling of this key is part of the saved data: correcting it would make flags already
    /// stored read as false.
    /// </summary>
    private bool _vehickleSwitched = StoredForms.GetBool("_vehickleSwitched", false);
    private bool _vehicleBought = StoredForms.GetBool("_vehicleBought", false);
    private bool _vehicleCannotBought = StoredForms.GetBool("_vehicleCannotBought", false);
    private bool _nitroIsUsed = StoredForms.GetBool("_nitroIsUsed", false);
    private bool _tntIsUsed = StoredForms.GetBool("_tntIsUsed", false);
    private int _shopTutorialProgress = Wreckonaut.Engine.Prefs.GetInt("_shopTutorialProgress", 0);
    private int _garageTutorialProgress = Wreckonaut.Engine.Prefs.GetInt("_garageTutorialProgress", 0);

    /// <summary>Not stored.</summary>
    public bool HasPlayed;

    public bool MultiplayerSearchSeen { get => _multiplayerSearchSeen; set => Write(ref _multiplayerSearchSeen, "_multiplayerSearchSeen", value); }
    public bool FirstWinMultiplayer { get => _firstWinMultiplayer; set => Write(ref _firstWinMultiplayer, "_firstWinMultiplayer", value); }
    public bool FirstLooseMultiplayer { get => _firstLooseMultiplayer; set => Write(ref _firstLooseMultiplayer, "_firstLooseMultiplayer", value); }
    public bool VehicleDetailsSeen { get => _vehicleDetailsSeen; set => Write(ref _vehicleDetailsSeen, "_vehicleDetailsSeen", value); }
    public bool VehicleWindowSwitched { get => _vehicleWindowSwitched; set => Write(ref _vehicleWindowSwitched, "_vehicleWindowSwitched", value); }
    public bool VehickleSwitched { get => _vehickleSwitched; set => Write(ref _vehickleSwitched, "_vehickleSwitched", value); }
    public bool VehicleBought { get => _vehicleBought; set => Write(ref _vehicleBought, "_vehicleBought", value); }
    public bool VehicleCannotBought { get => _vehicleCannotBought; set => Write(ref _vehicleCannotBought, "_vehicleCannotBought", value); }
    public bool NitroIsUsed { get => _nitroIsUsed; set => Write(ref _nitroIsUsed, "_nitroIsUsed", value); }
    public bool TNTIsUsed { get => _tntIsUsed; set => Write(ref _tntIsUsed, "_tntIsUsed", value); }

    public int ShopTutorialProgress
    {
        get => _shopTutorialProgress;
        // Write takes only bools, so the counter does both steps itself: setting 2 makes the
        // getter return 2 now and the next object start from 2.
        set { _shopTutorialProgress = value; Wreckonaut.Engine.Prefs.SetInt("_shopTutorialProgress", value); }
    }

    public int GarageTutorialProgress
    {
        get => _garageTutorialProgress;
        set { _garageTutorialProgress = value; Wreckonaut.Engine.Prefs.SetInt("_garageTutorialProgress", value); }
    }

    /// <summary>
    /// The field is passed by ref so the assignment reaches the caller's own field; by value, the
    /// getter would keep returning the old flag.
    /// </summary>
    private static void Write(ref bool field, string key, bool value)
    {
        field = value;
        StoredForms.SetBool(key, value);
    }
}
