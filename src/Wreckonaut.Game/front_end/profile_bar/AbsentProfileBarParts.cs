using Script.GamePlay;

namespace Script.UI;

/// <summary>A profile bar on a screen without garage or shop buttons (a test, a screen of its own): the pulses and the shop link do nothing.</summary>
public sealed class NoProfileBarHost : IProfileBarHost, IAbsentPart
{
    public void PulseGarage() { }
    public void PulseShop() { }
    public void OpenShop() { }
}
