using System.Numerics;
using Script.Base;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// Moves the world under the vehicle while it drives: from its first acceleration until it launches
/// off the ramp, the ground holder slides back by the vehicle's speed each physics step. Meanwhile
/// every other body on the ground is switched off and simply rides along.
/// </summary>
public sealed class Scroller : Component
{
    /// <summary>How far the ground moves per step for each unit of the vehicle's body speed, per second.</summary>
    public const float ScrollFactor = -60f;
    public const float ResetDelaySeconds = 0.3f;

    public Node? GroundHolder;
    /// <summary>The vehicle whose speed the ground scrolls at; set by the scene.</summary>
    public Player Player = null!;
    private List<Body> _childrenBodies = new();
    private Body? _groundBody;
    private Vector2 _defaultPosition;
    private bool _shouldScroll;

    public bool IsScrolling => _shouldScroll;

    protected override void OnEnable()
    {
        Player.OnPlayerAccelerating += enableScrolling;
        Player.OnPlayerOnRamp += disableScrolling;
    }

    protected override void OnDisable()
    {
        Player.OnPlayerAccelerating -= enableScrolling;
        Player.OnPlayerOnRamp -= disableScrolling;
    }

    protected override void Start()
    {
        if (GroundHolder == null) return;
        _defaultPosition = GroundHolder.Position;
        _groundBody = GroundHolder.GetComponent<Body>();
    }

    public void enableScrolling()
    {
        if (_shouldScroll || GroundHolder == null) return;
        _childrenBodies = GroundHolder.GetComponentsInChildren<Body>();
        _shouldScroll = true;
        SetOthersSimulated(false);
    }

    public void disableScrolling()
    {
        _shouldScroll = false;
        SetOthersSimulated(true);
    }

    /// <summary>One physics step: the run controller calls it after the vehicle's.</summary>
    public void Simulate()
    {
        if (!_shouldScroll || _groundBody == null || GroundHolder == null) return;
        var position = GroundHolder.Position;
        _groundBody.MovePosition(new Vector2(position.X + Player.RigidBodySpeed * Time.FixedDeltaTime * ScrollFactor, position.Y));
    }

    /// <summary>A retry: scrolling stops now and the ground goes back to its start a moment later.</summary>
    public void ResetLevel()
    {
        _shouldScroll = false;
        Invoke(() => { if (GroundHolder != null) GroundHolder.Position = _defaultPosition; }, ResetDelaySeconds);
    }

    private void SetOthersSimulated(bool simulated)
    {
        foreach (var body in _childrenBodies)
            if (body != _groundBody && !body.IsDestroyed) body.Simulated = simulated;
    }
}
