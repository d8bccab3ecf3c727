using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.Ramp;

/// <summary>
/// Builds the ramp's set-up panel at the right of the screen: upright sliders from the ramp's foot to
/// its lip (slider 2 for the first section, slider 3 for the middle one, slider 1 for the last), each
/// with a small picture of the section it moves.
/// </summary>
public static class RampPanel
{
    public const int SortOrder = 20;
    private static readonly Vector2 SliderSize = new(56f, 380f);

    public static RampUIHandler Add(Scene scene)
    {
        var canvas = scene.AddCanvas("RampPanel", SortOrder);
        // The panel is as wide as the sliders the ramp type shows.
        var panel = canvas.Node.AddPanel("Panel").At(Alignment.Right, new Vector2(-40f, 60f), new Vector2(330f, 560f));
        var row = panel.Node.AddComponent(new HorizontalLayout { Spacing = 36f, ChildAlignment = Alignment.Bottom, Padding = new Padding(44f, 110f, 44f, 40f) });
        panel.Node.AddComponent(new ContentSizeFitter { FitWidth = true, FitHeight = false });
        var foot = AddSlider(row.Node, "HydraulicSlider2", RampPanelIcons.Section.Foot);
        var middle = AddSlider(row.Node, "HydraulicSlider3", RampPanelIcons.Section.Middle);
        var top = AddSlider(row.Node, "HydraulicSlider1", RampPanelIcons.Section.Top);
        return canvas.Node.AddComponent(new RampUIHandler
        {
            HydraulicSlider1 = top.Slider,
            HydraulicSlider2 = foot.Slider,
            HydraulicSlider3 = middle.Slider,
            Slider1Icon = top.Icon,
            WholeRampIcon = RampPanelIcons.Get(RampPanelIcons.Section.Whole),
            TopSectionIcon = RampPanelIcons.Get(RampPanelIcons.Section.Top),
        });
    }

    private static (Slider Slider, Image Icon) AddSlider(Node row, string name, RampPanelIcons.Section section)
    {
        var slider = row.AddSlider(name, 0f, vertical: true);
        slider.Node.Rect().SizeDelta = SliderSize;
        var icon = slider.Node.AddImage("Icon", RampPanelIcons.Get(section)).At(Alignment.Top, new Vector2(0f, -74f), new Vector2(96f, 60f));
        icon.RaycastTarget = false;
        return (slider, icon);
    }
}
