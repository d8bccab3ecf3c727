namespace Script.Data;

/// <summary>
/// The player's vehicle skins: owned, unlocked and driven, one entry per vehicle in the order the
/// entries were added. Asking about a vehicle without an entry (a save older than the vehicle)
/// adds an all-false entry made from the catalogue.
/// </summary>
public sealed class OwnedVehicles_SO
{
    private const int Skins = 4;

    private readonly Vehicles_SO _catalogue;
    private readonly bool _unlockAllCars;
    private readonly List<VehicleOwnedDataStruct> _entries = new();
    private readonly Dictionary<Vehicles, int> _positions = new();

    private OwnedVehicles_SO(Vehicles_SO catalogue, bool unlockAllCars)
    {
        _catalogue = catalogue;
        _unlockAllCars = unlockAllCars;
    }

    /// <summary>An empty table over a catalogue; <paramref name="unlockAllCars"/> is the profile's developer switch.</summary>
    public static OwnedVehicles_SO CreateInstance(Vehicles_SO catalogue, bool unlockAllCars = false) => new(catalogue, unlockAllCars);

    /// <summary>A new player: skin 0 of the two starter vehicles, or every skin under the developer switch.</summary>
    public void Create()
    {
        Clear();
        foreach (var row in _catalogue.GetAllVehicleData())
        {
            var entry = NewEntry(row);
            bool starter = row.enumID < Vehicles.Bored_Transit;
            for (int skin = 0; skin < Skins; skin++)
                entry.Owned[skin] = entry.Unlocked[skin] = _unlockAllCars || (starter && skin == 0);
            Add(entry);
        }
    }

    /// <summary>The saved entries in order; then skin 1 of the default vehicle is unlocked, on every load.</summary>
    public void Load(VehicleOwnedSaveDataStruct save)
    {
        CheckOneEntryPerVehicle(save);
        Clear();
        foreach (var saved in save.SaveArray ?? Array.Empty<VehicleOwnedDataStruct>()) Add(Copy(saved));
        UnlockVehicle(Vehicles.Rodge_Larger, 1);
    }

    /// <summary>A saved ownership may hold each vehicle once; the save record checks this when it reads the value.</summary>
    public static void CheckOneEntryPerVehicle(VehicleOwnedSaveDataStruct save)
    {
        var seen = new HashSet<Vehicles>();
        foreach (var saved in save.SaveArray ?? Array.Empty<VehicleOwnedDataStruct>())
            if (!seen.Add(saved.enumID)) throw new InvalidDataException($"The saved ownership holds {saved.enumID} twice");
    }

    /// <summary>Copies of the entries in table order, so later changes do not reach a record already filled.</summary>
    public VehicleOwnedSaveDataStruct Save() => new() { SaveArray = _entries.Select(Copy).ToArray() };

    public bool IsOwned(Vehicles vehicle, int currentSkin) => Entry(vehicle).Owned[currentSkin];

    public bool IsUnlocked(Vehicles vehicle, int currentSkin) => Entry(vehicle).Unlocked[currentSkin];

    /// <summary>Whether the skin had been driven before this call; the call marks it driven.</summary>
    public bool DrivenBefore(Vehicles vehicle, int currentSkin)
    {
        var entry = Entry(vehicle);
        bool before = entry.Driven[currentSkin];
        entry.Driven[currentSkin] = true;
        Store(entry);
        return before;
    }

    public void BuyVehicle(Vehicles vehicle, int currentSkin)
    {
        var entry = Entry(vehicle);
        entry.Owned[currentSkin] = entry.Unlocked[currentSkin] = true;
        Store(entry);
    }

    public void UnlockVehicle(Vehicles vehicle, int currentSkin) => SetUnlocked(vehicle, currentSkin, true);

    public void LockVehicle(Vehicles vehicle, int currentSkin) => SetUnlocked(vehicle, currentSkin, false);

    /// <summary>Unlocked skins over all vehicles.</summary>
    public int UnlockedCount() => _entries.Sum(entry => entry.Unlocked.Count(unlocked => unlocked));

    private void SetUnlocked(Vehicles vehicle, int skin, bool unlocked)
    {
        var entry = Entry(vehicle);
        entry.Unlocked[skin] = unlocked;
        Store(entry);
    }

    private VehicleOwnedDataStruct Entry(Vehicles vehicle)
    {
        if (_positions.TryGetValue(vehicle, out int position)) return _entries[position];
        var entry = NewEntry(_catalogue.GetVehicleData(vehicle));
        Add(entry);
        return entry;
    }

    private void Store(VehicleOwnedDataStruct entry) => _entries[_positions[entry.enumID]] = entry;

    private void Add(VehicleOwnedDataStruct entry)
    {
        _positions.Add(entry.enumID, _entries.Count);
        _entries.Add(entry);
    }

    private void Clear()
    {
        _entries.Clear();
        _positions.Clear();
    }

    private static VehicleOwnedDataStruct NewEntry(VehicleDataStruct row) => new()
    {
        NameID = row.NameID,
        enumID = row.enumID,
        Owned = new bool[Skins],
        Unlocked = new bool[Skins],
        Driven = new bool[Skins],
    };

    /// <summary>A copy with four-element flag arrays; a missing or short array reads as false.</summary>
    private static VehicleOwnedDataStruct Copy(VehicleOwnedDataStruct entry) => entry with
    {
        Owned = Flags(entry.Owned),
        Unlocked = Flags(entry.Unlocked),
        Driven = Flags(entry.Driven),
    };

    private static bool[] Flags(bool[]? saved)
    {
        var flags = new bool[Skins];
        saved?.AsSpan(0, Math.Min(saved.Length, Skins)).CopyTo(flags);
        return flags;
    }
}
