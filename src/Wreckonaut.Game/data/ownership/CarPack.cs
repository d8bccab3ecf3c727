namespace Script.Data;

/// <summary>
/// A vehicle pack of the currency shop: fills each picture slot with a vehicle skin the player does
/// not own yet. The shop shows a pack only when every slot got a skin.
/// </summary>
public sealed class CarPack
{
    public const int HollywoodPack = 4;

    private static readonly Vehicles[][] PackVehicles =
    {
        new[] { Vehicles.Dumb_V, Vehicles.Porch_Cannaye, Vehicles.Rangey_Rover_Vague },
        new[] { Vehicles.Leno_5_Turbo, Vehicles.Clever_Car, Vehicles.Moany_Coper, Vehicles.CMA_Racer, Vehicles.Flat_500 },
        new[]
        {
            Vehicles.Hersaydes_Gullwing, Vehicles.Porch_Turbo, Vehicles.EStyle_Jig, Vehicles.Furore_250GOT,
            Vehicles.Ostin_Martine_BD5, Vehicles.RoyceyRolls_Cornish, Vehicles.Chewy_Curvy,
        },
        new[]
        {
            Vehicles.Rodge_Larger, Vehicles.Shelvy_Mustdang, Vehicles.Trans_PM, Vehicles.Curvy_Tingray,
            Vehicles.Bored_Terrini, Vehicles.Pointy_GOT, Vehicles.AC_Python,
        },
        Array.Empty<Vehicles>(),
        new[]
        {
            Vehicles.BWN_3M, Vehicles.Leno_5_Turbo, Vehicles.Furore_84, Vehicles.Fancia_Startos,
            Vehicles.Hamborghini_Countess, Vehicles.Furore_Testeroasta,
        },
        new[]
        {
            Vehicles.Citrus_2VC, Vehicles.WV_Beadle, Vehicles.WV_CampVan, Vehicles.London_Taxi, Vehicles.Checker_Cab,
            Vehicles.Rangey_Rover_Vague, Vehicles.Chewy_Nationwagon, Vehicles.Citrus_DS, Vehicles.Shelvy_Mustdang,
            Vehicles.Moany_Coper,
        },
    };

    /// <summary>The film cars of the Hollywood pack, in the order they are offered.</summary>
    public static readonly IReadOnlyList<(Vehicles Vehicle, int Skin)> HollywoodSkins = new[]
    {
        (Vehicles.Del_ORyan, 0), (Vehicles.Rodge_Monika, 1), (Vehicles.Ostin_Martine_BD5, 0),
        (Vehicles.Bored_Ecoli, 1), (Vehicles.Linkin_Future, 1), (Vehicles.Trans_PM, 0), (Vehicles.DMV_Van, 1),
        (Vehicles.Caddylick_Meatier, 1), (Vehicles.Rodge_Larger, 3),
    };

    private readonly OwnedVehicles_SO _ownedVehicles;
    private readonly Func<Vehicles, int> _numberOfSkins;
    private int _filled;

    /// <param name="images">How many picture slots the pack has.</param>
    /// <param name="numberOfSkins">How many skins the garage pictures provide for a vehicle.</param>
    public CarPack(int images, OwnedVehicles_SO ownedVehicles, Func<Vehicles, int> numberOfSkins)
    {
        _ownedVehicles = ownedVehicles;
        _numberOfSkins = numberOfSkins;
        selectedVehicleTypes = new Vehicles[images];
        selectedVehicleSkins = new int[images];
        vehiclesFound = new bool[images];
    }

    public Vehicles[] selectedVehicleTypes;
    public int[] selectedVehicleSkins;
    public bool[] vehiclesFound;

    /// <summary>Chooses the skins of pack <paramref name="index"/>; true only when every slot got one.</summary>
    public bool Init(int index)
    {
        Array.Clear(selectedVehicleTypes);
        Array.Clear(selectedVehicleSkins);
        Array.Clear(vehiclesFound);
        _filled = 0;
        if (index == HollywoodPack) GetHollywoodSkins();
        else SelectFrom(PackVehicles[index]);
        return vehiclesFound.All(found => found);
    }

    /// <summary>
    /// The fixed film skins the player does not own, in order, while slots remain (a pack with
    /// fewer slots than film cars simply stays full).
    /// </summary>
    private void GetHollywoodSkins()
    {
        foreach (var (vehicle, skin) in HollywoodSkins)
        {
            if (IsFull) return;
            if (!_ownedVehicles.IsOwned(vehicle, skin)) Fill(vehicle, skin);
        }
    }

    /// <summary>Passes over the list, each vehicle giving its lowest unowned skin not yet chosen, until full or a pass finds nothing.</summary>
    private void SelectFrom(Vehicles[] vehicles)
    {
        while (!IsFull)
        {
            int misses = 0;
            foreach (var vehicle in vehicles)
            {
                if (IsFull) return;
                int skin = LowestFreeSkin(vehicle);
                if (skin >= 0) Fill(vehicle, skin);
                else misses++;
            }
            if (misses == vehicles.Length) return;
        }
    }

    private int LowestFreeSkin(Vehicles vehicle)
    {
        for (int skin = 0; skin < _numberOfSkins(vehicle); skin++)
            if (!_ownedVehicles.IsOwned(vehicle, skin) && !IsChosen(vehicle, skin)) return skin;
        return -1;
    }

    private bool IsChosen(Vehicles vehicle, int skin)
    {
        for (int slot = 0; slot < _filled; slot++)
            if (selectedVehicleTypes[slot] == vehicle && selectedVehicleSkins[slot] == skin) return true;
        return false;
    }

    private bool IsFull => _filled == vehiclesFound.Length;

    private void Fill(Vehicles vehicle, int skin)
    {
        selectedVehicleTypes[_filled] = vehicle;
        selectedVehicleSkins[_filled] = skin;
        vehiclesFound[_filled] = true;
        _filled++;
    }
}
