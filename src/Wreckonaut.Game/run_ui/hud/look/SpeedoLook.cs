using Script.Art;
using Script.Base;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>
/// How one vehicle's speedometer looks: a dial family that suits its body style (a race dial for
/// sports cars, a cream classic dial, a chunky work dial, an everyday dial) finished in the
/// vehicle's own first paint, with the rev band its launch is judged against.
/// </summary>
internal sealed record SpeedoLook(
    Vehicles Vehicle,
    Color FaceCentre,
    Color FaceEdge,
    Color Bezel,
    Color Accent,
    Color Ticks,
    Color Numerals,
    Color Needle,
    float RevTarget,
    float MinNeedle,
    float MaxNeedle)
{
    /// <summary>Revs within this of the target make a perfect start (the vehicle's own rule).</summary>
    public float PerfectBand => Script.GamePlay.Vehicle.Player.PerfectStartMargin;

    public static SpeedoLook For(Vehicles vehicle)
    {
        var (minNeedle, maxNeedle) = Speedo.NeedleRange(vehicle);
        float target = DataManager.Data?.VehiclesData.GetVehicleData(vehicle).RevTarget is > 0f and var t ? t : 0.7f;
        var (kind, paint) = KindAndPaint(vehicle);
        var accent = paint.Luma() < 0.15f ? Color.FromHex("#C9D2E3") : paint;
        return Family(kind) switch
        {
            DialFamily.Race => new SpeedoLook(vehicle, Color.FromHex("#20242C"), Color.FromHex("#07080B"), accent, accent,
                Color.White, Color.White, Color.FromHex("#FF3B2F"), target, minNeedle, maxNeedle),
            DialFamily.Classic => new SpeedoLook(vehicle, Color.FromHex("#FFF6DE"), Color.FromHex("#D9C9A3"), Color.FromHex("#D7DCE4"), accent,
                Color.FromHex("#2B2418"), Color.FromHex("#2B2418"), Color.FromHex("#1A1A1A"), target, minNeedle, maxNeedle),
            DialFamily.Work => new SpeedoLook(vehicle, Color.FromHex("#3A3D42"), Color.FromHex("#1B1D20"), Color.FromHex("#F2B705"), accent,
                Color.FromHex("#F2B705"), Color.White, Color.FromHex("#FF7A00"), target, minNeedle, maxNeedle),
            _ => new SpeedoLook(vehicle, Color.FromHex("#1D2B4F"), Color.FromHex("#0B1228"), accent, accent,
                Color.FromHex("#DDE6FF"), Color.White, Color.FromHex("#FF8A1F"), target, minNeedle, maxNeedle),
        };
    }

    private static (VehicleKind Kind, Color Paint) KindAndPaint(Vehicles vehicle)
    {
        if (!VehicleDesigns.Designed.Contains(vehicle)) return (VehicleKind.Saloon, Color.FromHex("#3D8BFF"));
        var design = VehicleDesigns.For(vehicle);
        return (design.Kind, design.Liveries.Length > 0 ? design.Liveries[0].Paint : Color.FromHex("#3D8BFF"));
    }

    private enum DialFamily { Everyday, Race, Classic, Work }

    private static DialFamily Family(VehicleKind kind) => kind switch
    {
        VehicleKind.SportsCar or VehicleKind.Supercar or VehicleKind.Roadster or VehicleKind.MuscleCar or VehicleKind.HotRod => DialFamily.Race,
        VehicleKind.Classic or VehicleKind.Limousine or VehicleKind.Microcar or VehicleKind.Bubble => DialFamily.Classic,
        VehicleKind.Van or VehicleKind.Camper or VehicleKind.IceCreamVan or VehicleKind.MixerTruck or VehicleKind.FlatbedTruck
            or VehicleKind.Pickup or VehicleKind.Jeep or VehicleKind.Suv => DialFamily.Work,
        _ => DialFamily.Everyday,
    };
}
