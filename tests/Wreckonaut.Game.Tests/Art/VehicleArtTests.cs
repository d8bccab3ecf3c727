/*
 * Checks the pictures VehicleArt paints for the player's vehicles against the vehicle table, the
 * profiles and each other. Theories run over the Vehicles enumeration or a few chosen vehicles,
 * and judge the pixels through ArtAssert and Mask. The door test goes further and assembles a car
 * itself, using PixelOf to turn profile metres into picture pixels. VehicleArt hands out shared
 * pictures, so a test that paints must work on a copy.
 */
using System.Numerics;
using Script.Art;
using Script.Data;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Art;

public class VehicleArtTests
{
    /// <summary>
    /// Static because xUnit builds a new instance of the class for every test case; the table is
    /// read once for them all.
    /// </summary>
    private static readonly Vehicles_SO Catalogue = DataUtils.LoadDataFromJson<Vehicles_SO>("Spreadsheets/VehicleData/VehicleData");

    public static TheoryData<Vehicles> AllVehicles() => new(Enum.GetValues<Vehicles>());

    [Theory]
    [MemberData(nameof(AllVehicles))]
    public void Every_skin_of_the_catalogue_paints_every_part_at_its_size(Vehicles vehicle)
    {
        // Ties the art to the table before painting: the loop below runs to the art's own count
        // and would not notice a skin the table has in addition.
        Assert.Equal(Catalogue.GetVehicleData(vehicle).NumberOfSkins, VehicleArt.SkinCount(vehicle));
        for (int skin = 0; skin < VehicleArt.SkinCount(vehicle); skin++)
            foreach (var part in Enum.GetValues<VehiclePart>())
                ArtAssert.PaintedToSize(VehicleArt.Get(vehicle, skin, part));
    }

    [Theory]
    [MemberData(nameof(AllVehicles))]
    public void Skins_differ_from_each_other_and_wrecks_from_clean_cars(Vehicles vehicle)
    {
        int skins = VehicleArt.SkinCount(vehicle);
        for (int a = 0; a < skins; a++)
        {
            ArtAssert.Differ(VehicleArt.Chassis(vehicle, a).Picture, VehicleArt.DamagedChassis(vehicle, a).Picture, 0.01f, $"wrecked skin {a}");
            ArtAssert.Differ(VehicleArt.Door(vehicle, a).Picture, VehicleArt.DamagedDoor(vehicle, a).Picture, 0.005f, $"wrecked door {a}");
            // Starting b at a + 1 takes each pair once: three skins give 0-1, 0-2 and 1-2.
            for (int b = a + 1; b < skins; b++)
                ArtAssert.Differ(VehicleArt.Showroom(vehicle, a).Picture, VehicleArt.Showroom(vehicle, b).Picture, 0.02f, $"skins {a} and {b}");
        }
    }

    [Theory]
    [InlineData(Vehicles.IceCream_Van, 0)]
    [InlineData(Vehicles.Rodge_Monika, 1)]
    [InlineData(Vehicles.Suki_Jeep, 2)]
    public void The_silhouette_covers_the_vehicle_dark_inside_with_a_light_rim(Vehicles vehicle, int skin)
    {
        var whole = VehicleArt.Showroom(vehicle, skin);
        var silhouette = VehicleArt.Silhouette(vehicle, skin);
        Assert.Equal(whole.Pivot, silhouette.Pivot);
        var shape = Mask.FromAlpha(whole.Picture);
        var cover = Mask.FromAlpha(silhouette.Picture);
        // What remains after the subtraction is vehicle sticking out of the silhouette; less than
        // one pixel of area is allowed for soft edges.
        Assert.True(shape.Subtract(cover).Area() < 1f, "the silhouette leaves part of the vehicle uncovered");
        // The rim may add up to 30 percent: a vehicle of 10000 pixels allows a silhouette of
        // 13000.
        Assert.InRange(cover.Area() / shape.Area(), 1.0f, 1.3f);
        Assert.True(ArtAssert.MeanLight(silhouette.Picture) < 0.35f);
        var centre = silhouette.Picture.GetPixel(silhouette.Picture.Width / 2, silhouette.Picture.Height / 2);
        // Alpha is set to 1 on the sampled pixel, so only its colour has to match the fill.
        Assert.Equal(Silhouettes.Fill, centre with { A = 1 });
    }

    [Theory]
    [InlineData(Vehicles.Rodge_Larger)]
    [InlineData(Vehicles.Bored_Transit)]
    [InlineData(Vehicles.Porch_Turbo)]
    public void The_door_laid_on_the_chassis_at_the_profile_door_restores_the_paint(Vehicles vehicle)
    {
        var profile = VehicleProfiles.Get(vehicle);
        var chassis = VehicleArt.Chassis(vehicle, 0);
        var door = VehicleArt.Door(vehicle, 0);
        // Lay paints into its first argument. The chassis picture is shared and is compared with
        // the result at the end, so the door goes onto a copy.
        var assembled = PictureCut.Copy(chassis.Picture, "assembled");
        // Lay is given the door picture's top left corner: the door centre less the pivot's offset
        // in pixels. Pivots count upwards and pixel rows downwards, hence 1 - Y. A door of 80 by
        // 60 pixels with its pivot in the middle starts 40 left of and 30 above the centre.
        PictureCut.Lay(assembled, door.Picture, PixelOf(chassis, profile.Door.Center) - door.Pivot * 0 - new Vector2(door.Pivot.X * door.Picture.Width, (1 - door.Pivot.Y) * door.Picture.Height));
        var showroom = VehicleArt.Showroom(vehicle, 0).Picture;
        var at = PixelOf(chassis, profile.Door.Center);
        // Samples a grid of 25 points around the door's centre, 10 pixels to either side and 6 up
        // and down.
        for (int dy = -6; dy <= 6; dy += 3)
            for (int dx = -10; dx <= 10; dx += 5)
            {
                var expected = showroom.GetPixel((int)at.X + dx, (int)at.Y + dy);
                var actual = assembled.GetPixel((int)at.X + dx, (int)at.Y + dy);
                Assert.True(MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B) < 0.05f, $"door out of register at {dx},{dy}");
            }
        // Without this, a chassis that already had its door painted on would pass the comparison
        // above.
        Assert.True(ArtAssert.Difference(chassis.Picture, assembled) > 0.005f, "the chassis should show a doorway where the door goes");
    }

    [Fact]
    public void Every_film_car_of_the_shop_has_its_skin()
    {
        foreach (var (vehicle, skin) in CarPack.HollywoodSkins)
            ArtAssert.PaintedToSize(VehicleArt.Showroom(vehicle, skin));
    }

    [Fact]
    public void Pictures_are_made_once_and_kept()
    {
        Assert.Same(VehicleArt.Chassis(Vehicles.Pious, 1).Picture, VehicleArt.Chassis(Vehicles.Pious, 1).Picture);
        Assert.Same(VehicleArt.Wheel(Vehicles.Pious, 1), VehicleArt.Get(Vehicles.Pious, 1, VehiclePart.Wheel));
    }

    [Fact]
    public void Asking_for_a_skin_the_vehicle_lacks_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => VehicleArt.Chassis(Vehicles.Del_ORyan, 1));

    [Fact]
    public void The_wheel_is_as_big_as_the_profile_says()
    {
        var profile = VehicleProfiles.Get(Vehicles.Dumb_V);
        var wheel = VehicleArt.Wheel(Vehicles.Dumb_V, 0);
        var tyre = Mask.FromAlpha(wheel.Picture).Area();
        // The area of a circle in pixels, so the radius is converted before it is squared. Five
        // percent of area lets the radius be off by about 2.5 percent.
        float expected = MathF.PI * MathF.Pow(profile.FrontWheel.Radius * ArtScale.PixelsPerMetre, 2);
        Assert.Equal(expected, tyre, expected * 0.05f);
        Assert.Equal(new Vector2(0.5f, 0.5f), wheel.Pivot);
    }

    /// <summary>
    /// Turns a point in metres from the sprite's pivot, Y up, into pixels from the top left corner,
    /// Y down. On a sprite of 4 by 2 metres with a central pivot, the point (1, 0.5) lies 3 metres
    /// from the left and 0.5 from the top, each then multiplied by the pixels per metre.
    /// </summary>
    private static Vector2 PixelOf(ArtSprite sprite, Vector2 metres) =>
        new((sprite.Pivot.X * sprite.Size.X + metres.X) * ArtScale.PixelsPerMetre, ((1 - sprite.Pivot.Y) * sprite.Size.Y - metres.Y) * ArtScale.PixelsPerMetre);
}
