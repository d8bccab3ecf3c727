/*
 * Checks junkers as they are built: the registered templates, the random skins, how the mixer's
 * figures stand against the other definitions, and a door that comes loose. The template and skin
 * tests work on nodes made directly, without loading a scene. The door test does load one, since
 * the door needs physics frames to fall.
 */
using System.Numerics;
using Script.Data;
using Script.GamePlay.Stack;
using Script.GamePlay.Stack.Definitions;
using Script.GamePlay.Stack.Scenario;
using Wreckonaut.Engine;
using Wreckonaut.Game.Tests.Data;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Stack;

public class JunkerTemplateTests : GameTest
{
    [Fact]
    public void Every_junker_kind_and_every_catalogue_vehicle_has_a_template_with_its_pictures_door_and_zone()
    {
        var catalogue = TableFixtures.Catalogue();
        JunkerTemplates.Register(catalogue);

        // The keys come from two sources: the fixed definitions, and the catalogue, where StarCar_
        // and the vehicle's ID make one key per vehicle.
        var keys = JunkerDefinitions.All.Select(d => d.TemplateKey)
            .Concat(catalogue.GetAllVehicleData().Select(r => "StarCar_" + r.enumID));
        foreach (var key in keys)
        {
            var node = Templates.Create(key);
            var junker = node.GetComponent<Junker>()!;
            Assert.NotNull(node.Find(Junker.ChassisNodeName)?.GetComponent<SpriteRenderer>());
            Assert.NotNull(node.Find($"{JunkerFactory.DoorNodeName}/{Junker.DoorPictureNodeName}")?.GetComponent<SpriteRenderer>());
            Assert.NotNull(node.Find(JunkerFactory.DoorNodeName)!.GetComponent<FixedJoint>());
            Assert.NotNull(node.Find(JunkerFactory.ZoneNodeName)!.GetComponent<JunkerTriggerCollider>());
            // Equal counts leave no chassis picture without a damaged counterpart; the doors
            // follow the same rule.
            Assert.Equal(junker.Chassis.Count, junker.DamagedChassis.Count);
            Assert.Equal(junker.Doors.Count, junker.DamagedDoors.Count);
            if (junker is StarCar) Assert.Equal(key, "StarCar_" + junker.StarCarType);
            else Assert.True(junker.Chassis.Count >= 3, $"{key} has {junker.Chassis.Count} skins");
        }
    }

    [Fact]
    public void A_random_skin_is_any_but_the_last()
    {
        var junker = JunkerFactory.Build(JunkerDefinitions.StackVan).GetComponent<Junker>()!;
        var skins = new HashSet<int>();
        // Chance picks the skin, so 200 draws are made: if the draw is even, missing one of a few
        // skins is next to impossible.
        for (int i = 0; i < 200; i++)
        {
            junker.SetRandomSkin();
            skins.Add(junker.CurrentSkin);
        }
        // With three chassis the range is 0 and 1, so index 2 must not turn up. A hash set
        // promises no order, hence the sort.
        Assert.Equal(Enumerable.Range(0, junker.Chassis.Count - 1), skins.Order());
    }

    [Fact]
    public void The_mixer_takes_the_most_to_blow_up_and_pays_the_most_for_it()
    {
        var mixer = JunkerDefinitions.StackConcreteMixer;
        // The comparisons are strict, so a tie with the mixer fails as well. Index 2 is the pay
        // for exploding.
        foreach (var other in JunkerDefinitions.All.Where(d => d != mixer))
        {
            Assert.True(other.Thresholds.Explode < mixer.Thresholds.Explode, other.TemplateKey);
            Assert.True(other.Thresholds.CumulativeExplode < mixer.Thresholds.CumulativeExplode, other.TemplateKey);
            Assert.True(other.DamageScoreValues[2] < mixer.DamageScoreValues[2], other.TemplateKey);
            Assert.True(other.Mass < mixer.Mass, other.TemplateKey);
        }
    }

    [Fact]
    public void A_door_torn_off_falls_away_from_its_car()
    {
        StackScene? stack = null;
        SceneManager.Register("Door", scene => stack = StackScenario.Build(scene, new StackLayout { Rows = [[Junker_Enum.Stack1]] }, carSpeed: null));
        SceneManager.Load("Door");
        Frames(2);
        var junker = stack!.Junkers[0];
        var door = junker.Node.Find(JunkerFactory.DoorNodeName)!;
        // The door's place is taken in the car's own space, so the woken car's movement does not
        // count as the door leaving it.
        var onCar = junker.Node.InverseTransformPoint(door.Position);

        junker.Wake();
        junker.TakeImpact(junker.ImpactForceToLoseDoors + 1f, door.Position, "Metal");
        Frames(50);

        Assert.True(junker.DoorsRemoved);
        Assert.True(Vector2.Distance(onCar, junker.Node.InverseTransformPoint(door.Position)) > 0.2f);
    }
}
