namespace Script.Art;

/// <summary>The side-view shape of each junker kind, for its physics polygon and door.</summary>
public static class JunkerProfiles
{
    private static readonly Dictionary<JunkerKind, VehicleProfile> Made = new();

    public static VehicleProfile Get(JunkerKind kind)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(kind, out var profile))
            {
                var body = new BodyGeometry(JunkerDesigns.For(kind));
                Made[kind] = profile = VehicleProfiles.FromGeometry(body);
            }
            return profile;
        }
    }

    /// <summary>Skins per junker kind; the last one is never picked at random by the level editor.</summary>
    public static int SkinCount(JunkerKind kind) => JunkerDesigns.SkinCount;
}
