using Script.Services;

namespace Wreckonaut;

/// <summary>
/// --sandbox-store: the shop sells through a sandbox store that asks the player to confirm each
/// purchase in the game's own dialog and takes no money. The setting WRECKONAUT_SANDBOX_STORE_FAIL
/// (purchase or consume) makes that step fail every time, to try the game's answer to it.
/// </summary>
public sealed class SandboxStoreOption
{
    public const string Name = "--sandbox-store";

    private readonly SandboxFailure _fail;

    private SandboxStoreOption(SandboxFailure fail) => _fail = fail;

    public static (SandboxStoreOption? Option, string? Error) From(LaunchOptions options)
    {
        if (!options.Values.ContainsKey(Name)) return (null, null);
        var (fail, error) = SandboxStore.FailureFrom(Environment.GetEnvironmentVariable(SandboxStore.FailSetting));
        return error != null ? (null, error) : (new SandboxStoreOption(fail), null);
    }

    /// <summary>Plugs the sandbox in; the store handler takes it as the boot starts it.</summary>
    public void Arrange() => StoreServices.Platform = new SandboxStore(_fail);
}
