/*
 * Builds the authoring panel and keeps it in step with the level editor. Add creates the canvas,
 * sets the component's references and then calls Fill, which lays out the controls once from top
 * to bottom. Clicks call the editor, except that level changes go through the picker. Update
 * copies the editor's values back into the labels, the toggle and the ramp colours, so an undo or
 * a loaded level shows up without any notification.
 */
using System.Globalization;
using System.Numerics;
using Script.Data;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.LevelEditor;

/// <summary>
/// The editor's panel down the left of the window: the level picker, "save when changing levels",
/// the six junker buttons with their previews, the star-car picker, the ramp type, the ramp and stack
/// positions, the three star percentages, save, the test drive with its progress and best run, and what the last save or load said. Every value
/// shown is read from the editor each frame.
/// </summary>
public sealed class EditorPanel : Component
{
    public const float Width = 470f, RampStep = 0.5f, StackStep = 1f, PercentStep = 5f;
    private const float Row = 58f, Inset = 16f;

    public static readonly string[] JunkerCaptions = ["Car 1", "Car 2", "Car 3", "Car 4", "Van", "Mixer"];

    public LevelEditor Editor = null!;
    public LevelEnum LevelPicker = null!;
    /// <summary>The star cars the picker steps through.</summary>
    public IReadOnlyList<Vehicles> StarCars = [];

    /// <summary>
    /// Labels paired with the function that gives their current text; Show adds a pair and Update
    /// evaluates them all, so these functions should stay cheap and free of side effects.
    /// </summary>
    private readonly List<(Label Label, Func<string> Text)> _shown = new();
    /// <summary>
    /// Indexed by the RampType value; the elements are null until Fill has run, and Update relies
    /// on them being set.
    /// </summary>
    private readonly Button[] _rampButtons = new Button[3];
    private Toggle? _saveOnChange;

    /// <summary>Adds the panel's canvas to the scene.</summary>
    public static EditorPanel Add(Scene scene, LevelEditor editor, LevelEnum picker, IReadOnlyList<Vehicles> starCars)
    {
        var canvas = scene.AddCanvas("LevelEditorPanel", sortOrder: 50);
        var panel = canvas.Node.AddPanel("Panel", UITheme.Panel).At(Alignment.TopLeft, Vector2.Zero, new Vector2(Width, 1080f));
        // The references must be set before Fill, which reads the editor's toggle value and the
        // six previews straight away. Previews are read only there, so the editor needs them
        // before Add is called.
        var view = panel.Node.AddComponent(new EditorPanel { Editor = editor, LevelPicker = picker, StarCars = starCars });
        view.Fill(panel.Node);
        var help = canvas.Node.AddPanel("Help", UITheme.Backdrop).At(Alignment.BottomRight, Vector2.Zero, new Vector2(1920f - Width, 44f));
        help.Node.AddLabel("Text", "Drag a car to move it  ·  Q/E or wheel: turn  ·  Del or right click: remove  ·  Ctrl+Z: undo  ·  arrows, middle drag: pan  ·  -/=: zoom  ·  R/S: ramp/stack",
            UITheme.SmallSize).Stretched(12, 4, 12, 4);
        return view;
    }

    private void Fill(Node panel)
    {
        // Running distance from the top of the panel; each row places its controls at y and then
        // advances it, so a new row pushes down everything after it.
        float y = Inset;
        panel.AddLabel("Title", "Level editor", UITheme.HeadingSize, Alignment.Left).At(Alignment.TopLeft, new(Inset, y), new(Width - 2 * Inset, 48f));
        y += 56f;

        Small(panel, "LevelDown10", "«", new(Inset, y), () => StepLevel(-10));
        Small(panel, "LevelDown", "‹", new(Inset + 66f, y), () => StepLevel(-1));
        Show(panel.AddLabel("Level", "", UITheme.BodySize).At(Alignment.TopLeft, new(Inset + 132f, y), new(174f, 56f)), () => $"Level {Editor.CurrentLevel}");
        Small(panel, "LevelUp", "›", new(Width - Inset - 126f, y), () => StepLevel(1));
        Small(panel, "LevelUp10", "»", new(Width - Inset - 60f, y), () => StepLevel(10));
        y += Row;

        _saveOnChange = panel.AddToggle("SaveWhenChangingLevels", "save when changing levels", Editor.SaveWhenChangingLevels)
            .At(Alignment.TopLeft, new(Inset, y), new(Width - 2 * Inset, 50f));
        _saveOnChange.OnValueChanged += on => Editor.SaveWhenChangingLevels = on;
        y += 58f;

        for (int i = 0; i < 6; i++)
        {
            // A copy for each pass, because the click handlers run after the loop: capturing i
            // itself would leave them all seeing 6.
            int button = i + 1;
            // Three buttons to a row: button 5 has i = 4, so it stands in column 1 of row 1, at x
            // = 16 + 148 = 164 and 112 below the first row.
            var at = new Vector2(Inset + (i % 3) * 148f, y + (i / 3) * 112f);
            var junker = panel.AddButton("StackCar" + button, "").At(Alignment.TopLeft, at, new(140f, 104f));
            junker.OnClick += () => JunkerButton(button);
            junker.Caption()!.Stretched(4, 70, 4, 4);
            junker.Caption()!.Text = JunkerCaptions[i];
            // Without a preview the button still works and shows its caption alone.
            if (Editor.StackCarTexture(button) is { } preview)
            {
                var image = junker.Node.AddImage("Preview", preview).Stretched(10, 8, 10, 36);
                image.PreserveAspect = true;
                // Keeps the picture from taking the pointer, so a click on it reaches the button.
                image.RaycastTarget = false;
            }
        }
        y += 232f;

        Small(panel, "StarCarBack", "‹", new(Inset, y), () => StepStarCar(-1));
        Show(panel.AddLabel("StarCar", "", UITheme.SmallSize).At(Alignment.TopLeft, new(Inset + 66f, y), new(Width - 2 * Inset - 132f, 56f)),
            () => Editor.SelectedStarCar.ToString().Replace('_', ' '));
        Small(panel, "StarCarOn", "›", new(Width - Inset - 60f, y), () => StepStarCar(1));
        y += Row;
        panel.AddButton("AddStarCar", "Add star car", UITheme.SmallSize).At(Alignment.TopLeft, new(Inset, y), new(Width - 2 * Inset, 54f))
            .OnClick += Editor.StarCarButton;
        y += Row;

        panel.AddLabel("RampType", "Ramp", UITheme.SmallSize, Alignment.Left).At(Alignment.TopLeft, new(Inset, y), new(120f, 56f));
        for (int i = 0; i < 3; i++)
        {
            // Copied per pass for the same reason as the junker number, so that each handler keeps
            // its own ramp type.
            var type = (RampType)i;
            _rampButtons[i] = panel.AddButton("Ramp" + (i + 1), "Type " + (i + 1), UITheme.SmallSize).At(Alignment.TopLeft, new(Inset + 120f + i * 108f, y), new(100f, 56f));
            _rampButtons[i].OnClick += () => Editor.SetRampType(type);
        }
        y += Row;

        // The stepper hands over only a direction, -1 or 1, which is scaled here: one click on "+"
        // takes a ramp at 2.0 m to 2.5 m.
        Stepper(panel, "Ramp X", ref y, () => Metres(Editor.RampXPosition), d => Editor.SetRampXPosition(Editor.RampXPosition + d * RampStep));
        Stepper(panel, "Stack X", ref y, () => Metres(Editor.StackXPosition), d => Editor.SetStackXPosition(Editor.StackXPosition + d * StackStep));
        Stepper(panel, "1 star", ref y, () => Editor.OneStarPercentage + " %", d => StepPercent(0, d));
        Stepper(panel, "2 stars", ref y, () => Editor.TwoStarPercentage + " %", d => StepPercent(1, d));
        Stepper(panel, "3 stars", ref y, () => Editor.ThreeStarPercentage + " %", d => StepPercent(2, d));

        float half = (Width - 2 * Inset - 8f) / 2f;
        panel.AddButton("Save", "Save", UITheme.BodySize).At(Alignment.TopLeft, new(Inset, y + 4f), new(half, 60f)).OnClick += Editor.SaveButton;
        panel.AddButton("TestDrive", "Test drive", UITheme.BodySize).At(Alignment.TopLeft, new(Inset + half + 8f, y + 4f), new(half, 60f)).OnClick += Editor.TestDriveButton;
        y += 70f;
        Show(panel.AddLabel("TestDriveResult", "", UITheme.SmallSize * 0.8f, Alignment.TopLeft).At(Alignment.TopLeft, new(Inset, y), new(Width - 2 * Inset, 60f)),
            () => Editor.TestDriveText);
        y += 62f;
        // Takes the height that is left. With the rows above, y is 1016 here, which leaves 1080 -
        // 1016 - 8 = 56; one more row of 58 would make it negative.
        var status = panel.AddLabel("Status", "", UITheme.SmallSize * 0.8f, Alignment.TopLeft).At(Alignment.TopLeft, new(Inset, y), new(Width - 2 * Inset, 1080f - y - 8f));
        Show(status, () => Editor.Status);
    }

    protected override void Update()
    {
        foreach (var (label, text) in _shown) label.Text = text();
        // Set without notifying, so that copying the editor's value does not run the handler that
        // writes it back.
        _saveOnChange?.SetIsOnWithoutNotify(Editor.SaveWhenChangingLevels);
        // Recoloured from CurrentRamp and not in the click handler, so the highlight also follows
        // undo and level loading.
        for (int i = 0; i < 3; i++)
            if (_rampButtons[i].GetComponent<Image>() is { } look) look.Color = (int)Editor.CurrentRamp == i ? UITheme.Accent : Color.White;
    }

    private void JunkerButton(int button)
    {
        switch (button)
        {
            case 1: Editor.StackCar1_Button(); break;
            case 2: Editor.StackCar2_Button(); break;
            case 3: Editor.StackCar3_Button(); break;
            case 4: Editor.StackCar4_Button(); break;
            case 5: Editor.StackCar5_Button(); break;
            // Fill passes only 1 to 6, so this case stands for button 6.
            default: Editor.StackCar6_Button(); break;
        }
    }

    private void StepLevel(int by)
    {
        // Stops at the ends instead of wrapping: from level 95 a step of 10 gives 105, which
        // becomes 100.
        int level = Math.Clamp(Editor.CurrentLevel + by, 1, 100);
        // At either end the step changes nothing; going on would ask for the same level again, and
        // opening a level clears the undo history.
        if (level == Editor.CurrentLevel) return;
        // Levels counts from 0 while the editor counts from 1, so level 1 is value 0; the editor's
        // levelChanged adds the 1 back. If saving the old level fails, the editor stays on it.
        LevelPicker.CurrentLevel = (Levels)(level - 1);
        LevelPicker.userChangedLevel();
    }

    private void StepStarCar(int by)
    {
        if (StarCars.Count == 0) return;
        // Gives -1 when the selected car is not in the list; a step forward then lands on the
        // first one.
        int at = StarCars.ToList().IndexOf(Editor.SelectedStarCar);
        // The remainder of a negative number is negative in C#, so the count is added before the
        // second remainder. With five cars, stepping back from 0 gives -1, then 4, the last car.
        Editor.SelectedStarCar = StarCars[((at + by) % StarCars.Count + StarCars.Count) % StarCars.Count];
    }

    private void StepPercent(int star, int by)
    {
        // The editor takes the three percentages together, so the two that do not change are
        // passed back as they are, and the click makes a single undo step.
        int[] p = [Editor.OneStarPercentage, Editor.TwoStarPercentage, Editor.ThreeStarPercentage];
        // Held to 0 to 100: 98 plus a step of 5 gives 103, which is stored as 100.
        p[star] = Math.Clamp(p[star] + by * (int)PercentStep, 0, 100);
        Editor.SetStarPercentages(p[0], p[1], p[2]);
    }

    /// <summary>
    /// Lays out one row of name, less button, live value and more button, then moves y on through
    /// the ref parameter so that the next call lands below. The name also begins the names of the
    /// row's nodes.
    /// </summary>
    private void Stepper(Node panel, string name, ref float y, Func<string> value, Action<int> step)
    {
        panel.AddLabel(name, name, UITheme.SmallSize, Alignment.Left).At(Alignment.TopLeft, new(Inset, y), new(150f, 56f));
        Small(panel, name + " less", "−", new(Inset + 160f, y), () => step(-1));
        Show(panel.AddLabel(name + " value", "", UITheme.SmallSize).At(Alignment.TopLeft, new(Inset + 226f, y), new(146f, 56f)), value);
        Small(panel, name + " more", "+", new(Width - Inset - 60f, y), () => step(1));
        y += Row;
    }

    private static void Small(Node panel, string name, string caption, Vector2 at, Action click)
    {
        var button = panel.AddButton(name, caption, UITheme.BodySize).At(Alignment.TopLeft, at, new(60f, 56f));
        button.OnClick += click;
    }

    /// <summary>
    /// The label stays blank until the next Update fills it in.
    /// </summary>
    private void Show(Label label, Func<string> text) => _shown.Add((label, text));

    /// <summary>
    /// The invariant culture keeps the decimal point on every system, as in "2.5 m".
    /// </summary>
    private static string Metres(float value) => value.ToString("0.0", CultureInfo.InvariantCulture) + " m";
}
