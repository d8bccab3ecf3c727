using System.Collections;
using Script.Base;
using Script.Data;
using Script.GamePlay.Controller;
using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;

namespace Wreckonaut;

/// <summary>
/// --screen SpotLightScreen [--vehicle NAME]: once the title is up, the run of a star-car level is
/// loaded (one hiding that vehicle when there is one) and ended at once as if its star car had been
/// wrecked; the unlock pop-up is closed for the player after a moment, so the spotlight opens over the finished run.
/// </summary>
public sealed class SpotLightDeepLink
{
    private readonly Vehicles? _vehicle;
    private Vehicles? _car;

    private SpotLightDeepLink(Vehicles? vehicle) => _vehicle = vehicle;

    public static (SpotLightDeepLink? Link, string? Error) From(LaunchOptions options)
    {
        if (options.Values.GetValueOrDefault("--screen") != SceneNames.SpotLightScreen) return (null, null);
        if (!options.Values.TryGetValue("--vehicle", out var name)) return (new SpotLightDeepLink(null), null);
        if (!Enum.TryParse<Vehicles>(name, out var vehicle) || !Enum.IsDefined(vehicle) || int.TryParse(name, out _))
            return (null, $"--vehicle needs a vehicle name such as {Vehicles.Dumb_V}, not '{name}'");
        return (new SpotLightDeepLink(vehicle), null);
    }

    public void Arrange() => SceneManager.SceneLoaded += OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.Name == SceneNames.TitleScreen && _car == null && DataManager.Data is { } profile && MenuManager.Instance is { } navigator)
        {
            var (level, car) = StarCarLevel(_vehicle, profile.MaxLevel);
            Log.Info($"SpotLightDeepLink: level {level}, star car {car}");
            _car = car;
            profile.Level = level;
            navigator.GameLoaded();
            SceneManager.Load(SceneNames.GamePlay);
        }
        else if (scene.Name == SceneNames.GamePlay && _car is { } won)
        {
            SceneManager.SceneLoaded -= OnSceneLoaded;
            scene.Add(new Node(nameof(SpotLightDeepLink))).AddComponent(new WinStarCar { Vehicle = won });
        }
    }

    /// <summary>The first level hiding the vehicle, else the first with any star car (and the vehicle asked for, when asked).</summary>
    private static (int Level, Vehicles Car) StarCarLevel(Vehicles? vehicle, int maxLevel)
    {
        (int, Vehicles)? any = null;
        for (int level = 1; level <= maxLevel; level++)
        {
            if (LevelStacks.StarCarOf(level) is not { } car) continue;
            if (vehicle == null || car == vehicle) return (level, car);
            any ??= (level, vehicle.Value);
        }
        return any ?? (1, vehicle ?? Vehicles.Dumb_V);
    }

    /// <summary>Ends the run on its first frames as a won star car would, then closes the unlock pop-up.</summary>
    private sealed class WinStarCar : Component
    {
        public const float AnnouncementSeconds = 1.5f;

        public Vehicles Vehicle;

        protected override void Start() => StartRoutine(Win());

        private IEnumerator Win()
        {
            yield return null;
            var run = GameController.Instance!;
            run.OnStarCarDestroyed(Vehicle);
            run.DestructionComplete();
            // The announcement stays up a moment, as long as a player would look at it.
            yield return Wait.RealSeconds(AnnouncementSeconds);
            if (run.VehicleUnlockedPopUp is VehicleUnlockedPopUp popUp) popUp.OnClosePressed();
        }
    }
}
