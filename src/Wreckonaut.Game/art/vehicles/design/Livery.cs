using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// One skin's look: the paint, optional two-tone roof and lower body, rim colour, a roof item of its
/// own, and the marks painted over the body (stripes, flames, chequers, lettering...).
/// </summary>
internal sealed record Livery(Color Paint)
{
    public Color? RoofPaint { get; init; }
    public Color? LowerPaint { get; init; }

    /// <summary>Where the lower paint ends, as a share of the body height.</summary>
    public float LowerLine { get; init; } = 0.34f;

    public Color? Rim { get; init; }
    public RoofItem? Roof { get; init; }
    public ILiveryMark[] Marks { get; init; } = [];

    /// <summary>A worn finish: flatter paint, no gloss (junkers).</summary>
    public float Wear { get; init; }
}

/// <summary>Something painted onto a body for a livery: it paints inside the body's clip.</summary>
internal interface ILiveryMark
{
    void Paint(BodyCanvas canvas);
}
