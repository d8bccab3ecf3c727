using Script.Services;

namespace Script.UI;

/// <summary>What the screen carrying the profile bar hands it beside the registry's services; tests and other screens replace them.</summary>
public sealed record ProfileBarParts
{
    /// <summary>Set by a screen that starts the progress sequence itself.</summary>
    public bool LazyInitialization { get; init; }

    public IProfileBarHost Host { get; init; } = new NoProfileBarHost();
    /// <summary>The rank-up panel's advert; without one, the registry's advertising service.</summary>
    public IAdService? Ads { get; init; }
    public ILocalNotifications Notifications { get; init; } = DesktopNotifications.Shared;
}
