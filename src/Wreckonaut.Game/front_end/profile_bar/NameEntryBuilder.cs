/*
 * Assembles two separate canvases: the entry dialog, and the confirmation line that NameEntry
 * plays after a name is kept. Widgets are made first, then handed to the NameEntry component, and
 * the buttons are wired last because their handlers call that component.
 */
using System.Numerics;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the name entry over a screen (the field, the rules shown on a refusal, save and cancel) and the line that confirms a new name.</summary>
public static class NameEntryBuilder
{
    /// <summary>
    /// The bar must already exist, since NameEntry calls it to refresh the shown name. The returned
    /// entry still has to be opened by the caller.
    /// </summary>
    public static NameEntry Add(Node parent, int sortOrder, DataManager profile, ChallengeHandler challenges, GameSaveManager saves, XPBarHandler bar)
    {
        var canvas = parent.AddCanvas(nameof(NameEntry), sortOrder);
        canvas.Node.AddImage("Backdrop", ProfileBarLook.Backdrop).Stretched();
        var panel = canvas.Node.AddPanel("Panel", ProfileBarLook.Panel).At(Alignment.Center, Vector2.Zero, new Vector2(900, 460));
        panel.CornerRadius = 24f;
        panel.Node.AddLocalizedLabel("Title", "Choose your name", 56f).At(Alignment.Top, new Vector2(0, 30), new Vector2(800, 80));

        var box = panel.Node.AddImage("FieldBox", ProfileBarLook.BarBack).At(Alignment.Top, new Vector2(0, 130), new Vector2(640, 90));
        box.CornerRadius = 14f;
        var text = box.Node.AddLabel("Text", "", 52f);
        text.Rect.Stretch(20, 0, 20, 0);
        text.Color = ProfileBarLook.Gold;
        // The field writes its text and caret into this label, so the label has to be created
        // before it.
        var field = box.Node.AddComponent(new NameField { Label = text });

        // Holds the rules text from the start; NameEntry only switches its node on after a refusal
        // and off again when opened.
        var message = panel.Node.AddLocalizedLabel("Refused", NameEntry.RefusedTerm, 32f);
        message.Label!.Rect.Place(Alignment.Top, new Vector2(0, 235), new Vector2(820, 60));
        message.Label.Color = ProfileBarLook.Refused;
        message.Label.BestFit = true;

        // Offsets of -170 and 170 with 300 wide buttons leave a gap of 40: Save ends at -20 and
        // Cancel starts at 20.
        var save = panel.Node.AddButton("Save", "").At(Alignment.Bottom, new Vector2(-170, -30), new Vector2(300, 90));
        save.Caption()!.Localized("Save");
        var cancel = panel.Node.AddButton("Cancel", "").At(Alignment.Bottom, new Vector2(170, -30), new Vector2(300, 90));
        cancel.Caption()!.Localized("Cancel");

        var entry = canvas.Node.AddComponent(new NameEntry
        {
            Profile = profile, Challenges = challenges, Saves = saves, Bar = bar, Canvas = canvas, Field = field, Message = message,
            Confirmation = AddConfirmation(parent, sortOrder),
        });
        // Wrapped in a lambda to drop the bool that Submit returns. Enter in the field reaches the
        // same method through Submitted.
        save.OnClick += () => entry.Submit();
        cancel.OnClick += entry.Cancel;
        return entry;
    }

    /// <summary>
    /// Uses its own canvas because a successful Submit disables the entry's canvas just before this
    /// line is shown. The component sits on the holder, not the panel, since it deactivates the
    /// panel between showings and measures the slide by the holder's width.
    /// </summary>
    private static FlyingInfoPopup AddConfirmation(Node parent, int sortOrder)
    {
        var canvas = parent.AddCanvas("NameConfirmation", sortOrder);
        var holder = canvas.Node.AddRect("Holder");
        var panel = holder.Node.AddPanel("Panel", ProfileBarLook.Panel).At(Alignment.Bottom, new Vector2(0, -60), new Vector2(820, 100));
        panel.CornerRadius = 20f;
        panel.RaycastTarget = false;
        var text = panel.Node.AddLocalizedLabel("Text", NameEntry.ChangedTerm, 44f);
        text.Label!.Rect.Stretch(20, 0, 20, 0);
        text.Label.Color = ProfileBarLook.Gold;
        return holder.Node.AddComponent(new FlyingInfoPopup { Panel = panel.Rect, Text = text });
    }
}
