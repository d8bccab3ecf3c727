/*
 * Gives each body style's side outline as an ordered list of corners in unit proportions, which
 * BodyGeometry turns into metres. BodyGeometry picks the list by the design's Template, or by its
 * Kind when that is null, adds the design's tweaks, multiplies x by the length and both y and
 * rounding by the height, then rounds the corners into one closed path. List order is part of the
 * data: neighbours are joined as listed, the finished path is reversed to run anticlockwise for
 * physics, and the glasshouse is cut out by position in the list. No state is kept, so each call
 * builds its list afresh.
 */
namespace Script.Art;

/// <summary>One corner of a body template: x 0 (tail) to 1 (nose), y 0 (body bottom) to 1 (roof), rounding as a share of the height.</summary>
internal readonly record struct TemplateCorner(Spot Spot, float X, float Y, float Round);

/// <summary>
/// The side outline of a body style in unit proportions, going from the tail's foot up, over the
/// roof and down the nose. The corners from <see cref="Spot.BeltRear"/> to <see cref="Spot.BeltFront"/>
/// bound the glasshouse.
/// </summary>
internal static class BodyTemplate
{
    /// <summary>
    /// Makes a corner that other code can find by name. BodyGeometry stores its final position
    /// under the spot and applies the tweaks whose spot matches, so a name should occur once in a
    /// template: a second corner of that name would overwrite the stored position, and one tweak
    /// would move both. As an example, the hatchback's BeltFront at x 0.71, y 0.6 with rounding
    /// 0.06, on a body 3.9 m long and 1.22 m high, lands 2.769 m from the tail and 0.732 m above
    /// the body's bottom with 0.073 m of rounding, before the shift to the chassis origin.
    /// </summary>
    private static TemplateCorner C(Spot spot, float x, float y, float round) => new(spot, x, y, round);
    /// <summary>
    /// Makes a corner that only shapes the outline. BodyGeometry leaves Spot.Other out of both
    /// tweaks and its table of named places, so a template may hold several: the mixer truck uses
    /// six for its drum. Such a corner still counts by position, so one placed between BeltRear and
    /// BeltFront would become part of the glasshouse, which is why the ice-cream van's box corner
    /// at x 0.7 comes just before BeltRear. It would also be pushed back by a crumple if it lay
    /// beyond x 0.9 and above y 0.1.
    /// </summary>
    private static TemplateCorner C(float x, float y, float round) => new(Spot.Other, x, y, round);

    /// <summary>
    /// Every list needs BeltRear and, after it, BeltFront: the glasshouse is the run between them
    /// (hatchback corners 3 to 6, counted from 0, so four corners), and the door box looks up
    /// BeltFront, which throws if absent. Other spots are optional. The roadster has no RoofFront,
    /// and the van, camper and ice-cream van have no TailTop, so check HasSpot before reading
    /// those; a tweak naming a missing spot does nothing. Keep x and y reaching from 0 to 1, or the
    /// body comes out smaller than its design says. Kinds sharing a list, such as saloon and taxi,
    /// differ only through their designs.
    /// </summary>
    public static IReadOnlyList<TemplateCorner> For(VehicleKind kind) => kind switch
    {
        VehicleKind.Hatchback =>
        [
            C(Spot.RearBottom, 0.02f, 0f, 0.12f), C(Spot.Tail, 0f, 0.22f, 0.1f), C(Spot.TailTop, 0.005f, 0.6f, 0.1f),
            C(Spot.BeltRear, 0.03f, 0.64f, 0.06f), C(Spot.RoofRear, 0.09f, 0.98f, 0.3f), C(Spot.RoofFront, 0.56f, 1f, 0.35f),
            C(Spot.BeltFront, 0.71f, 0.6f, 0.06f), C(Spot.NoseTop, 0.97f, 0.5f, 0.14f), C(Spot.Nose, 1f, 0.24f, 0.12f),
            C(Spot.FrontBottom, 0.98f, 0f, 0.12f),
        ],
        VehicleKind.Saloon or VehicleKind.Taxi =>
        [
            C(Spot.RearBottom, 0.015f, 0f, 0.12f), C(Spot.Tail, 0f, 0.2f, 0.1f), C(Spot.TailTop, 0.004f, 0.56f, 0.1f),
            C(Spot.BeltRear, 0.2f, 0.61f, 0.08f), C(Spot.RoofRear, 0.35f, 0.98f, 0.35f), C(Spot.RoofFront, 0.6f, 1f, 0.3f),
            C(Spot.BeltFront, 0.72f, 0.59f, 0.06f), C(Spot.NoseTop, 0.985f, 0.5f, 0.12f), C(Spot.Nose, 1f, 0.2f, 0.1f),
            C(Spot.FrontBottom, 0.985f, 0f, 0.12f),
        ],
        VehicleKind.Classic or VehicleKind.HotRod =>
        [
            C(Spot.RearBottom, 0.02f, 0f, 0.2f), C(Spot.Tail, 0f, 0.24f, 0.18f), C(Spot.TailTop, 0.01f, 0.55f, 0.22f),
            C(Spot.BeltRear, 0.21f, 0.61f, 0.1f), C(Spot.RoofRear, 0.34f, 0.98f, 0.45f), C(Spot.RoofFront, 0.58f, 1f, 0.38f),
            C(Spot.BeltFront, 0.68f, 0.6f, 0.08f), C(Spot.NoseTop, 0.985f, 0.53f, 0.22f), C(Spot.Nose, 1f, 0.24f, 0.16f),
            C(Spot.FrontBottom, 0.98f, 0f, 0.2f),
        ],
        VehicleKind.Estate or VehicleKind.Limousine =>
        [
            C(Spot.RearBottom, 0.015f, 0f, 0.1f), C(Spot.Tail, 0f, 0.2f, 0.08f), C(Spot.TailTop, 0f, 0.6f, 0.05f),
            C(Spot.BeltRear, 0.012f, 0.64f, 0.04f), C(Spot.RoofRear, 0.035f, 0.98f, 0.14f), C(Spot.RoofFront, 0.62f, 1f, 0.3f),
            C(Spot.BeltFront, 0.73f, 0.6f, 0.06f), C(Spot.NoseTop, 0.985f, 0.52f, 0.12f), C(Spot.Nose, 1f, 0.2f, 0.1f),
            C(Spot.FrontBottom, 0.985f, 0f, 0.12f),
        ],
        VehicleKind.SportsCar =>
        [
            C(Spot.RearBottom, 0.02f, 0f, 0.15f), C(Spot.Tail, 0f, 0.25f, 0.12f), C(Spot.TailTop, 0.008f, 0.58f, 0.2f),
            C(Spot.BeltRear, 0.13f, 0.63f, 0.1f), C(Spot.RoofRear, 0.4f, 0.98f, 0.45f), C(Spot.RoofFront, 0.56f, 1f, 0.35f),
            C(Spot.BeltFront, 0.69f, 0.56f, 0.06f), C(Spot.NoseTop, 0.98f, 0.4f, 0.18f), C(Spot.Nose, 1f, 0.2f, 0.12f),
            C(Spot.FrontBottom, 0.98f, 0f, 0.15f),
        ],
        VehicleKind.Supercar =>
        [
            C(Spot.RearBottom, 0.02f, 0f, 0.12f), C(Spot.Tail, 0f, 0.28f, 0.08f), C(Spot.TailTop, 0.004f, 0.64f, 0.08f),
            C(Spot.BeltRear, 0.14f, 0.68f, 0.1f), C(Spot.RoofRear, 0.43f, 0.98f, 0.4f), C(Spot.RoofFront, 0.55f, 1f, 0.3f),
            C(Spot.BeltFront, 0.76f, 0.5f, 0.05f), C(Spot.NoseTop, 0.985f, 0.27f, 0.12f), C(Spot.Nose, 1f, 0.14f, 0.08f),
            C(Spot.FrontBottom, 0.97f, 0f, 0.12f),
        ],
        VehicleKind.MuscleCar =>
        [
            C(Spot.RearBottom, 0.015f, 0f, 0.1f), C(Spot.Tail, 0f, 0.2f, 0.08f), C(Spot.TailTop, 0.003f, 0.58f, 0.08f),
            C(Spot.BeltRear, 0.16f, 0.62f, 0.08f), C(Spot.RoofRear, 0.33f, 0.97f, 0.3f), C(Spot.RoofFront, 0.55f, 1f, 0.28f),
            C(Spot.BeltFront, 0.66f, 0.61f, 0.06f), C(Spot.NoseTop, 0.99f, 0.57f, 0.07f), C(Spot.Nose, 1f, 0.2f, 0.07f),
            C(Spot.FrontBottom, 0.99f, 0f, 0.1f),
        ],
        VehicleKind.Roadster =>
        [
            C(Spot.RearBottom, 0.02f, 0f, 0.2f), C(Spot.Tail, 0f, 0.3f, 0.2f), C(Spot.TailTop, 0.02f, 0.78f, 0.35f),
            C(Spot.BeltRear, 0.3f, 1f, 0.2f), C(Spot.RoofRear, 0.42f, 0.96f, 0.1f), C(Spot.BeltFront, 0.58f, 0.96f, 0.1f),
            C(Spot.NoseTop, 0.97f, 0.64f, 0.35f), C(Spot.Nose, 1f, 0.3f, 0.2f), C(Spot.FrontBottom, 0.975f, 0f, 0.2f),
        ],
        VehicleKind.Microcar =>
        [
            C(Spot.RearBottom, 0.02f, 0f, 0.1f), C(Spot.Tail, 0f, 0.2f, 0.08f), C(Spot.TailTop, 0.005f, 0.58f, 0.08f),
            C(Spot.BeltRear, 0.02f, 0.62f, 0.05f), C(Spot.RoofRear, 0.07f, 0.99f, 0.18f), C(Spot.RoofFront, 0.5f, 1f, 0.3f),
            C(Spot.BeltFront, 0.76f, 0.56f, 0.06f), C(Spot.NoseTop, 0.97f, 0.44f, 0.16f), C(Spot.Nose, 1f, 0.2f, 0.1f),
            C(Spot.FrontBottom, 0.97f, 0f, 0.1f),
        ],
        VehicleKind.Bubble =>
        [
            C(Spot.RearBottom, 0.03f, 0f, 0.2f), C(Spot.Tail, 0f, 0.22f, 0.18f), C(Spot.TailTop, 0.03f, 0.5f, 0.3f),
            C(Spot.BeltRear, 0.13f, 0.62f, 0.12f), C(Spot.RoofRear, 0.3f, 0.99f, 0.6f), C(Spot.RoofFront, 0.6f, 1f, 0.5f),
            C(Spot.BeltFront, 0.76f, 0.6f, 0.1f), C(Spot.NoseTop, 0.98f, 0.42f, 0.3f), C(Spot.Nose, 1f, 0.2f, 0.16f),
            C(Spot.FrontBottom, 0.97f, 0f, 0.2f),
        ],
        VehicleKind.Van =>
        [
            C(Spot.RearBottom, 0.005f, 0f, 0.04f), C(Spot.Tail, 0f, 0.1f, 0.03f), C(Spot.BeltRear, 0f, 0.6f, 0.02f),
            C(Spot.RoofRear, 0.004f, 0.99f, 0.06f), C(Spot.RoofFront, 0.8f, 1f, 0.12f), C(Spot.BeltFront, 0.9f, 0.56f, 0.04f),
            C(Spot.NoseTop, 0.99f, 0.47f, 0.08f), C(Spot.Nose, 1f, 0.12f, 0.05f), C(Spot.FrontBottom, 0.99f, 0f, 0.05f),
        ],
        VehicleKind.Camper =>
        [
            C(Spot.RearBottom, 0.01f, 0f, 0.08f), C(Spot.Tail, 0f, 0.12f, 0.06f), C(Spot.BeltRear, 0.005f, 0.6f, 0.06f),
            C(Spot.RoofRear, 0.015f, 0.99f, 0.14f), C(Spot.RoofFront, 0.9f, 1f, 0.2f), C(Spot.BeltFront, 0.985f, 0.58f, 0.08f),
            C(Spot.NoseTop, 1f, 0.46f, 0.16f), C(Spot.Nose, 0.995f, 0.12f, 0.06f), C(Spot.FrontBottom, 0.98f, 0f, 0.06f),
        ],
        VehicleKind.IceCreamVan =>
        [
            C(Spot.RearBottom, 0.005f, 0f, 0.03f), C(Spot.Tail, 0f, 0.1f, 0.02f), C(Spot.RoofRear, 0f, 0.98f, 0.04f),
            C(0.7f, 1f, 0.03f), C(Spot.BeltRear, 0.71f, 0.78f, 0.02f), C(Spot.RoofFront, 0.84f, 0.8f, 0.08f),
            C(Spot.BeltFront, 0.92f, 0.46f, 0.03f), C(Spot.NoseTop, 0.99f, 0.4f, 0.06f), C(Spot.Nose, 1f, 0.1f, 0.04f),
            C(Spot.FrontBottom, 0.99f, 0f, 0.04f),
        ],
        VehicleKind.Jeep =>
        [
            C(Spot.RearBottom, 0.01f, 0f, 0.04f), C(Spot.Tail, 0f, 0.12f, 0.03f), C(Spot.TailTop, 0f, 0.6f, 0.03f),
            C(Spot.BeltRear, 0.005f, 0.62f, 0.02f), C(Spot.RoofRear, 0.015f, 0.99f, 0.05f), C(Spot.RoofFront, 0.55f, 1f, 0.05f),
            C(Spot.BeltFront, 0.62f, 0.62f, 0.02f), C(Spot.NoseTop, 0.99f, 0.6f, 0.04f), C(Spot.Nose, 1f, 0.14f, 0.04f),
            C(Spot.FrontBottom, 0.985f, 0f, 0.04f),
        ],
        VehicleKind.Suv =>
        [
            C(Spot.RearBottom, 0.015f, 0f, 0.06f), C(Spot.Tail, 0f, 0.15f, 0.05f), C(Spot.TailTop, 0.002f, 0.6f, 0.06f),
            C(Spot.BeltRear, 0.01f, 0.63f, 0.04f), C(Spot.RoofRear, 0.03f, 0.99f, 0.12f), C(Spot.RoofFront, 0.62f, 1f, 0.16f),
            C(Spot.BeltFront, 0.72f, 0.61f, 0.05f), C(Spot.NoseTop, 0.99f, 0.56f, 0.08f), C(Spot.Nose, 1f, 0.16f, 0.06f),
            C(Spot.FrontBottom, 0.985f, 0f, 0.06f),
        ],
        VehicleKind.Pickup =>
        [
            C(Spot.RearBottom, 0.01f, 0f, 0.04f), C(Spot.Tail, 0f, 0.14f, 0.03f), C(Spot.TailTop, 0f, 0.58f, 0.02f),
            C(0.38f, 0.58f, 0.01f), C(Spot.BeltRear, 0.39f, 0.62f, 0.02f), C(Spot.RoofRear, 0.4f, 0.99f, 0.05f),
            C(Spot.RoofFront, 0.6f, 1f, 0.08f), C(Spot.BeltFront, 0.69f, 0.61f, 0.04f), C(Spot.NoseTop, 0.99f, 0.57f, 0.06f),
            C(Spot.Nose, 1f, 0.15f, 0.05f), C(Spot.FrontBottom, 0.985f, 0f, 0.05f),
        ],
        VehicleKind.MixerTruck =>
        [
            // Over the top of the drum (an ellipse about x 0.3, y 0.62), then the cab.
            C(Spot.RearBottom, 0.005f, 0f, 0.02f), C(Spot.Tail, 0f, 0.2f, 0.02f), C(Spot.TailTop, 0f, 0.62f, 0.04f),
            C(0.04f, 0.77f, 0.06f), C(0.15f, 0.88f, 0.06f), C(0.3f, 0.92f, 0.08f), C(0.45f, 0.88f, 0.06f), C(0.56f, 0.77f, 0.06f),
            C(0.6f, 0.62f, 0.03f), C(Spot.BeltRear, 0.65f, 0.56f, 0.01f), C(Spot.RoofRear, 0.655f, 0.99f, 0.03f), C(Spot.RoofFront, 0.93f, 1f, 0.04f),
            C(Spot.BeltFront, 0.975f, 0.6f, 0.02f), C(Spot.NoseTop, 1f, 0.52f, 0.03f), C(Spot.Nose, 1f, 0.12f, 0.02f),
            C(Spot.FrontBottom, 0.99f, 0f, 0.02f),
        ],
        VehicleKind.FlatbedTruck =>
        [
            C(Spot.RearBottom, 0.005f, 0f, 0.02f), C(Spot.Tail, 0f, 0.22f, 0.02f), C(Spot.TailTop, 0f, 0.32f, 0.01f),
            C(0.62f, 0.32f, 0.01f), C(Spot.BeltRear, 0.64f, 0.56f, 0.01f), C(Spot.RoofRear, 0.645f, 0.99f, 0.03f), C(Spot.RoofFront, 0.93f, 1f, 0.04f),
            C(Spot.BeltFront, 0.975f, 0.6f, 0.02f), C(Spot.NoseTop, 1f, 0.52f, 0.03f), C(Spot.Nose, 1f, 0.12f, 0.02f),
            C(Spot.FrontBottom, 0.99f, 0f, 0.02f),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no body template"),
    };
}
