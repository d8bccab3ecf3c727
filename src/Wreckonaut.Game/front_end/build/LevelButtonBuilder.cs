/*
 * Builds one row of the level map at a time as a tree of nodes, then hangs on the row a component
 * that holds its buttons and grid. AddRow measures a centred block from the button size and gap,
 * lays a grid on it and calls AddButton once per column; AddButton stacks the pictures and labels
 * on a plate that is itself the button. Texts start empty and no part is hidden here, so what a
 * level shows is decided through the references handed to LevelSelectRow and LevelSelectButton.
 */
using System.Numerics;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the level map's rows and their buttons: the plate, number, stars, padlock, timer and collect mark.</summary>
public static class LevelButtonBuilder
{
    private const float Size = MenuPictures.LevelButtonSize;
    private const float Gap = 40f;
    private const float RowHeight = 240f;

    public static LevelSelectRow AddRow(Node content)
    {
        // The count is read before the child is added, so the first row in an empty content is
        // Row1. Any other child of content would shift the numbering.
        var row = content.AddChild("Row" + (content.Children.Count + 1)).Rect();
        row.SizeDelta = new Vector2(0, RowHeight);
        row.Node.AddComponent(new LayoutElement { PreferredHeight = RowHeight });
        int perRow = LevelSelectRules.NumberOfButtonsPerRow;
        // There is one gap fewer than there are buttons: three in a row would take three sizes
        // plus 80.
        float width = perRow * Size + (perRow - 1) * Gap;
        // The cells are a block of full-row width in the middle, so a short last row keeps its columns.
        var cells = row.Node.AddChild("Cells").Rect().Place(Alignment.Center, Vector2.Zero, new Vector2(width, Size));
        var grid = cells.Node.AddComponent(new MyGridGroup { Columns = perRow, CellSize = new Vector2(Size), Spacing = new Vector2(Gap, 0), ChildAlignment = Alignment.Left });
        var buttons = new LevelSelectButton[perRow];
        // A row gets its full number of buttons even if fewer levels are left for it, and the
        // array index is the column.
        for (int k = 0; k < perRow; k++) buttons[k] = AddButton(cells.Node, k);
        return row.Node.AddComponent(new LevelSelectRow { Buttons = buttons, Grid = grid });
    }

    private static LevelSelectButton AddButton(Node cells, int index)
    {
        var plate = cells.AddImage("Level" + index, MenuPictures.Get(MenuPicture.LevelOpen));
        var node = plate.Node;
        node.AddComponent<Button>().Colors = UITheme.NeutralColors;
        var number = node.AddShadowedLabel("Number", "", 84f, offset: 5f);
        number.Holder().Place(Alignment.Top, new Vector2(0, 14), new Vector2(Size - 20, 104));

        var stars = node.AddChild("Stars").Rect().Place(Alignment.Bottom, new Vector2(0, -22), new Vector2(170, 56));
        var slots = new Image[3];
        for (int i = 0; i < 3; i++)
        {
            // Offsets of -56, 0 and 56 set the 56-wide stars edge to edge, 168 across in the
            // 170-wide holder, with the middle one shifted by 6.
            slots[i] = stars.Node.AddImage("Star" + i, MenuPictures.Get(MenuPicture.StarSlot)).At(Alignment.Center, new Vector2((i - 1) * 56, i == 1 ? -6 : 0), new Vector2(56));
            // Without this the star would catch taps meant for the plate's button beneath it.
            slots[i].RaycastTarget = false;
        }
        var padLock = Picture(node, "PadLock", MenuPicture.Padlock, Alignment.Bottom, new Vector2(0, -14), new Vector2(64, 75));

        var ghost = Picture(node, "TimerGhost", MenuPicture.TimerGhost, Alignment.Center, new Vector2(0, 14), new Vector2(176, 62));
        var timer = node.AddLabel("TimerText", "", 40f);
        timer.Color = MenuLook.Timer;
        timer.At(Alignment.Center, new Vector2(0, 14), new Vector2(170, 56));

        var collect = node.AddImage("CollectImage", Color.White).At(Alignment.TopRight, new Vector2(26, -22), new Vector2(96, 48));
        collect.PreserveAspect = true;
        collect.RaycastTarget = false;
        var collectNumber = node.AddShadowedLabel("CollectNumber", "", 34f, offset: 3f);
        collectNumber.Color = MenuLook.Gold;
        collectNumber.PlaceShadowed(Alignment.TopRight, new Vector2(30, 16), new Vector2(40, 40));
        // The tick lies over nearly the same corner as the collect number, as the timer lies on
        // its ghost, so these overlap whenever both are active.
        var check = Picture(node, "GreenCheck", MenuPicture.Check, Alignment.TopRight, new Vector2(22, 12), new Vector2(40, 40));

        return node.AddComponent(new LevelSelectButton
        {
            Plate = plate, PadLock = padLock, Stars = stars.Node.AddComponent(new StarRow { Slots = slots }),
            CollectImage = collect, CollectNumber = collectNumber, GreenCheck = check, TimerGhost = ghost,
            LevelNumberText = number, TimerText = timer,
        });
    }

    private static Image Picture(Node parent, string name, MenuPicture which, Alignment anchor, Vector2 position, Vector2 size)
    {
        var image = parent.AddImage(name, MenuPictures.Get(which)).At(anchor, position, size);
        image.RaycastTarget = false;
        return image;
    }
}
