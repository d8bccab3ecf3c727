using System.Numerics;
using Script.GamePlay.Level;
using Script.GamePlay.Stack.Definitions;

namespace Script.GamePlay.Stack.Scenario;

/// <summary>
/// A stack laid like a wall: rows of junkers from the ground up, each row starting a little further in
/// than the one below, so most cars bridge two below them and come down when either is knocked out.
/// Every junker is dropped straight down onto whatever it is over and left just clear of it.
/// <see cref="Plan"/> turns the layout into the records a level file holds, local to the stack holder.
/// </summary>
public sealed record StackLayout
{
    /// <summary>Thirty junkers in six rows: the two concrete mixers and three vans low down, small cars on top.</summary>
    public static readonly StackLayout Thirty = new()
    {
        Rows =
        [
            [Junker_Enum.Stack1, Junker_Enum.StackVan, Junker_Enum.ConcreteMixer, Junker_Enum.Stack4, Junker_Enum.StackVan, Junker_Enum.ConcreteMixer, Junker_Enum.Stack3],
            [Junker_Enum.Stack2, Junker_Enum.Stack3, Junker_Enum.Stack1, Junker_Enum.StackVan, Junker_Enum.Stack4, Junker_Enum.Stack2],
            [Junker_Enum.Stack4, Junker_Enum.Stack1, Junker_Enum.Stack2, Junker_Enum.Stack3, Junker_Enum.Stack1, Junker_Enum.Stack3],
            [Junker_Enum.Stack3, Junker_Enum.Stack2, Junker_Enum.Stack4, Junker_Enum.Stack1, Junker_Enum.Stack2],
            [Junker_Enum.Stack1, Junker_Enum.Stack2, Junker_Enum.Stack3, Junker_Enum.Stack4],
            [Junker_Enum.Stack2, Junker_Enum.Stack1],
        ],
    };

    /// <summary>From the ground up; each row's junkers from the ramp's side.</summary>
    public required IReadOnlyList<Junker_Enum[]> Rows { get; init; }

    /// <summary>Metres between neighbours in a row.</summary>
    public float Gap { get; init; } = 0.2f;

    /// <summary>How much further in each row starts than the one below, metres: about half a car.</summary>
    public float Stagger { get; init; } = 2.4f;

    /// <summary>Metres between a junker's wheels and what it was dropped onto: placed just clear, it touches nothing.</summary>
    public float Clearance { get; init; } = 0.02f;

    /// <summary>x of the bottom row's near end, in the stack holder's frame.</summary>
    public float Left { get; init; }

    public int Count => Rows.Sum(r => r.Length);

    public VehicleSave_Struct[] Plan()
    {
        var plan = new List<VehicleSave_Struct>();
        var placed = new List<(float Left, float Right, float Top)>();
        for (int row = 0; row < Rows.Count; row++)
        {
            float x = Left + row * Stagger;
            foreach (var type in Rows[row])
            {
                var definition = JunkerDefinitions.For(type);
                var profile = definition.Profile();
                float left = x, right = x + profile.Length;
                float y = placed.Where(p => p.Left < right && p.Right > left).Select(p => p.Top + Clearance).DefaultIfEmpty(0f).Max();
                placed.Add((left, right, y + profile.TotalHeight));
                plan.Add(new VehicleSave_Struct
                {
                    // A junker's node is the middle of its body, above its wheels.
                    Position = new Vector2((left + right) / 2f, y - profile.GroundY),
                    Rotation = Quaternion.Identity,
                    CurrentSkin = plan.Count % definition.Looks.Chassis.Count,
                    JunkerType = type,
                });
                x = right + Gap;
            }
        }
        return plan.ToArray();
    }
}
