/*
 * Checks that a stack stays put until something hits it, and how the hit then spreads. Build sets
 * up the stack, a lone car and, if given a speed, a flying car, and counts
 * Junker.OnJunkerCollision in _wakings. Handler.Init comes last, so the stack and the lone car are
 * there when it runs. The tests then advance time and compare positions, awake flags and momentum.
 */
using System.Numerics;
using Script.GamePlay.Stack;
using Script.GamePlay.Stack.Definitions;
using Script.GamePlay.Stack.Scenario;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Stack;

/// <summary>A three-car stack on the level's ground (two side by side, one across them), and a car flying into it.</summary>
public class JunkerWakingTests : GameTest
{
    private static readonly StackLayout ThreeCars = new()
    {
        Rows = [[Junker_Enum.Stack1, Junker_Enum.Stack3], [Junker_Enum.Stack2]],
    };

    private StackScene _stack = null!;
    private Junker _loner = null!;
    private int _wakings;

    /// <summary>The stack, and a fourth car well away from it, held in the air where it was put.</summary>
    private void Build(float? carSpeed)
    {
        SceneManager.Register("Stack", scene =>
        {
            _stack = StackScenario.Build(scene, ThreeCars, carSpeed, carHeight: 1.2f);
            var loner = Templates.Create(JunkerDefinitions.StackCar4.TemplateKey);
            loner.LocalPosition = new Vector2(40f, 3f);
            // Under the holder, the local 40 is counted from the holder's own place, which is why
            // a later check adds the holder's X.
            _stack.Level.StackHolder.AddChild(loner);
            _loner = loner.GetComponent<Junker>()!;
        });
        SceneManager.Load("Stack");
        Junker.OnJunkerCollision += () => _wakings++;
        Frames(2);
        _stack.Handler.Init();
    }

    private static void Seconds(float seconds) => Frames((int)(seconds / Step));

    [Fact]
    public void Untouched_junkers_stay_where_they_were_put_even_in_the_air()
    {
        Build(carSpeed: null);
        var placed = _stack.Junkers.Append(_loner).Select(j => j.Node.Position).ToList();

        Seconds(2f);

        Assert.Equal(0, _wakings);
        // Those standing on the ground settle onto it by the solver's few millimetres of slop.
        Assert.All(placed.Zip(_stack.Junkers.Append(_loner)), p => Assert.True(Vector2.Distance(p.First, p.Second.Node.Position) < 0.01f));
        // Each of the three has the other two as neighbours. Sets are compared because the order
        // of neighbours does not matter.
        Assert.All(_stack.Junkers, j => Assert.Equal(_stack.Junkers.Where(o => o != j).ToHashSet(), j.Neighbours.ToHashSet()));
        Assert.Empty(_loner.Neighbours);
    }

    [Fact]
    public void The_first_hit_wakes_the_stack_through_its_neighbours_and_nothing_else_once_each()
    {
        Build(carSpeed: 30f);

        Seconds(1.5f);

        Assert.All(_stack.Junkers, j => Assert.True(j.IsAwake, j.Node.Name));
        // Three wakings for three awake junkers: none was woken twice.
        Assert.Equal(3, _wakings);
        Assert.False(_loner.IsAwake);
        Assert.Equal(new Vector2(_stack.Level.StackHolder.Position.X + 40f, 3f), _loner.Node.Position);
    }

    [Fact]
    public void The_junker_hit_first_takes_the_momentum_of_the_hit_instead_of_stopping_the_car_dead()
    {
        Build(carSpeed: 30f);
        float carMomentum = _stack.Car!.Mass * 30f;

        // This stops at the first waking, or after 50 frames if there is none. Five more frames
        // then give the hit time to pass into the stack.
        for (int i = 0; i < 50 && _wakings == 0; i++) Frames(1);
        Frames(5);

        // The sum covers the whole stack, since the junker hit first may already have pushed the
        // others. The stack must hold over 30% of the car's momentum while the car still does more
        // than 8 of its 30.
        float taken = _stack.Junkers.Sum(j => j.GetComponent<Body>()!.Mass * j.GetComponent<Body>()!.Velocity.X);
        Assert.True(taken > 0.3f * carMomentum, $"the stack took {taken} of {carMomentum}");
        Assert.True(_stack.Car.Velocity.X > 8f, $"car at {_stack.Car.Velocity}");
    }
}
