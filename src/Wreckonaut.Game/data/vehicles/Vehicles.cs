/*
 * Numbers the vehicles by their place in the list, starting from 0.
 */
namespace Script.Data;

/// <summary>Every vehicle of the game; the stored form everywhere is the integer value.</summary>
public enum Vehicles
{
    /// <summary>
    /// Values are implicit, so BWN_3M is 1 only because it comes second. Inserting, removing or
    /// reordering a name shifts those after it, and stored integers would then mean other vehicles.
    /// </summary>
    Rodge_Larger, BWN_3M, Bored_Transit, Leno_5_Turbo, Suki_Jeep, Dumb_V, WV_CampVan, Citrus_DS,
    IceCream_Van, London_Taxi, Moany_Coper, Curvy_Tingray, Fancia_Startos, Porch_Cannaye,
    RoyceyRolls_Cornish, Clever_Car, Ostin_Martine_BD5, Checker_Cab, Caddylick_Meatier, Linkin_Future,
    Rodge_Monika, Furore_84, Bored_Terrini, DMV_Van, Pointy_Lyrebird, CMA_Racer, Chewy_Nationwagon,
    Furore_Testeroasta, Chewy_Curvy, Trans_PM, EStyle_Jig, Shelvy_Mustdang, Furore_250GOT,
    Mymouth_Furry, Pointy_GOT, Bored_Deluxe, Mover_DS1, Bored_Ecoli, Testa, Pious, Flat_500,
    Porch_Turbo, WV_Beadle, AC_Python, Hamborghini_Countess, Del_ORyan, Hersaydes_Gullwing,
    Robyn_Reliable, Citrus_2VC, Mugatti_Veron, Bored_GT, Rangey_Rover_Vague, Lootboy,
}
