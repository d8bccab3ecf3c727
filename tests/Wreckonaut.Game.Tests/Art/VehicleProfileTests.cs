/*
 * Checks the geometry behind the art and the physics: the outlines, wheels, doors and convex
 * polygons that VehicleProfiles and JunkerProfiles give. Some theories hold rules for the whole
 * Vehicles enumeration, such as standing on the wheels and turning anticlockwise. Others compare
 * chosen vehicles, so they fix an order of sizes and leave the exact figures free to change.
 */
using System.Numerics;
using Script.Art;
using Script.Data;
using Xunit;

namespace Wreckonaut.Game.Tests.Art;

public class VehicleProfileTests
{
    public static TheoryData<Vehicles> AllVehicles() => new(Enum.GetValues<Vehicles>());

    [Theory]
    [MemberData(nameof(AllVehicles))]
    public void A_profile_is_centred_on_its_body_and_stands_on_its_wheels(Vehicles vehicle)
    {
        var p = VehicleProfiles.Get(vehicle);
        // The body's centre is the origin of the profile's coordinates; the tolerance of a
        // thousandth only absorbs rounding.
        Assert.True(p.Body.Center.Length() < 1e-3f, $"origin off the body's centre by {p.Body.Center}");
        Assert.True(p.Outline.Count >= 8);
        // The front of the vehicle points towards positive X.
        Assert.True(p.FrontWheel.Centre.X > p.RearWheel.Centre.X);
        foreach (var w in new[] { p.FrontWheel, p.RearWheel })
        {
            // Both tyres must touch the same ground line; the last argument compares to three
            // decimals.
            Assert.Equal(p.GroundY, w.Centre.Y - w.Radius, 3);
            Assert.InRange(w.Centre.X, p.Body.Left, p.Body.Right);
        }
        // The door lies strictly within the body's sides and above the ground, but its top may be
        // level with the body's.
        Assert.True(p.Door.Left > p.Body.Left && p.Door.Right < p.Body.Right && p.Door.Bottom > p.GroundY && p.Door.Top <= p.Body.Top);
    }

    [Theory]
    [MemberData(nameof(AllVehicles))]
    public void Physics_polygons_are_convex_anticlockwise_and_small_enough(Vehicles vehicle)
    {
        var p = VehicleProfiles.Get(vehicle);
        // The hull is appended so that it obeys the same corner limit and turning rule as the
        // parts.
        foreach (var polygon in p.ConvexParts.Append(p.Hull))
        {
            Assert.InRange(polygon.Count, 3, VehicleProfile.MaxPolygonCorners);
            // The indices wrap around, so the corners where the polygon closes are checked too.
            for (int i = 0; i < polygon.Count; i++)
            {
                var a = polygon[i];
                var b = polygon[(i + 1) % polygon.Count];
                var c = polygon[(i + 2) % polygon.Count];
                // The cross product of two successive edges is positive for a left turn: (0,0),
                // (1,0), (1,1) gives 1 * 1 - 0 * 0 = 1. Three corners in a straight line give 0
                // and fail as well.
                Assert.True((b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X) > 0, "a corner turns the wrong way");
            }
        }
        // The hull keeps most of the body: thinning it to a few corners loses little.
        Assert.True(ConvexHull.Area(p.Outline) > 0, "the outline runs clockwise");
        // Relies on the line above: with a negative outline area this comparison would pass for
        // any hull of positive area.
        Assert.True(ConvexHull.Area(p.Hull) > 0.9f * ConvexHull.Area(p.Outline));
    }

    [Theory]
    [InlineData(Vehicles.IceCream_Van, VehicleKind.IceCreamVan)]
    [InlineData(Vehicles.London_Taxi, VehicleKind.Taxi)]
    [InlineData(Vehicles.Checker_Cab, VehicleKind.Taxi)]
    [InlineData(Vehicles.WV_CampVan, VehicleKind.Camper)]
    [InlineData(Vehicles.Suki_Jeep, VehicleKind.Jeep)]
    [InlineData(Vehicles.Mugatti_Veron, VehicleKind.Supercar)]
    [InlineData(Vehicles.Rangey_Rover_Vague, VehicleKind.Suv)]
    [InlineData(Vehicles.Flat_500, VehicleKind.Bubble)]
    [InlineData(Vehicles.Clever_Car, VehicleKind.Microcar)]
    [InlineData(Vehicles.Bored_Transit, VehicleKind.Van)]
    [InlineData(Vehicles.Caddylick_Meatier, VehicleKind.Limousine)]
    public void Vehicles_are_drawn_as_what_their_names_say(Vehicles vehicle, VehicleKind kind) =>
        Assert.Equal(kind, VehicleProfiles.Get(vehicle).Kind);

    [Theory]
    [InlineData(Vehicles.Bored_Transit, Vehicles.Curvy_Tingray)]
    [InlineData(Vehicles.IceCream_Van, Vehicles.London_Taxi)]
    [InlineData(Vehicles.Suki_Jeep, Vehicles.Moany_Coper)]
    [InlineData(Vehicles.WV_CampVan, Vehicles.WV_Beadle)]
    public void Vans_and_jeeps_stand_taller_than_cars(Vehicles taller, Vehicles lower) =>
        Assert.True(VehicleProfiles.Get(taller).TotalHeight > VehicleProfiles.Get(lower).TotalHeight);

    [Theory]
    [InlineData(Vehicles.Dumb_V, Vehicles.BWN_3M)]
    [InlineData(Vehicles.Suki_Jeep, Vehicles.Flat_500)]
    public void Off_roaders_have_bigger_wheels(Vehicles big, Vehicles small) =>
        Assert.True(VehicleProfiles.Get(big).FrontWheel.Radius > VehicleProfiles.Get(small).FrontWheel.Radius);

    [Fact]
    public void Small_cars_are_shorter_than_long_ones()
    {
        float Length(Vehicles v) => VehicleProfiles.Get(v).Length;
        // The three comparisons form a chain, so together they order four vehicles from shortest
        // to longest.
        Assert.True(Length(Vehicles.Clever_Car) < Length(Vehicles.Flat_500));
        Assert.True(Length(Vehicles.Flat_500) < Length(Vehicles.BWN_3M));
        Assert.True(Length(Vehicles.BWN_3M) < Length(Vehicles.Caddylick_Meatier));
    }

    /// <summary>
    /// Callers share one profile object per vehicle, so a change made to it would reach them all.
    /// </summary>
    [Fact]
    public void The_same_profile_is_given_every_time() =>
        Assert.Same(VehicleProfiles.Get(Vehicles.Testa), VehicleProfiles.Get(Vehicles.Testa));

    [Fact]
    public void Every_junker_kind_has_a_profile_and_the_mixer_a_middle_axle()
    {
        foreach (var kind in Enum.GetValues<JunkerKind>())
        {
            var p = JunkerProfiles.Get(kind);
            Assert.InRange(p.Hull.Count, 3, VehicleProfile.MaxPolygonCorners);
            Assert.True(p.Length > 3f);
        }
        var mixer = JunkerProfiles.Get(JunkerKind.StackConcreteMixer);
        // The extra wheels come on top of the front and rear ones, so a single entry makes three
        // axles.
        Assert.Single(mixer.ExtraWheels);
        Assert.True(mixer.TotalHeight > JunkerProfiles.Get(JunkerKind.StackVan).TotalHeight);
        // Equality of vectors is exact, so the centre is first rounded to thousandths; an offset
        // of 0.0004 becomes 0 and passes.
        Assert.Equal(Vector2.Zero, Vector2.Round(mixer.Body.Center * 1000) / 1000);
    }
}
