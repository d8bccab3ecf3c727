/*
 * Expresses a display sequence purely through declaration order: no member has an explicit value,
 * so position alone sets its number.
 */
namespace Script.Data;

/// <summary>The garage's intended order of the vehicles (all but Lootboy); the catalogue's SortingOrder follows it.</summary>
public enum GarageOrder
{
    /// <summary>
    /// Numbering starts at 0 here, so inserting or moving a name shifts the number of those after
    /// it.
    /// </summary>
    Rodge_Larger, BWN_3M, Dumb_V, Leno_5_Turbo, Suki_Jeep, Bored_Transit, Mymouth_Furry, Moany_Coper, Pious,
    Clever_Car, Shelvy_Mustdang, Furore_250GOT, London_Taxi, Caddylick_Meatier, WV_CampVan, CMA_Racer,
    Citrus_DS, Furore_84, Pointy_Lyrebird, Curvy_Tingray, RoyceyRolls_Cornish, DMV_Van, Chewy_Nationwagon,
    Chewy_Curvy, Trans_PM, EStyle_Jig, Furore_Testeroasta, Linkin_Future, Porch_Cannaye, Bored_Deluxe,
    Mover_DS1, Bored_Ecoli, Fancia_Startos, Testa, Ostin_Martine_BD5, WV_Beadle, Checker_Cab, Citrus_2VC,
    Porch_Turbo, Hersaydes_Gullwing, Del_ORyan, Hamborghini_Countess, AC_Python, Flat_500, Robyn_Reliable,
    /// <summary>
    /// Mugatti_Veron is 45 and IceCream_Van 51; a name appended after it leaves existing numbers
    /// unchanged.
    /// </summary>
    Mugatti_Veron, Rangey_Rover_Vague, Pointy_GOT, Rodge_Monika, Bored_Terrini, Bored_GT, IceCream_Van,
}
