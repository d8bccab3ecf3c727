/*
 * Switches one icon between picture and outline, and its glow on and off, as SpotLightScreen moves
 * the light along the row.
 */
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>One paint of the won vehicle under the spotlight: its picture once unlocked, else only its outline; two glows while lit.</summary>
public sealed class SpotLightVehicleIcon : Component
{
    public Image Vehicle = null!;
    public Image Outline = null!;
    public Image SelectedGlow = null!;
    public Image SelectedGlow2 = null!;

    /// <summary>
    /// Remembers the lasting state while the light passes, since SetAsSelected shows the picture
    /// without changing this.
    /// </summary>
    private bool _unlocked;

    public bool IsUnlocked => _unlocked;
    public bool IsSelected => SelectedGlow.Node.ActiveSelf;

    public void Init(Picture vehicleImage, Picture outlineImage)
    {
        Vehicle.Picture = vehicleImage;
        Outline.Picture = outlineImage;
        SetGlow(false);
    }

    public void IsUnlockedAlready(bool isUnlocked)
    {
        _unlocked = isUnlocked;
        ShowPaint(isUnlocked);
    }

    public void SetAsSelected()
    {
        SetGlow(true);
        ShowPaint(true);
    }

    public void Deselected()
    {
        SetGlow(false);
        // A locked paint goes back to its outline once the light moves on; an unlocked one keeps
        // its picture.
        ShowPaint(_unlocked);
    }

    private void ShowPaint(bool paint)
    {
        Vehicle.Node.SetActive(paint);
        Outline.Node.SetActive(!paint);
    }

    private void SetGlow(bool on)
    {
        SelectedGlow.Node.SetActive(on);
        SelectedGlow2.Node.SetActive(on);
    }
}
