using Script.Base;

namespace Script.Services;

/// <summary>The result a login reports.</summary>
public sealed class CustomAuthenticationResponse
{
    public bool HasErrors;
    public string? SocialId;
}

/// <summary>
/// The login service. This game performs no online login: every operation returns at once and
/// never calls its callback, so the boot never waits for it and the stored identity stays.
/// </summary>
public sealed class AuthenticationManager : Manager<AuthenticationManager>
{
    private DataManager? _dataManager;

    public bool IsAuthenticated { get; private set; }

    public override void Init(Context context) => _dataManager = context.Get<DataManager>();

    public void Authenticate(Action<CustomAuthenticationResponse> onComplete) { }
    public void TryAuthenticate(Action<CustomAuthenticationResponse> onComplete) { }
    public void ConnectToFacebook(Action<CustomAuthenticationResponse> onComplete) { }
    public void AuthenticateWithDeviceId(Action<CustomAuthenticationResponse> onComplete) { }
    public void AuthenticateWithFacebook(Action<CustomAuthenticationResponse> onComplete) { }
    public void LoginToFacebook(Action<CustomAuthenticationResponse> onComplete) { }
}
