/*
 * Builds the node tree of the start lights and returns the component that works them. Add sizes
 * the gantry, calls AddPod once per light from left to right, and copies the five resulting rows
 * into the fields of CountDownLights. Each light is split over two parents: its lamps sit in the
 * pod, while its halos hang from a shared glow node that is moved to the end of the gantry's
 * children once the pods exist.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The start lights: a gantry at the top of the screen with five pods in a row (red, three ambers,
/// green), each with a left and a right lamp. Dark lamps always show; the lit lamps and their halos
/// sit over them and are switched and faded by <see cref="CountDownLights"/>.
/// </summary>
internal static class CountDownLightsBuilder
{
    private const float Lamp = LightPictures.BulbSize;
    /// <summary>
    /// The pod leaves 12 units between its two lamps, 9 outside each of them (2 * 9 + 12 = 30) and
    /// 14 above and below.
    /// </summary>
    private const float PodWidth = 2 * Lamp + 30f, PodHeight = Lamp + 28f, Gap = 18f;

    public static CountDownLights Add(Node root)
    {
        var gantry = root.AddChild(nameof(CountDownLights));
        float width = 5 * PodWidth + 4 * Gap + 40f;
        gantry.Rect().Place(Alignment.Top, new Vector2(0, 22), new Vector2(width, PodHeight + 36f));
        gantry.AddHudPanel("Housing", 30f);
        var glows = gantry.AddRect("Glows");

        // The order here fixes which row is red, amber or green further down; its length must
        // match the five rows and the 5 in the width.
        var colors = new[] { RunUIColors.LightRed, RunUIColors.LightAmber, RunUIColors.LightAmber, RunUIColors.LightAmber, RunUIColors.LightGreen };
        var rows = new LightRow[5];
        for (int i = 0; i < 5; i++)
        {
            // Centre of pod i, measured from the gantry's centre: half the width back, 20 of side
            // margin, half a pod, then i steps. Pod 0 lands at -2 * (PodWidth + Gap) and pod 2 at
            // exactly 0.
            float x = -width / 2f + 20f + PodWidth / 2f + i * (PodWidth + Gap);
            rows[i] = AddPod(gantry, glows.Node, "Light" + i, x, colors[i]);
        }
        // The halos spill over the neighbouring pods, so they are drawn after all of them.
        glows.Node.SetParent(gantry);

        var (red, a1, a2, a3, green) = (rows[0], rows[1], rows[2], rows[3], rows[4]);
        return gantry.AddComponent(new CountDownLights
        {
            RedHolder = red.Holder, RedGlowHolder = red.GlowHolder, RedLeft = red.Left, RedRight = red.Right, RedGlowLeft = red.GlowLeft, RedGlowRight = red.GlowRight,
            AmberHolder1 = a1.Holder, AmberGlowHolder1 = a1.GlowHolder, AmberLeft1 = a1.Left, AmberRight1 = a1.Right, AmberGlowLeft1 = a1.GlowLeft, AmberGlowRight1 = a1.GlowRight,
            AmberHolder2 = a2.Holder, AmberGlowHolder2 = a2.GlowHolder, AmberLeft2 = a2.Left, AmberRight2 = a2.Right, AmberGlowLeft2 = a2.GlowLeft, AmberGlowRight2 = a2.GlowRight,
            AmberHolder3 = a3.Holder, AmberGlowHolder3 = a3.GlowHolder, AmberLeft3 = a3.Left, AmberRight3 = a3.Right, AmberGlowLeft3 = a3.GlowLeft, AmberGlowRight3 = a3.GlowRight,
            GreenHolder = green.Holder, GreenGlowHolder = green.GlowHolder, GreenLeft = green.Left, GreenRight = green.Right, GreenGlowLeft = green.GlowLeft, GreenGlowRight = green.GlowRight,
        });
    }

    private static LightRow AddPod(Node gantry, Node glows, string name, float x, Color color)
    {
        var pod = gantry.AddImage(name, RunUIColors.Ink);
        pod.CornerRadius = 20f;
        pod.Rect.Place(Alignment.Center, new Vector2(x, 0), new Vector2(PodWidth, PodHeight));
        var left = new Vector2(-Lamp / 2f - 6f, 0);
        var right = new Vector2(Lamp / 2f + 6f, 0);
        // The dark lamps are not returned in the row, so the controller gets no reference to them
        // through it.
        foreach (var at in new[] { left, right })
            pod.Node.AddPicture("Dark", LightPictures.DarkBulb(color), Alignment.Center, at, new Vector2(Lamp));

        // Added after the dark lamps so that the lit ones, at the same two places, are drawn over
        // them.
        var holder = pod.Node.AddRect("Holder").Node;
        var lit = LightPictures.LitBulb(color);
        var litLeft = holder.AddPicture("Left", lit, Alignment.Center, left, new Vector2(Lamp));
        var litRight = holder.AddPicture("Right", lit, Alignment.Center, right, new Vector2(Lamp));

        // The halo holder is not a child of the pod, so it repeats the pod's x and size; change
        // both together or the halos drift off their lamps.
        var glowHolder = glows.AddChild(name + "Glow");
        glowHolder.Rect().Place(Alignment.Center, new Vector2(x, 0), new Vector2(PodWidth, PodHeight));
        var glow = LightPictures.GlowOf(color);
        var size = new Vector2(LightPictures.GlowSize);
        var glowLeft = glowHolder.AddPicture("GlowLeft", glow, Alignment.Center, left, size);
        var glowRight = glowHolder.AddPicture("GlowRight", glow, Alignment.Center, right, size);
        // The two holders share a type, as do the four pictures, so arguments given in the wrong
        // order would still compile.
        return new LightRow(holder, glowHolder, litLeft, litRight, glowLeft, glowRight);
    }
}
