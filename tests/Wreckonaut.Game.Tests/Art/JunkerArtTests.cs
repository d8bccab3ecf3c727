/*
 * Judges the painted junker and star car pictures by measuring pixels through ArtAssert. The
 * theory runs once per JunkerKind and walks its skins, holding damaged, burnt and neighbouring
 * skins against the clean chassis. The star car is held against the VehicleArt pictures of the
 * same vehicle at skin 0.
 */
using Script.Art;
using Script.Data;
using Xunit;

namespace Wreckonaut.Game.Tests.Art;

public class JunkerArtTests
{
    public static TheoryData<JunkerKind> AllKinds() => new(Enum.GetValues<JunkerKind>());

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void Every_junker_skin_paints_every_part_and_each_skin_differs(JunkerKind kind)
    {
        for (int skin = 0; skin < JunkerArt.SkinCount(kind); skin++)
        {
            foreach (var part in Enum.GetValues<JunkerPart>()) ArtAssert.PaintedToSize(JunkerArt.Get(kind, skin, part));
            var clean = JunkerArt.Get(kind, skin, JunkerPart.Chassis).Picture;
            ArtAssert.Differ(clean, JunkerArt.Get(kind, skin, JunkerPart.DamagedChassis).Picture, 0.01f, $"wrecked skin {skin}");
            // Both limits apply: a clean light of 0.2 asks for burnt below 0.18, while at 0.5 the
            // fixed 0.25 decides.
            float burnt = ArtAssert.MeanLight(JunkerArt.Get(kind, skin, JunkerPart.Burnt).Picture), light = ArtAssert.MeanLight(clean);
            Assert.True(burnt < light * 0.9f && burnt < 0.25f, $"burnt {burnt} against clean {light}");
            // Skin 0 has no predecessor, so comparing starts at skin 1.
            if (skin > 0) ArtAssert.Differ(clean, JunkerArt.Get(kind, skin - 1, JunkerPart.Chassis).Picture, 0.02f, $"skins {skin - 1} and {skin}");
        }
    }

    [Fact]
    public void A_star_car_is_its_own_vehicle_ringed_in_gold()
    {
        var star = StarCarArt.Get(Vehicles.Flat_500, JunkerPart.Chassis);
        var plain = VehicleArt.Chassis(Vehicles.Flat_500, 0);
        Assert.Equal(plain.Size, star.Size);
        Assert.True(ArtAssert.Coverage(star.Picture) > ArtAssert.Coverage(plain.Picture) * 1.1f);
        int gold = 0;
        for (int y = 0; y < star.Picture.Height; y++)
            for (int x = 0; x < star.Picture.Width; x++)
            {
                var c = star.Picture.GetPixel(x, y);
                if (c.A > 0.5f && c.R > 0.9f && c.G > 0.7f && c.B < 0.4f) gold++;
            }
        Assert.True(gold > 200, $"only {gold} gold pixels");
        // The door is the very object VehicleArt keeps, not a repainted copy.
        Assert.Same(VehicleArt.Door(Vehicles.Flat_500, 0), StarCarArt.Get(Vehicles.Flat_500, JunkerPart.Door));
    }
}
