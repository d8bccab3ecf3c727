namespace Wreckonaut.Engine.UI;

/// <summary>The look a widget is in: what the pointer, the focus and interactability leave it as.</summary>
public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

/// <summary>How a widget shows its state on its target graphic.</summary>
public enum Transition
{
    /// <summary>Nothing: the widget's subclass or its listeners draw the states.</summary>
    None,
    /// <summary>The target graphic is tinted with the colour for the state.</summary>
    ColorTint,
    /// <summary>The target image shows the picture for the state.</summary>
    PictureSwap,
}

/// <summary>A tint per state, multiplied into the target graphic's colour.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>A picture per state; a state without one shows the normal picture.</summary>
public sealed record PictureStates(Picture Normal, Picture? Highlighted = null, Picture? Pressed = null, Picture? Selected = null, Picture? Disabled = null)
{
    public Picture For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => null,
    } ?? Normal;
}
