namespace Script.Services;

/// <summary>How the house adverts answer: ready and watchable, never ready, or ready but always closed early.</summary>
public enum AdMode
{
    Ready,
    NeverReady,
    AlwaysDeclined,
}

/// <summary>When the data-consent pop-up is asked for: until the player accepts, every start, or never.</summary>
public enum ConsentMode
{
    UntilAccepted,
    Always,
    Never,
}
