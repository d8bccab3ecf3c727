using System.Globalization;
using System.Numerics;
using Script.Data;
using Script.GamePlay.Bonus;
using Script.GamePlay.Stack;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;
using Wreckonaut.Game.Tests.Run.Core;
using Wreckonaut.Game.Tests.Run.Stack;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Bonus;

/// <summary>
/// The bonuses a run has earned once the run controller has computed its result: a stack of six
/// junkers hit as each case says, a vehicle (a van, whose style multiplier is above 1) that flew as
/// the case says, and the crowd in the middle, so neither crowd bonus shows.
/// </summary>
public class RunBonusTests : RunTest
{
    private const string Always = "Purist Bonus 1, New Car Smell Bonus 1";

    private readonly List<Junker> _stack = new();
    private readonly EmptyLevelContent _content = new();

    public override void Dispose()
    {
        base.Dispose();
        _content.Dispose();
    }

    private void Prepare(int junkers)
    {
        StartRun(Vehicles.Bored_Transit, level: StackFixtures.EmptyLevel, withParts: false);
        Profile.CrowdLevel = 4;
        var handler = SceneManager.FindFirst<StackCarHandler>()!;
        for (int i = 0; i < junkers; i++)
        {
            var node = Templates.Instantiate("StackCar" + (1 + i % 4), handler.StackHolder);
            node.LocalPosition = new Vector2(12f * i, 30f);
            var junker = node.GetComponent<Junker>()!;
            junker.Run = Controller;
            _stack.Add(junker);
        }
        Frames(1);
        handler.Init();
        Commands.StartPress();
        Seconds(Player.CountSeconds + 0.1f);
        Controller.PlayerLaunchedOffRamp();
    }

    private static void Hit(Junker junker, float speed) => junker.TakeImpact(speed, junker.Node.Position, "Metal");

    private IEnumerable<string> Earned() =>
        BonusChecks.Earned(Profile.BonusScores).Select(b => $"{b.Name} {b.Amount.ToString(CultureInfo.InvariantCulture)}");

    [Theory]
    // Every junker exploded: Shock and Awe counts them, and the vehicle came through unburnt.
    [InlineData("200,200,200,200,200,200", 0, true, false, false,
        "100% Bonus 1, Fireproof Bonus 1, Shock and Awe Bonus 6, Style Bonus 1.05")]
    [InlineData("200,200,200,200,200,200", 0, true, false, true,
        "100% Bonus 1, On Fire Bonus 1, Shock and Awe Bonus 6, Style Bonus 1.05")]
    // Every door off and nothing exploded keeps the doors bonus; one explosion takes it away.
    [InlineData("18,18,18,18,18,18", 0, true, false, false, "100% Bonus 1, Only Blow the Doors Off Bonus 6, Style Bonus 1.05")]
    [InlineData("18,18,18,18,18,200", 0, true, false, false, "100% Bonus 1, Style Bonus 1.05")]
    [InlineData("15,0,0,0,0,0", 0, true, false, false, "Clinical Strike Bonus 1, Style Bonus 1.05")]
    // Three turns without touching the ground; at the end wall neither the landing nor the style counts.
    [InlineData("0,0,0,0,0,0", 3, false, false, false,
        "Awesome Rotation Bonus 1, Happy Landing Bonus 1, Mega Rotation Bonus 1, Pity Bonus 1, Style Bonus 1.05, Wicked Rotation Bonus 1")]
    [InlineData("0,0,0,0,0,0", 3, false, true, false, "Awesome Rotation Bonus 1, Mega Rotation Bonus 1, Pity Bonus 1, Wicked Rotation Bonus 1")]
    // An empty stack was not wrecked to the last car: no Shock and Awe, no Fireproof.
    [InlineData("", 0, true, true, false, "Pity Bonus 1")]
    public void The_run_earns_what_its_stack_and_flight_deserve(string hits, int turns, bool touchedGround, bool hitEnd, bool burnt, string earned)
    {
        var speeds = hits.Length == 0 ? [] : hits.Split(',').Select(h => float.Parse(h, CultureInfo.InvariantCulture)).ToArray();
        Prepare(speeds.Length);
        for (int i = 0; i < speeds.Length; i++)
            if (speeds[i] > 0f) Hit(_stack[i], speeds[i]);
        if (burnt) Player.TakeImpact(160f, Player.Chassis!.Position, Player.MetalTag);
        Player.ReallyFinalRotations = turns;
        Player.TouchedTheGround = touchedGround;
        Controller.HitEnd = hitEnd;

        Controller.CalculateGameResultInternal();

        Assert.Equal(earned.Split(", ").Concat(Always.Split(", ")).Order(StringComparer.Ordinal), Earned().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_second_attempt_with_the_same_vehicle_and_skin_smells_no_newer()
    {
        Prepare(junkers: 1);
        Controller.CalculateGameResultInternal();
        Assert.Contains(Controller.LastRunBonuses, b => b.Name == "New Car Smell Bonus");

        Controller.ResetLevel();
        Seconds(1.2f);
        Controller.CalculateGameResultInternal();

        Assert.DoesNotContain(Controller.LastRunBonuses, b => b.Name == "New Car Smell Bonus");
        Assert.Equal(0f, Profile.BonusScores.GetBonusDataStruct("New Car Smell Bonus").Amount);
    }
}
