namespace Script.Art;

/// <summary>The body style a vehicle is drawn (and shaped for physics) as.</summary>
public enum VehicleKind
{
    Hatchback,
    Saloon,
    Estate,
    SportsCar,
    Supercar,
    MuscleCar,
    Classic,
    Roadster,
    Microcar,
    Bubble,
    Van,
    Camper,
    IceCreamVan,
    Taxi,
    Jeep,
    Suv,
    Limousine,
    Pickup,
    HotRod,
    MixerTruck,
    FlatbedTruck,
}
