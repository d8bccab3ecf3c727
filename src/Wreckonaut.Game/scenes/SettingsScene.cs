/*
 * Builds the settings screen as four panels of rows, three buttons along the edges, and two
 * overlays for the language list and the credits. Build collects the profile, saves, menus and
 * music first, then creates the controls and passes them to two components: DesktopSettingsPanel
 * for the display rows and key bindings, and SettingsScreen for the sliders, credits and
 * navigation. Section makes a panel, and SliderRow and ValueRow fill it by row index, with RowTop
 * as their shared measure. The handler that lets Esc close open overlays is attached last, because
 * it refers to controls made throughout the method.
 */
using System.Numerics;
using Script.Base;
using Script.GamePlay.Audio;
using Script.GamePlay.HUD;
using Script.Settings;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Scenes;

/// <summary>
/// The settings screen, loaded over the screen that opened it: sound and music on the left with the
/// display settings under them, the run's keys and the language on the right, the shop and the
/// credits below, and the language list and the credits panel over everything when open.
/// </summary>
public static class SettingsScene
{
    public const int SortOrder = 20;

    /// <summary>
    /// The pitch of all rows as well as the height of their labels. A four-row panel ends its rows
    /// at 80 + 4 * 72 = 368, inside its height of 400, so a larger value or a fifth row needs
    /// taller panels.
    /// </summary>
    private const float RowHeight = 72f;

    public static void Build(Scene scene)
    {
        const string part = nameof(SettingsScreen);
        var profile = scene.Require(DataManager.Data, part, nameof(DataManager));
        var registry = scene.Require(Context.Instance, part, nameof(Context));
        var saves = scene.Require(registry.Get<GameSaveManager>(), part, nameof(GameSaveManager));
        var menus = MenuServices.Ensure(scene);
        var music = MusicPlayer.Ensure(scene, profile);

        var canvas = MenuScreenCanvas.Add(scene, part, "Settings", veil: 0.7f, sortOrder: SortOrder, headingWidth: 800f);
        var node = canvas.Node;

        var sound = Section(node, "Sound and music", new Vector2(-470, -170), new Vector2(860, 260));
        // The sliders open at the volumes held in the profile.
        var sfx = SliderRow(sound, 0, "Sound effects", profile.SFXVolume);
        var musicSlider = SliderRow(sound, 1, "Music", profile.MusicVolume);

        var display = Section(node, "Display", new Vector2(-470, 200), new Vector2(860, 400));
        // Keys is filled in further down, once the controls panel exists, and the component is
        // attached only after that, so it never joins the node without its key rows.
        var desktop = new DesktopSettingsPanel
        {
            WindowMode = ValueRow(display, 0, "Window"),
            TextSize = ValueRow(display, 1, "Text size"),
            ReducedMotion = ValueRow(display, 2, "Reduced motion"),
            SafePalette = ValueRow(display, 3, "Colour-blind palette"),
        };

        var controls = Section(node, "Controls", new Vector2(470, -100), new Vector2(760, 400));
        desktop.Keys = new Dictionary<RunAction, DesktopSettingsPanel.ValueButton>
        {
            [RunAction.Pedal] = ValueRow(controls, 0, "Pedal"),
            [RunAction.Nitro] = ValueRow(controls, 1, "Nitro"),
            [RunAction.TNT] = ValueRow(controls, 2, "TNT"),
            [RunAction.Start] = ValueRow(controls, 3, "Start"),
        };
        node.AddComponent(desktop);

        // Without a heading the term serves only as the node's name. The single row starts at 24
        // and ends at 96, which leaves 24 below it in the panel of 120.
        var languageRow = Section(node, "LanguageSection", new Vector2(470, 210), new Vector2(760, 120), heading: false);
        var language = ValueRow(languageRow, 0, "Language", top: 24f);

        var shop = node.AddPictureButton("Shop", MenuPicture.PlayButton, "Shop", new Vector2(290, -50), Alignment.Bottom, scale: 0.6f);
        var credits = node.AddPictureButton("Credits", MenuPicture.PlainButton, "Credits", new Vector2(650, -50), Alignment.Bottom, scale: 0.6f);
        var back = node.AddPictureButton("Back", MenuPicture.PlainButton, "Back", new Vector2(40, 30), Alignment.TopLeft, scale: 0.6f);
        // Kept in a variable because its KeysCloseFirst depends on the language list and the
        // credits panel, which do not exist yet.
        var backButton = back.Node.AddComponent(new BackButton { CurrentScreen = UIScreens.Settings, History = menus.History, ScreenCanvas = canvas });

        // Receives the caption of the language row, so that row has to be built first.
        var list = LanguageListBuilder.Add(node, profile, saves, registry.EventShell, language.Caption);
        language.OnClick += list.Open;
        var creditsPanel = CreditsBuilder.Add(node);

        var screen = node.AddComponent(new SettingsScreen
        {
            Canvas = canvas, Cover = menus.Cover, Profile = profile, Saves = saves, Navigator = menus.Navigator, Music = music,
            SFXSlider = sfx, MusicSlider = musicSlider, Credits = creditsPanel,
        });
        shop.OnClick += screen.OnShopPressed;
        credits.OnClick += screen.OnCreditsButtonPressed;
        // Esc closes what is open over the screen first: a key being bound, the language list, the credits.
        backButton.KeysCloseFirst = () => desktop.CancelCapture() || list.CloseIfOpen() || CloseIfOpen(creditsPanel);
    }

    /// <summary>
    /// Reports whether it closed anything. The Esc handler joins such checks with ||, so the first
    /// one that returns true stops the rest and one press closes one thing.
    /// </summary>
    private static bool CloseIfOpen(CreditsHandler credits)
    {
        if (!credits.IsOpen) return false;
        credits.OnCloseButtonPressed();
        return true;
    }

    /// <summary>
    /// The term is both the node's name and the heading's text. Rows are placed from the panel's
    /// top, and their default start of 80 leaves room for the heading, which ends at 68.
    /// </summary>
    private static Node Section(Node parent, string term, Vector2 centre, Vector2 size, bool heading = true)
    {
        var panel = parent.AddPanel(term, MenuLook.Panel.WithAlpha(0.88f)).At(Alignment.Center, centre, size);
        panel.CornerRadius = 30f;
        if (heading)
        {
            var title = panel.Node.AddLocalizedLabel("Heading", term, 40f, Alignment.Left);
            title.Label!.Rect.Place(Alignment.TopLeft, new Vector2(32, 14), new Vector2(size.X - 64, 54));
            title.Label.Color = MenuLook.Gold;
        }
        return panel.Node;
    }

    /// <summary>
    /// Distance from the panel's top to a row: with the default top of 80, row 3 starts at 80 + 3 *
    /// 72 = 296.
    /// </summary>
    private static float RowTop(int row, float top) => top + row * RowHeight;

    private static Label RowLabel(Node section, int row, string term, float top)
    {
        var label = section.AddLocalizedLabel(term, term, 34f, Alignment.Left).Label!;
        label.Rect.Place(Alignment.TopLeft, new Vector2(32, RowTop(row, top)), new Vector2(380, RowHeight));
        label.Color = MenuLook.Text;
        label.BestFit = true;
        return label;
    }

    /// <summary>
    /// The slider is 48 high and set 12 down, which centres it in the row of 72.
    /// </summary>
    private static Slider SliderRow(Node section, int row, string term, float value, float top = 80f)
    {
        RowLabel(section, row, term, top);
        var slider = section.AddSlider(term + "Slider", value);
        slider.Rect.Place(Alignment.TopRight, new Vector2(-40, RowTop(row, top) + 12f), new Vector2(400, 48));
        return slider;
    }

    /// <summary>
    /// The plate is 60 high with 6 above and below. The caption is left empty for whoever receives
    /// the returned pair to fill, while the button carries the click.
    /// </summary>
    private static DesktopSettingsPanel.ValueButton ValueRow(Node section, int row, string term, float top = 80f)
    {
        RowLabel(section, row, term, top);
        var plate = section.AddImage(term + "Button", MenuLook.PanelEdge).At(Alignment.TopRight, new Vector2(-32, RowTop(row, top) + 6f), new Vector2(320, RowHeight - 12f));
        plate.CornerRadius = 16f;
        var button = plate.Node.AddComponent<Button>();
        button.Colors = UITheme.NeutralColors;
        var caption = plate.Node.AddLabel("Caption", "", 32f).Stretched(12, 4, 12, 4);
        caption.Color = MenuLook.Text;
        caption.BestFit = true;
        caption.Wrap = false;
        return new DesktopSettingsPanel.ValueButton(button, caption);
    }
}
