using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// A vehicle's picture on a garage card: the car, or its dark outline with a light copy of the
/// outline behind it as a rim. Nothing shows until the pictures are handed over.
/// </summary>
public sealed class VehicleIcon : Component
{
    public Image Vehicle = null!;
    public Image Outline = null!;
    public Image ShaderOutline = null!;

    private bool _showOutline;

    public bool IsPainted { get; private set; }

    protected override void Awake() => Apply();

    public void Init(Picture vehicleImage, Picture outlineImage)
    {
        Vehicle.Picture = vehicleImage;
        Outline.Picture = ShaderOutline.Picture = outlineImage;
        IsPainted = true;
        Apply();
    }

    /// <summary>Shows the outline (an undiscovered skin) or the car.</summary>
    public void ShowOutline(bool outline)
    {
        _showOutline = outline;
        Apply();
    }

    private void Apply()
    {
        Outline.Enabled = ShaderOutline.Enabled = IsPainted && _showOutline;
        Vehicle.Enabled = IsPainted && !_showOutline;
    }
}
