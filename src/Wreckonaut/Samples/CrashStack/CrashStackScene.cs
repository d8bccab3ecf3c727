/*
 * Turns the layout into a ground node, a stack of boxes and a car, then returns the components
 * callers follow. The Stack and Car parents are given no position of their own, so the layout's
 * world coordinates serve directly as their children's local positions.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Wreckonaut.Samples;

/// <summary>The parts of a built crash-stack scene that tests and the benchmark look at.</summary>
public sealed record CrashStack(Node Stack, Body Chassis, IReadOnlyList<WheelJoint> Wheels, IReadOnlyList<Body> Boxes);

/// <summary>Builds the <see cref="CrashStackLayout"/> from nodes and physics components.</summary>
public static class CrashStackScene
{
    public static CrashStack Build(Scene scene, CrashStackLayout layout)
    {
        var ground = scene.Add(new Node("Ground") { Tag = "Ground", LocalPosition = layout.GroundCenter });
        // The ground gets a collider but no Body, unlike the boxes and the car's parts.
        ground.AddComponent(new BoxCollider { Size = layout.GroundSize });

        var stack = scene.Add(new Node("Stack"));
        var boxes = new List<Body>();
        for (int column = 0; column < layout.Columns; column++)
            for (int row = 0; row < layout.Rows; row++)
            {
                // Boxes are named and listed in column order: Box2_3 is at index 23 when there are
                // ten rows.
                var box = stack.AddChild(new Node($"Box{column}_{row}") { Tag = "Metal", LocalPosition = layout.BoxCenter(column, row) });
                boxes.Add(box.AddComponent(new Body()));
                box.AddComponent(new BoxCollider { Size = layout.BoxSize, Density = layout.BoxDensity });
            }

        var car = scene.Add(new Node("Car"));
        var chassisNode = car.AddChild(new Node("Chassis") { LocalPosition = layout.ChassisStart });
        // With the default layout the chassis front starts at x = 20, ten units short of the
        // stack, so at speed 30 it arrives in about a third of a second.
        var chassis = chassisNode.AddComponent(new Body { Velocity = new Vector2(layout.CarSpeed, 0f) });
        chassisNode.AddComponent(new BoxCollider { Size = layout.ChassisSize, Density = layout.ChassisDensity });
        var wheels = new List<WheelJoint>();
        for (int i = 0; i < layout.WheelOffsets.Length; i++)
        {
            // Wheels are siblings of the chassis, held to it by joints alone, so the chassis start
            // is added to each offset: Wheel0 begins at (19.5, 0.6).
            var wheelNode = car.AddChild(new Node($"Wheel{i}") { LocalPosition = layout.ChassisStart + layout.WheelOffsets[i] });
            wheelNode.AddComponent(new Body { Velocity = new Vector2(layout.CarSpeed, 0f) });
            wheelNode.AddComponent(new CircleCollider { Radius = layout.WheelRadius, Density = layout.WheelDensity });
            wheels.Add(wheelNode.AddComponent(new WheelJoint { ConnectedBody = chassis }));
        }
        return new CrashStack(stack, chassis, wheels, boxes);
    }
}
