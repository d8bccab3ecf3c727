using Script.GamePlay.Stack;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;

namespace Script.GamePlay.Audio;

/// <summary>
/// The stands answer the run: a roar when the car first smashes into the stack, a groan when it
/// flies past it, once each per attempt.
/// </summary>
public sealed class CrowdReactions : Component
{
    public Player Player = null!;
    public AudioSource Crowd = null!;
    public AudioClip Roar = null!;
    public AudioClip Groan = null!;

    private bool _roared, _groaned;

    protected override void OnEnable() => Junker.OnJunkerCollision += OnImpact;

    protected override void OnDisable() => Junker.OnJunkerCollision -= OnImpact;

    protected override void Update()
    {
        // Back on the start line: a new attempt the crowd can cheer or groan at again.
        if (Player.CurrentMode == Mode.Waiting) _roared = _groaned = false;
        if (!_groaned && Player.Failure == RunFailure.MissedStack)
        {
            _groaned = true;
            Play(Groan);
        }
    }

    private void OnImpact()
    {
        if (_roared || Player.CurrentMode is Mode.Waiting or Mode.PlayerSelecting) return;
        _roared = true;
        Play(Roar);
    }

    private void Play(AudioClip clip)
    {
        Crowd.Stop();
        Crowd.Clip = clip;
        Crowd.Play();
    }
}
