using System.Globalization;
using Script.Data;
using Script.GamePlay.Bonus;
using Script.GamePlay.Controller;
using Xunit;
using static Script.GamePlay.Controller.EndOfRunBonusChecks;

namespace Wreckonaut.Game.Tests.Run.Bonus;

/// <summary>
/// The award of a finished run worked out from plain figures: a stack, the level's targets (70, 80
/// and 100 unless a case says otherwise), its record, the crowd, and a vehicle that, unless a case
/// says otherwise, landed on the ground after no turns, came through whole, had been driven before
/// and used no booster.
/// </summary>
public class RunAwardTests
{
    private static readonly int[] Targets = [70, 80, 100];

    private static readonly RunFacts Plain = new() { TouchedTheGround = true, StyleMultiplier = 1f, DrivenBefore = true };

    private static readonly Dictionary<string, RunFacts> Flights = new()
    {
        ["plain"] = Plain,
        ["burnt"] = Plain with { VehicleExploded = true },
        ["nitro"] = Plain with { PowerUpUsed = true },
        ["new car"] = Plain with { DrivenBefore = false },
        // Three turns, high and far, never touching the ground, with style.
        ["stunt"] = Plain with { TouchedTheGround = false, Rotations = 3, Reached250Feet = true, Driven500Feet = true, StyleMultiplier = 1.25f },
        ["stunt at the wall"] = Plain with { TouchedTheGround = false, Rotations = 3, StyleMultiplier = 1.25f, HitEnd = true },
    };

    /// <summary>Every bonus pays 100 points and 10 XP once; the rotations, shock and awe, style and doors multiply by their amount.</summary>
    private static Dictionary<string, BonusDataStruct> Rows(float doorsOff = 0f)
    {
        string[] multiplied = [ShockAndAwe, Style, OnlyDoors, "Wicked Rotation Bonus", "Awesome Rotation Bonus", "Mega Rotation Bonus"];
        return RunAward.BonusNames.ToDictionary(name => name, name => new BonusDataStruct
        {
            DisplayText = name, Score = 100, XP = 10, HasMultiplier = multiplied.Contains(name), Amount = name == OnlyDoors ? doorsOff : 0f,
        });
    }

    private static GameResult Result(int inStack, int destroyed, int exploded, int score = 1000) => new()
    {
        NumberOfCarsInStack = inStack, NumberOfCarsDestroyed = destroyed, NumberOfCarsExploded = exploded,
        CompletePercentage = GameController.CompletePercentage(destroyed, inStack), Score = score,
    };

    private static AwardOutcome Award(GameResult result, int crowd = 5, string flight = "plain", float doorsOff = 0f, float cashBoost = 0f) =>
        RunAward.Of(result, Targets, 0, crowd, Flights[flight], Rows(doorsOff), cashBoost);

    private static string Earned(AwardOutcome award) => string.Join(", ", award.Bonuses.Where(b => b.Earned)
        .Select(b => $"{b.Name} {b.Amount.ToString(CultureInfo.InvariantCulture)}").Order(StringComparer.Ordinal));

    [Theory]
    // Every junker exploded: the run controller counts them, the results count them again.
    [InlineData(6, 6, 6, 5, "plain", 0f, "100% Bonus 2, Fireproof Bonus 2, Purist Bonus 2, Shock and Awe Bonus 12")]
    [InlineData(6, 6, 6, 5, "burnt", 0f, "100% Bonus 2, On Fire Bonus 1, Purist Bonus 2, Shock and Awe Bonus 12")]
    // Half the stack blew up: only the results award shock and awe, and fireproof with it.
    [InlineData(6, 4, 3, 5, "plain", 0f, "Fireproof Bonus 1, Purist Bonus 2, Shock and Awe Bonus 3")]
    // An empty stack was not blown up, and a stack of one needs something to have exploded.
    [InlineData(0, 0, 0, 5, "plain", 0f, "Pity Bonus 2, Purist Bonus 2")]
    [InlineData(1, 0, 0, 5, "nitro", 0f, "Pity Bonus 2")]
    [InlineData(9, 1, 0, 0, "plain", 0f, "Clinical Strike Bonus 2, Hardcore Crowd Bonus 2, Purist Bonus 2")]
    [InlineData(9, 1, 0, 9, "new car", 0f, "Clinical Strike Bonus 2, Full House Bonus 2, New Car Smell Bonus 2, Purist Bonus 2")]
    [InlineData(9, 5, 0, 5, "stunt", 0f,
        "Awesome Rotation Bonus 2, Epic Length Bonus 2, Happy Landing Bonus 2, Mega Rotation Bonus 2, Purist Bonus 2, Rocket Man Bonus 2, Style Bonus 1.25, Wicked Rotation Bonus 2")]
    // At the end wall the run controller counts neither the landing nor the style; the results still count the landing.
    [InlineData(9, 5, 0, 5, "stunt at the wall", 0f,
        "Awesome Rotation Bonus 2, Happy Landing Bonus 1, Mega Rotation Bonus 2, Purist Bonus 2, Wicked Rotation Bonus 2")]
    // The doors bonus stands when every junker lost its doors and none exploded; anything less clears it.
    [InlineData(6, 6, 0, 5, "plain", 6f, "100% Bonus 2, Only Blow the Doors Off Bonus 6, Purist Bonus 2")]
    [InlineData(6, 6, 0, 5, "plain", 5f, "100% Bonus 2, Purist Bonus 2")]
    [InlineData(6, 6, 1, 5, "plain", 6f, "100% Bonus 2, Purist Bonus 2")]
    public void Each_bonus_gets_what_the_run_controller_and_the_results_award_it(
        int inStack, int destroyed, int exploded, int crowd, string flight, float doorsOff, string earned) =>
        Assert.Equal(earned, Earned(Award(Result(inStack, destroyed, exploded), crowd: crowd, flight: flight, doorsOff: doorsOff)));

    [Theory]
    // Ten junkers, so destroyed × 10 is the percentage; reaching a target or the record counts.
    [InlineData(10, 0, "70,80,100", "111", true, 100, 1)]
    [InlineData(8, 0, "70,80,100", "110", true, 80, 0)]
    [InlineData(7, 70, "70,80,100", "100", true, 70, 0)]
    [InlineData(6, 50, "70,80,100", "000", true, 60, -1)]
    [InlineData(0, 0, "70,80,100", "000", true, 0, -1)]
    [InlineData(9, 95, "70,80,100", "110", false, 95, 0)]
    // A three-star record: beaten, tied, and not reached.
    [InlineData(10, 95, "50,70,90", "111", true, 100, 1)]
    [InlineData(10, 100, "70,80,100", "111", true, 100, 1)]
    [InlineData(9, 100, "70,80,100", "110", false, 100, 0)]
    public void Stars_record_and_crowd_follow_the_percentage(int destroyed, int record, string targets, string stars, bool newRecord,
        int recordAfter, int crowd)
    {
        var award = RunAward.Of(Result(10, destroyed, 0), targets.Split(',').Select(int.Parse).ToArray(), record, 5, Plain, Rows(), 0f);

        Assert.Equal(stars, string.Concat(award.Stars.Select(star => star ? '1' : '0')));
        Assert.Equal(stars.Count(c => c == '1'), award.StarCount);
        Assert.Equal(newRecord, award.NewRecord);
        Assert.Equal(recordAfter, award.Record);
        Assert.Equal(record, award.PreviousRecord);
        Assert.Equal(crowd, award.CrowdChange);
    }

    [Theory]
    // Every junker exploded, 6 of them: 100% twice and fireproof twice pay once each (100 + 100), purist 100;
    // shock and awe 12 × 100; score 1000 + 1500 = 2500 gives 25 coins, 37 with a half boost.
    [InlineData(6, 6, 6, 1000, 0f, 1500, 150, 25)]
    [InlineData(6, 6, 6, 1000, 0.5f, 1500, 150, 37)]
    // Nothing destroyed: pity and purist, 200 points; 1999 + 200 = 2199 gives 21 coins.
    [InlineData(6, 0, 0, 1999, 0f, 200, 20, 21)]
    public void Bonus_score_xp_and_coins_add_up_what_every_bonus_pays(int inStack, int destroyed, int exploded, int score, float boost,
        int bonusScore, int xp, int coins)
    {
        var award = Award(Result(inStack, destroyed, exploded, score), cashBoost: boost);

        Assert.Equal(bonusScore, award.BonusScore);
        Assert.Equal(award.Bonuses.Sum(b => b.PaidScore), award.BonusScore);
        Assert.Equal(xp, award.BonusXP);
        Assert.Equal(score + bonusScore, award.FinalScore);
        Assert.Equal(coins, award.Coins);
    }

    [Fact]
    public void A_multiplier_bonus_pays_its_amount_rounded_half_to_even_and_the_two_checks_are_told_apart()
    {
        var rows = Rows();
        rows[Style] = rows[Style] with { Score = 5, XP = 3 };
        var award = RunAward.Of(Result(9, 5, 0, 0), Targets, 0, 5, Flights["stunt"] with { StyleMultiplier = 2.5f }, rows, 0f);

        var style = award.Bonus(Style);
        Assert.Equal((2.5f, 0f, 12, 8), (style.ByController, style.ByResults, style.PaidScore, style.PaidXP));
        var landing = award.Bonus(HappyLanding);
        Assert.Equal((1f, 1f), (landing.ByController, landing.ByResults));
        Assert.Contains(new Earned(Style, 2.5f), award.ByController);
        Assert.DoesNotContain(award.ByResults, b => b.Name == Style);
    }

    [Fact]
    public void Every_bonus_is_ruled_once_in_the_order_the_results_walk_them()
    {
        Assert.Equal(20, RunAward.BonusNames.Distinct().Count());
        Assert.Equal(RunAward.BonusNames, Award(Result(6, 3, 0)).Bonuses.Select(b => b.Name));
    }
}
