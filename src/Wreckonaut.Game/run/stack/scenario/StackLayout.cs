using System.Numerics;
using Script.GamePlay.Level;
using Script.GamePlay.Stack.Definitions;

namespace Script.GamePlay.Stack.Scenario;

/// <summary>
/// A stack as columns of junkers, each listed from the ground up, standing side by side with a small
/// gap; every junker rests on the roof line of the one below. <see cref="Plan"/> turns it into the
/// records a level file holds, positions local to the stack holder.
/// </summary>
public sealed record StackLayout
{
    /// <summary>Thirty junkers in seven columns, two concrete mixers and three vans among them.</summary>
    public static readonly StackLayout Thirty = new()
    {
        Columns =
        [
            [Junker_Enum.Stack1, Junker_Enum.Stack2, Junker_Enum.Stack3, Junker_Enum.Stack2, Junker_Enum.Stack1],
            [Junker_Enum.StackVan, Junker_Enum.Stack1, Junker_Enum.Stack4, Junker_Enum.Stack2],
            [Junker_Enum.ConcreteMixer, Junker_Enum.Stack3, Junker_Enum.Stack1],
            [Junker_Enum.Stack4, Junker_Enum.Stack2, Junker_Enum.Stack3, Junker_Enum.Stack1, Junker_Enum.Stack2],
            [Junker_Enum.StackVan, Junker_Enum.StackVan, Junker_Enum.Stack1, Junker_Enum.Stack3],
            [Junker_Enum.Stack1, Junker_Enum.Stack2, Junker_Enum.Stack4, Junker_Enum.Stack3, Junker_Enum.Stack2],
            [Junker_Enum.ConcreteMixer, Junker_Enum.Stack2, Junker_Enum.Stack1, Junker_Enum.Stack4],
        ],
    };

    public required IReadOnlyList<Junker_Enum[]> Columns { get; init; }

    /// <summary>Metres between neighbouring columns.</summary>
    public float ColumnGap { get; init; } = 0.2f;

    /// <summary>Metres between a junker's wheels and the roof below: placed just clear, it touches nothing.</summary>
    public float RowGap { get; init; } = 0.02f;

    /// <summary>x of the first column's rear end, in the stack holder's frame.</summary>
    public float Left { get; init; }

    public int Count => Columns.Sum(c => c.Length);

    public VehicleSave_Struct[] Plan()
    {
        var plan = new List<VehicleSave_Struct>();
        float left = Left;
        foreach (var column in Columns)
        {
            float width = column.Max(type => JunkerDefinitions.For(type).Profile().Length);
            float y = 0f;
            foreach (var type in column)
            {
                var profile = JunkerDefinitions.For(type).Profile();
                plan.Add(new VehicleSave_Struct
                {
                    Position = new Vector2(left + width / 2f, y),
                    Rotation = Quaternion.Identity,
                    CurrentSkin = plan.Count % JunkerDefinitions.For(type).Looks.Chassis.Count,
                    JunkerType = type,
                });
                y += profile.TotalHeight + RowGap;
            }
            left += width + ColumnGap;
        }
        return plan.ToArray();
    }
}
