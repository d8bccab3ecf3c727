namespace Wreckonaut.Engine.UI;

/// <summary>How an image shows only part of itself, by its fill amount.</summary>
public enum FillMethod
{
    /// <summary>The whole image, whatever the fill amount.</summary>
    None,
    Horizontal,
    Vertical,
    /// <summary>A hand sweeping round the centre, like a clock.</summary>
    Radial,
}

/// <summary>
/// Where a fill starts: the side a horizontal or vertical fill grows from, or the direction the
/// radial hand starts pointing in.
/// </summary>
public enum FillOrigin { Left, Right, Top, Bottom }
