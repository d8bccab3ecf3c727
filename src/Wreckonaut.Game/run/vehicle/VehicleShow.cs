using System.Numerics;
using Script.GamePlay.Controller;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>
/// What a built vehicle shows: its skin, and in the crash the sparks, dust and comic flash of its
/// impacts, the door let go, the damaged look, explosions and the burnt look. The vehicle decides
/// (<see cref="VehicleDamage"/>); this only shows, through the run's effects, sound, camera and feed.
/// </summary>
internal sealed class VehicleShow
{
    private static readonly Color BurntColour = new(0.3f, 0.3f, 0.3f, 1f);
    private const float BurnSeconds = 5f;

    private readonly GameController _controller;
    private readonly VehicleReferences _vehicle;
    private readonly Picture _damagedChassis;

    /// <summary>Shows the skin's normal pictures and keeps the damaged ones for the crash.</summary>
    public VehicleShow(GameController controller, VehicleReferences vehicle, int skin)
    {
        _controller = controller;
        _vehicle = vehicle;
        // All four are painted now, in this order, so the crash never waits for a picture.
        var skins = vehicle.Skins;
        var chassis = skins.GetChassis(skin);
        _damagedChassis = skins.GetDamagedChassis(skin);
        var door = skins.GetDoor(skin);
        var damagedDoor = skins.GetDamagedDoor(skin);
        vehicle.ChassisSprite.Picture = chassis;
        vehicle.Door.DoorSprite = door;
        vehicle.Door.DoorDamagedSprite = damagedDoor;
        vehicle.Door.ShowNormal();
    }

    private IPFXHandler? Effects => _controller.PFXHandler;

    /// <summary>An impact's sparks, dust and comic flash, and the door let go when it tore off.</summary>
    public void Hit(ImpactOutcome outcome, Vector2 point)
    {
        if (outcome.Sparks)
        {
            Effects?.RequestSparks(point);
            _controller.SFXHandler.RequestMetalImpact(point);
        }
        if (outcome.Dust) Effects?.RequestVehicleToVehicleCollisionDust(point);
        if (outcome.MangaFlash) MangaFlash();
        if (outcome.LoseDoors) _vehicle.Door.BreakJoint();
    }

    public void Damaged()
    {
        _vehicle.Door.ChangeToDamaged();
        _vehicle.ChassisSprite.Picture = _damagedChassis;
    }

    /// <summary>The vehicle goes up at <paramref name="point"/>: the explosion, and the fire that rides on the chassis.</summary>
    public void Explosion(Vector2 point)
    {
        Effects?.RequestPlayerExplosion(point);
        Effects?.RequestPlayerFire(point, _vehicle.Chassis);
    }

    /// <summary>What every explosion of the vehicle sounds like, with the shaken camera and the feed's line.</summary>
    public void Blast(Vector2 point)
    {
        ShakeCamera();
        _controller.SFXHandler.RequestExplosion(point);
        _controller.BonusTextPlotter.RequestBonusText(Player.OnFireBonus);
    }

    public void Burn()
    {
        var renderer = _vehicle.ChassisSprite;
        Tween.To(() => renderer.Tint, tint => renderer.Tint = tint, BurntColour, BurnSeconds).SetTarget(renderer);
    }

    /// <summary>The vehicle blows up against the end wall at <paramref name="at"/>.</summary>
    public void EndWall(Vector2 at)
    {
        Effects?.RequestPlayerExplosion(at);
        ShakeCamera();
        _controller.SFXHandler.RequestExplosion(at);
    }

    private void MangaFlash()
    {
        var camera = _controller.CameraHandler;
        if (camera == null) return;
        var screen = camera.WorldToScreenFraction(_vehicle.Chassis.Position);
        camera.DisplayManga(screen.X, screen.Y);
        camera.TriggerScreenShake();
        camera.TriggerBrightness();
    }

    private void ShakeCamera()
    {
        var camera = _controller.CameraHandler;
        camera?.TriggerBlur();
        camera?.TriggerScreenShake();
        camera?.TriggerBrightness();
    }
}
