namespace Script.UI;

/// <summary>The screen the profile bar sits on, as the bar's notifications need it: the pulses of its garage and shop buttons and the way to the shop.</summary>
public interface IProfileBarHost
{
    void PulseGarage();

    void PulseShop();

    /// <summary>Opens the shop and leaves this screen.</summary>
    void OpenShop();
}
