using System.Collections;
using Script.Art;
using Script.Data;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// A car pack on the currency page: the skins the pack offers right now, in its picture slots.
/// The cars are painted when the pack first shows, one a frame, so neither opening the page nor
/// its car-pack tab waits for two dozen pictures.
/// </summary>
public sealed class CarPackPanel : Component
{
    public Image[] images = [];
    public CarPack Pack = null!;

    private bool _picturesStale;
    private Routine? _painting;

    /// <summary>Chooses the pack's skins; true only when every slot got one.</summary>
    public bool Init(int index)
    {
        bool full = Pack.Init(index);
        for (int slot = 0; slot < images.Length; slot++) images[slot].Node.SetActive(Pack.vehiclesFound[slot]);
        _picturesStale = true;
        if (Node.ActiveInHierarchy) StartPainting();
        return full;
    }

    protected override void OnEnable()
    {
        if (_picturesStale) StartPainting();
    }

    private void StartPainting()
    {
        StopRoutine(_painting);
        _painting = StartRoutine(PaintPictures());
    }

    // A routine stops when its pack is hidden; the pack starts over when it shows again.
    private IEnumerator PaintPictures()
    {
        for (int slot = 0; slot < images.Length; slot++)
        {
            if (!Pack.vehiclesFound[slot]) continue;
            images[slot].Picture = VehicleArt.Get(Pack.selectedVehicleTypes[slot], Pack.selectedVehicleSkins[slot], VehiclePart.Showroom).Picture;
            yield return null;
        }
        _picturesStale = false;
    }
}
