using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

// Impacts in flight, catching fire, the boosters and the end wall.
public sealed partial class Player
{
    public const string OnFireBonus = "On Fire Bonus";
    public const string GroundTag = "Ground";
    public const string MetalTag = "Metal";

    /// <summary>Impacts at or below this speed only add to the summed force.</summary>
    private const float CountedImpact = 10f;
    private const float DustImpact = 15f;

    private static readonly Color _burntColour = new(0.3f, 0.3f, 0.3f, 1f);
    private const float BurnSeconds = 5f;

    private SpriteRenderer? _chassisSpriteRenderer;
    private Picture? _chassisSprite;
    private Picture? _doorSprite;
    private Picture? _chassisDamagedSprite;
    private Picture? _doorDamagedSprite;
    private Door? _door;

    public bool TouchedTheGround;
    public bool TNTused;
    private bool _isDamaged;
    private bool _doorsRemoved;
    private bool _hasExploded;
    private bool _hasHitJunker;
    private bool _displayedMangaFlash;
    private float _combinedImpactForce;
    private float _impactForceToBeDamaged;
    private float _cumulativeImpactForceToBeDamaged;
    private float _impactForceToLoseDoors;
    private float _cumulativeImpactForceToLoseDoors;
    private float _impactForceToExplode;
    private float _cumulativeImpactForceToExplode;

    public bool IsDamaged => _isDamaged;
    public bool DoorsRemoved => _doorsRemoved;
    public bool HasHitJunker => _hasHitJunker;

    /// <summary>A junker woke up: from now on the run ends when the stack settles.</summary>
    public void OnJunkerCollision() => _hasHitJunker = true;

    public void OnChassisCollision(Collision collision, float force)
    {
        if (Chassis == null) return;
        TakeImpact(force, collision.Points.Count > 0 ? collision.Points[0] : Chassis.Position, collision.OtherTag);
    }

    /// <summary>One impact in flight: sparks and dust, then the door, fire and damage when it is hard enough, alone or summed.</summary>
    internal void TakeImpact(float force, Vector2 point, string otherTag)
    {
        if (CurrentMode != Mode.LeavingRamp) return;
        bool metal = otherTag == MetalTag;
        _combinedImpactForce += force;
        if (otherTag == GroundTag) TouchedTheGround = true;
        if (force <= CountedImpact) return;

        var controller = _gameController;
        if (metal)
        {
            Effects?.RequestSparks(point);
            controller?.SFXHandler?.RequestMetalImpact(point);
        }
        if (force > DustImpact)
        {
            Effects?.RequestVehicleToVehicleCollisionDust(point);
            if (metal && _hasHitJunker && !_displayedMangaFlash) DisplayMangaFlash(controller?.CameraHandler);
        }
        if (!_doorsRemoved && (force > _impactForceToLoseDoors || _combinedImpactForce > _cumulativeImpactForceToLoseDoors))
        {
            _doorsRemoved = true;
            _door?.BreakJoint();
        }
        if (!_hasExploded && (force > _impactForceToExplode || _combinedImpactForce > _cumulativeImpactForceToExplode))
            SmallExplosion(point);
        if (!_isDamaged && (force > _impactForceToBeDamaged || _combinedImpactForce > _cumulativeImpactForceToBeDamaged))
        {
            _isDamaged = true;
            _door?.ChangeToDamaged();
            if (_chassisSpriteRenderer != null && _chassisDamagedSprite != null) _chassisSpriteRenderer.Picture = _chassisDamagedSprite;
        }
    }

    private void DisplayMangaFlash(ICameraHandler? camera)
    {
        _displayedMangaFlash = true;
        if (camera == null || Chassis == null) return;
        var screen = camera.WorldToScreenFraction(Chassis.Position);
        camera.DisplayManga(screen.X, screen.Y);
        camera.TriggerScreenShake();
        camera.TriggerBrightness();
    }

    /// <summary>The vehicle catches fire at a point of impact and is thrown upwards.</summary>
    private void SmallExplosion(Vector2 point)
    {
        _hasExploded = true;
        Effects?.RequestPlayerExplosion(point);
        if (Chassis != null) Effects?.RequestPlayerFire(point, Chassis);
        _onBonusEarned.Raise?.Invoke(OnFireBonus, 1);
        Blast(point);
        _chassisBody.AddForceAtPosition(new Vector2(0f, _chassisBody.Mass * 20f), point, ForceMode.Impulse);
        Burn();
    }

    private void Burn()
    {
        if (_chassisSpriteRenderer is not { } renderer) return;
        Tween.To(() => renderer.Tint, tint => renderer.Tint = tint, _burntColour, BurnSeconds).SetTarget(renderer);
    }

    private ParticleSystem? _nitroFlames;

    /// <summary>The nitro burns: the drive is multiplied, falling back to normal at 5 a second.</summary>
    public void TriggerNitro()
    {
        _nitroMultiplier = _maxNitroBoost;
        _nitroFlames?.Play(withChildren: true);
        if (_nitroFlames != null) Invoke(() => _nitroFlames?.Stop(), (_maxNitroBoost - 1f) / NitroFallPerSecond);
    }

    public void TriggerTNT()
    {
        if (Chassis == null) return;
        Log.Info("BOOOOOOOOM!!");
        _hasExploded = true;
        var blast = Chassis.TransformPoint(pos);
        Effects?.RequestPlayerExplosion(blast);
        Effects?.RequestPlayerFire(blast, Chassis);
        Blast(blast);
        float mass = _chassisBody.Mass;
        _chassisBody.AddForceAtPosition(new Vector2(mass * 2f, mass * 2f), blast, ForceMode.Impulse);
        Burn();
        TNTused = true;
    }

    /// <summary>What every explosion of the vehicle shows and sounds like.</summary>
    private void Blast(Vector2 point)
    {
        var controller = _gameController;
        var camera = controller?.CameraHandler;
        camera?.TriggerBlur();
        camera?.TriggerScreenShake();
        camera?.TriggerBrightness();
        controller?.SFXHandler?.RequestExplosion(point);
        controller?.BonusTextPlotter?.RequestBonusText(OnFireBonus);
    }

    /// <summary>
    /// The end wall was hit. Only a vehicle still in flight that has touched no junker blows up and
    /// ends the run there; a car rolling on after a failed attempt (already being reset) does not.
    /// </summary>
    private void OnHitEndOfLevel()
    {
        Log.Info("Player::OnHitEndoOfLevel: " + _hasHitJunker);
        if (_hasHitJunker || CurrentMode != Mode.LeavingRamp || _vehicleReference == null || Chassis == null) return;
        CurrentMode = Mode.PlayerSelecting;
        _vehicleReference.ChassisBody.Simulated = false;
        _vehicleReference.FrontWheelBody.Simulated = false;
        _vehicleReference.RearWheelBody.Simulated = false;
        var at = Chassis.Position;
        Effects?.RequestPlayerExplosion(at);
        var controller = _gameController;
        controller?.CameraHandler?.TriggerBlur();
        controller?.CameraHandler?.TriggerScreenShake();
        controller?.CameraHandler?.TriggerBrightness();
        controller?.SFXHandler?.RequestExplosion(at);
        controller?.HitEndOfLevel();
    }
}
