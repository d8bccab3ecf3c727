/*
 * Checks how one junker turns impacts into damage, door and explosion steps, and what those pay.
 * Place starts a run on a level with an empty stack, adds a junker, replaces its thresholds and
 * pay, and records the static Junker events in _events in the order they come. Hit then feeds it
 * impacts, and the tests compare the events with the controller's score and XP and with the
 * profile's totals.
 */
using System.Globalization;
using System.Numerics;
using Script.Base;
using Script.Data;
using Script.GamePlay.Controller;
using Script.GamePlay.Stack;
using Script.GamePlay.Stack.Definitions;
using Wreckonaut.Engine;
using Wreckonaut.Game.Tests.Run.Core;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Stack;

/// <summary>Impacts on one junker in the run, with the thresholds 20/50, 70/120 and 150/250 and steps paying 100, 10 and 1000.</summary>
public class JunkerImpactTests : RunTest
{
    private readonly List<string> _events = new();
    /// <summary>
    /// C# runs field initialisers before the base constructor, so the extra level is in place
    /// before RunTest sets anything up.
    /// </summary>
    private readonly EmptyLevelContent _content = new();

    public override void Dispose()
    {
        // The run is torn down first, while its content folder still exists; the next call deletes
        // that folder.
        base.Dispose();
        _content.Dispose();
    }

    private Junker Place(string template = "StackCar1")
    {
        StartRun(level: StackFixtures.EmptyLevel, withParts: false);
        var node = Templates.Instantiate(template, Controller.LevelPlotter!.Node.Scene!.Add("Yard"));
        node.LocalPosition = new Vector2(0f, 20f);
        var junker = node.GetComponent<Junker>()!;
        junker.Run = Controller;
        (junker.ImpactForceToBeDamaged, junker.CumulativeImpactForceToBeDamaged) = (20f, 50f);
        (junker.ImpactForceToLoseDoors, junker.CumulativeImpactForceToLoseDoors) = (70f, 120f);
        (junker.ImpactForceToExplode, junker.CumulativeImpactForceToExplode) = (150f, 250f);
        // The values pay for damage, doors and explosion, by index. XP of 1, 2 and 4 lets the sum
        // tell which steps came: 3 is damage and doors, 7 is the three together.
        junker.DamageScoreValues = [100, 10, 1000];
        junker.DamageXPValues = [1, 2, 4];
        Junker.OnJunkerDamaged += () => _events.Add("damaged");
        Junker.OnJunkerExploded += () => _events.Add("exploded");
        Junker.OnBonusEarned += (name, amount) => _events.Add($"{name} {amount}");
        Junker.OnStarCarDestroyed += vehicle => _events.Add($"star car {vehicle}");
        Frames(1);
        return junker;
    }

    /// <summary>
    /// Speeds are parsed with the invariant culture, so 9.9 reads the same where the decimal sign
    /// is a comma.
    /// </summary>
    private static void Hit(Junker junker, string speeds)
    {
        foreach (var v in speeds.Split(','))
            junker.TakeImpact(float.Parse(v, CultureInfo.InvariantCulture), junker.Node.Position, "Untagged");
    }

    private int TotalCost => Profile.Stats.GetStat(StatOffsets.TotalCost);

    /// <summary>
    /// Four 15s add up to 60 and pass the 50 for damage. Six tens leave no mark, yet five tens and
    /// an 11 do, so a 10 is summed but does not set off the step itself; a 9.9 is not summed at
    /// all. With five 60s the first does damage by itself, being over 20, and the explosion waits
    /// for the fifth, as four make 240, short of 250.
    /// </summary>
    [Theory]
    [InlineData("30", "damaged", 100, 1)]
    [InlineData("15,15,15", "", 0, 0)]
    [InlineData("15,15,15,15", "damaged", 100, 1)]
    [InlineData("10,10,10,10,10,10", "", 0, 0)]
    [InlineData("10,10,10,10,10,11", "damaged", 100, 1)]
    [InlineData("9.9,9.9,9.9,9.9,9.9,9.9,11", "", 0, 0)]
    [InlineData("80", "Only Blow the Doors Off Bonus 1,damaged", 110, 3)]
    [InlineData("200", "Only Blow the Doors Off Bonus 1,exploded,damaged", 1110, 7)]
    [InlineData("60,60,60,60,60", "damaged,Only Blow the Doors Off Bonus 1,exploded", 1110, 7)]
    [InlineData("200,200,200", "Only Blow the Doors Off Bonus 1,exploded,damaged", 1110, 7)]
    public void Each_step_comes_once_by_a_single_hit_or_the_counted_hits_together_in_door_explosion_damage_order(
        string speeds, string events, int score, int xp)
    {
        var junker = Place();
        int cost = TotalCost;

        Hit(junker, speeds);

        Assert.Equal(events, string.Join(",", _events));
        Assert.Equal(score, Controller.Score);
        Assert.Equal(xp, Controller.XP);
        Assert.Equal(score, TotalCost - cost);
        Assert.Equal(events.Contains("damaged") ? 1 : 0, Controller.StackCarHandler!.NumberOfCarsDestroyed);
        Assert.Equal(events.Contains("exploded") ? 1 : 0, Controller.StackCarHandler.NumberOfCarsExploded);
    }

    [Fact]
    public void A_concrete_mixer_that_explodes_earns_the_concrete_bonus_once_and_the_bonus_table_counts_it()
    {
        var mixer = Place(JunkerDefinitions.StackConcreteMixer.TemplateKey);

        // Both hits are over the explosion threshold of 150, so the second shows that the bonus is
        // not paid again.
        Hit(mixer, "200,200");

        Assert.Single(_events, e => e == $"{Junker.ConcreteDestructionBonus} 1");
        Assert.Equal(1f, Profile.BonusScores.GetBonusDataStruct(Junker.ConcreteDestructionBonus).Amount);
        Assert.Equal(1f, Profile.BonusScores.GetBonusDataStruct(EndOfRunBonusChecks.OnlyDoors).Amount);
    }

    [Theory]
    [InlineData("200", 100)]
    [InlineData("60,60,60,60,60", 200)]
    public void The_star_car_pays_its_points_at_every_step_and_is_won_once_even_when_hit_again(string speeds, int totalCost)
    {
        var star = Place(JunkerDefinitions.StarCar(Vehicles.Testa, 16f).TemplateKey);
        Assert.True(star.IsStarCar);
        int cost = TotalCost;

        Hit(star, speeds);
        Hit(star, "200");

        Assert.Single(_events, e => e == "star car Testa");
        Assert.DoesNotContain(_events, e => e.StartsWith(EndOfRunBonusChecks.OnlyDoors, StringComparison.Ordinal));
        // The three steps pay the star car's own Points, not the 100, 10 and 1000 set in Place.
        Assert.Equal(3 * star.Points, Controller.Score);
        Assert.Equal(3 * star.XP, Controller.XP);
        // Its door never counts in the lifetime bill, and its explosion only when the hits added up to it.
        Assert.Equal(totalCost, TotalCost - cost);
    }
}
