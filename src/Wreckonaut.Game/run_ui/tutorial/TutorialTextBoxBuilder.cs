using System.Numerics;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.Tutorials;

/// <summary>
/// The tutorial's canvas over the run's controls: the caption box in the upper middle and the three
/// frames, each with an arrow pointing at what it surrounds (the ramp's panel at the right, the star
/// car on top of the stack, the pedal at the bottom right). It never takes the pointer.
/// </summary>
public static class TutorialTextBoxBuilder
{
    /// <summary>Above the controls and the ramp's panel, under the cover.</summary>
    public const int SortOrder = 30;
    public static readonly Vector2 CaptionBoxStart = new(0f, -700f);
    private static readonly Vector2 CaptionBoxSize = new(1400f, 170f);

    public static TutorialTextBoxHandler Add(Scene scene, TutorialTextBoxHandler handler)
    {
        var canvas = scene.AddCanvas(nameof(TutorialTextBoxHandler), SortOrder);
        var group = canvas.GetComponent<CanvasGroup>()!;
        group.BlocksInput = false;
        group.Interactable = false;
        var tutorial = canvas.Node.AddRect("Tutorial").Node;

        var holder = tutorial.AddChild("Holder");
        holder.Rect().Place(Alignment.Bottom, CaptionBoxStart, CaptionBoxSize);
        holder.AddHudPanel("Box").RaycastTarget = false;
        var text = holder.AddShadowedLabel("TutorialText", "", 54f);
        text.Holder().Stretch(40, 18, 40, 18);
        text.BestFit = true;
        text.RaycastTarget = false;

        handler.TutorialText = text;
        handler.Holder = holder;
        handler.Tutorial = tutorial;
        // The ramp's panel (right, 60 below the middle, 330 by 560 at most).
        handler.SurroundWithArrow = AddFrame(tutorial, "SurroundWithArrow", Alignment.Right, new Vector2(-14f, 60f), new Vector2(400f, 620f));
        // The star car crowns the stack, just right of the middle and high while the view is on the stack;
        // its arrow comes from the left, clear of the start lights.
        handler.SurroundWithArrowStarCar = AddFrame(tutorial, "SurroundWithArrowStarCar", Alignment.Center, new Vector2(90f, -190f), new Vector2(520f, 250f), fromLeft: true);
        // The pedal (bottom right, 56 in and 64 up, 240 by 330).
        handler.SurroundWithArrowPeddle = AddFrame(tutorial, "SurroundWithArrowPeddle", Alignment.BottomRight, new Vector2(-26f, -46f), new Vector2(300f, 378f));
        return canvas.Node.AddComponent(handler);
    }

    /// <summary>A frame of the given size with an arrow above it (or at its left), bobbing towards it.</summary>
    private static Node AddFrame(Node parent, string name, Alignment anchor, Vector2 position, Vector2 size, bool fromLeft = false)
    {
        var frame = parent.AddChild(name);
        frame.Rect().Place(anchor, position, size);
        frame.AddImage("Frame", TutorialPictures.Frame((int)size.X, (int)size.Y)).Stretched().RaycastTarget = false;
        var picture = fromLeft ? TutorialPictures.ArrowRight() : TutorialPictures.Arrow();
        var arrow = frame.AddImage("Arrow", picture);
        var pictureSize = new Vector2(picture.Width, picture.Height);
        if (fromLeft) arrow.Rect.Place(Alignment.Left, new Vector2(-picture.Width + 10f, 0f), pictureSize);
        else arrow.Rect.Place(Alignment.Top, new Vector2(0f, -picture.Height + 10f), pictureSize);
        arrow.RaycastTarget = false;
        arrow.Node.AddComponent(new TutorialArrowBob { Direction = fromLeft ? Vector2.UnitX : Vector2.UnitY });
        return frame;
    }
}
