using System.Globalization;
using Script.Base;
using Script.Data;
using Script.Scenes;
using Wreckonaut.Engine;

namespace Wreckonaut;

/// <summary>
/// --level N [--vehicle NAME] [--skin K]: once the normal boot has the title scene up, the profile is
/// given the level and car and the run is loaded straight away, for trying a level and for demos.
/// </summary>
public sealed class DirectStart
{
    private readonly int _level;
    private readonly Vehicles? _vehicle;
    private readonly int? _skin;

    private DirectStart(int level, Vehicles? vehicle, int? skin)
    {
        _level = level;
        _vehicle = vehicle;
        _skin = skin;
    }

    /// <summary>The direct start the options ask for, none, or what is wrong with them.</summary>
    public static (DirectStart? Start, string? Error) From(LaunchOptions options)
    {
        var v = options.Values;
        bool asked = v.ContainsKey("--level") || v.ContainsKey("--vehicle") || v.ContainsKey("--skin");
        // The spotlight's deep link reads --vehicle itself.
        if (!asked || options.Command != "play" || v.GetValueOrDefault("--screen") == SceneNames.SpotLightScreen) return (null, null);
        if (!v.ContainsKey("--level")) return (null, "--vehicle and --skin choose the car of a --level start; add --level N");
        if (!v.TryGetValue("--level", out var levelText) || !int.TryParse(levelText, NumberStyles.None, CultureInfo.InvariantCulture, out int level) || level < 1)
            return (null, $"--level needs a level number from 1, not '{v.GetValueOrDefault("--level", "")}'");
        // A level with no file is refused here; a file that is there but damaged is found when the run reads it.
        if (LevelChoice.Missing(level) is { } missing) return (null, missing);
        Vehicles? vehicle = null;
        if (v.TryGetValue("--vehicle", out var name))
        {
            (vehicle, var wrong) = VehicleChoice.Parse(name);
            if (wrong != null) return (null, wrong);
        }
        int? skin = null;
        if (v.TryGetValue("--skin", out var skinText))
        {
            if (!int.TryParse(skinText, NumberStyles.None, CultureInfo.InvariantCulture, out int k) || k > 3)
                return (null, $"--skin needs a skin number from 0 to 3, not '{skinText}'");
            skin = k;
        }
        return (new DirectStart(level, vehicle, skin), null);
    }

    /// <summary>Waits for the title scene of the boot that has just begun, then loads the run.</summary>
    public void Arrange() => SceneManager.SceneLoaded += OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.Name != SceneNames.TitleScreen || DataManager.Data is not { } profile) return;
        SceneManager.SceneLoaded -= OnSceneLoaded;
        profile.Level = Math.Min(_level, profile.MaxLevel);
        if (_vehicle is { } vehicle) profile.CurrentVehicle = vehicle;
        // The car is driven in a skin it has: the one asked for, else the profile's, else its first.
        int skins = profile.VehiclesData.GetVehicleData(profile.CurrentVehicle).NumberOfSkins;
        int skin = _skin ?? profile.CurrentSkin;
        if (skin >= skins)
        {
            if (_skin != null) Log.Error($"--skin {skin}: {profile.CurrentVehicle} has {skins} skins; driving skin 0");
            skin = 0;
        }
        profile.CurrentSkin = skin;
        SceneManager.Load(SceneNames.GamePlay);
    }
}
