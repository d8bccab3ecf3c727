/*
 * Lays out one button per entry of GameLanguages.All in a centred panel whose height grows with
 * the number of rows, and attaches the LanguageList that opens and closes it. A press is handled
 * by the LanguageButton on each plate, which applies the language and then calls the list's Close.
 * The caption passed in belongs to the caller, and the list keeps it naming the chosen language.
 */
using System.Numerics;
using Script.Base;
using Script.Settings;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the language list: a button per language, two columns, each named in its own language.</summary>
internal static class LanguageListBuilder
{
    private const int Columns = 2;
    private static readonly Vector2 ButtonSize = new(440, 88);

    public static LanguageList Add(Node screen, DataManager profile, GameSaveManager saves, EventAggregatorShell bus, Label chosenCaption)
    {
        var node = screen.AddChild("LanguageList");
        node.Rect().Stretch();
        node.AddPanel("Veil", MenuLook.Night.WithAlpha(0.8f)).CornerRadius = 0f;
        // Division rounded up, so an odd last language gets its own row: 5 languages give (5 + 1)
        // / 2 = 3 rows and a panel height of 160 + 3 * 100 = 460.
        int rows = (GameLanguages.All.Count + Columns - 1) / Columns;
        var panel = node.AddPanel("Panel", MenuLook.Panel).At(Alignment.Center, Vector2.Zero, new Vector2(1040, 160 + rows * (ButtonSize.Y + 12)));
        panel.CornerRadius = 36f;
        var title = panel.Node.AddLocalizedLabel("Heading", "Language", 48f).Label!;
        title.Rect.Place(Alignment.Top, new Vector2(0, 20), new Vector2(900, 70));
        title.Color = MenuLook.Gold;

        var list = node.AddComponent(new LanguageList { Profile = profile, ChosenCaption = chosenCaption });
        for (int i = 0; i < GameLanguages.All.Count; i++)
        {
            var language = GameLanguages.All[i];
            // Columns centre on -240 and 240. The integer division i / Columns gives the row, so i
            // = 3 lands at x 240, y 210.
            var at = new Vector2((i % Columns - 0.5f) * (ButtonSize.X + 40), 110 + i / Columns * (ButtonSize.Y + 12));
            var plate = panel.Node.AddImage(language.Code.ToString(), MenuLook.PanelEdge).At(Alignment.Top, at, ButtonSize);
            plate.CornerRadius = 20f;
            // LanguageButton looks up this Button on its own node when it awakes, so it is added
            // first.
            plate.Node.AddComponent<Button>().Colors = UITheme.NeutralColors;
            var name = plate.Node.AddLabel("Name", language.OwnName, 36f).Stretched(12, 4, 12, 4);
            name.Color = MenuLook.Text;
            name.BestFit = true;
            name.Wrap = false;
            // Chosen runs after the profile has the new code, so Close writes the new name to the
            // caption.
            plate.Node.AddComponent(new LanguageButton { CountryCode = language.Code, Profile = profile, Saves = saves, Bus = bus, Chosen = list.Close });
        }
        var close = panel.Node.AddPictureButton("Close", MenuPicture.PlainButton, "Close the card", new Vector2(0, 20), Alignment.Top, scale: 0.45f);
        close.Rect.Place(Alignment.TopRight, new Vector2(-20, 16), close.Rect.SizeDelta);
        close.OnClick += list.Close;
        return list;
    }
}
