/*
 * Makes the speedometers that SpeedoHandler swaps in. All wraps Build in one template per Vehicles
 * value, and nothing is built until SetSpeedo calls the template, so each call gives a new node
 * tree. Build stacks dial, needle and read-out window in drawing order, then attaches the Speedo
 * holding the needle and label; its Init, called by SetSpeedo, sets the needle range and the
 * hidden position.
 */
using System.Numerics;
using Script.Data;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>One speedometer template per vehicle: its own dial and needle, a hub, and the speed read-out in its window.</summary>
internal static class SpeedoTemplates
{
    public static List<SpeedoTemplate> All() =>
        Enum.GetValues<Vehicles>().Select(v => new SpeedoTemplate(v, () => Build(v))).ToList();

    public static Node Build(Vehicles vehicle)
    {
        var look = SpeedoLook.For(vehicle);
        var node = new Node("Speedo_" + vehicle);
        node.Rect().Stretch();
        node.AddImage("Dial", SpeedoPictures.DialOf(vehicle)).Stretched().RaycastTarget = false;

        var needle = node.AddImage("NeedleHolder", SpeedoPictures.NeedleOf(look.Needle));
        needle.RaycastTarget = false;
        var rect = needle.Rect;
        rect.Place(Alignment.Center, Vector2.Zero, new Vector2(SpeedoPictures.NeedleWidth, SpeedoPictures.NeedleLength));
        // The needle must turn about its hub, not its middle, so the pivot is moved along its
        // length. The position is then set to zero again to put that pivot on the dial's centre.
        rect.Pivot = new Vector2(0.5f, SpeedoPictures.NeedlePivot);
        rect.AnchoredPosition = Vector2.Zero;

        var window = node.AddImage("Window", RunUIColors.Ink.WithAlpha(0.9f));
        window.CornerRadius = 14f;
        window.RaycastTarget = false;
        window.Rect.Place(Alignment.Bottom, new Vector2(0, -38), new Vector2(170, 92));
        var speed = window.Node.AddLabel("Speed", "0", 58f);
        speed.Rect.Stretch(6, 0, 6, 24);
        speed.Color = RunUIColors.Text;
        speed.Wrap = false;
        var unit = window.Node.AddLocalizedLabel("Unit", "MPH", 20f);
        unit.Label!.Rect.Place(Alignment.Bottom, new Vector2(0, -4), new Vector2(160, 26));
        unit.Label.Color = look.Accent;

        node.AddComponent(new Speedo { VehicleType = vehicle, NeedleHolder = needle.Node, SpeedDisplay = speed });
        return node;
    }
}
