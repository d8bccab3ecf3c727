using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>The platform store the program plugs in; without one, the store that sells nothing.</summary>
public static class StoreServices
{
    private static readonly ClassSlot<IStoreService> _platform = new();

    public static IStoreService Platform
    {
        get => _platform.Value ??= new UnsupportedStore();
        set => _platform.Value = value;
    }
}
