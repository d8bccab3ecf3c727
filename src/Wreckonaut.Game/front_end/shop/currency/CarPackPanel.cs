using Script.Art;
using Script.Data;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>A car pack on the currency page: the skins the pack offers right now, in its picture slots.</summary>
public sealed class CarPackPanel : Component
{
    public Image[] images = [];
    public CarPack Pack = null!;

    /// <summary>Chooses the pack's skins and shows them; true only when every slot got one.</summary>
    public bool Init(int index)
    {
        bool full = Pack.Init(index);
        for (int slot = 0; slot < images.Length; slot++)
        {
            images[slot].Node.SetActive(Pack.vehiclesFound[slot]);
            if (Pack.vehiclesFound[slot])
                images[slot].Picture = VehicleArt.Get(Pack.selectedVehicleTypes[slot], Pack.selectedVehicleSkins[slot], VehiclePart.Showroom).Picture;
        }
        return full;
    }
}
