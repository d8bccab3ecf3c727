using System.Numerics;

namespace Script.GamePlay;

/// <summary>What the run asks of the announcer and the world sounds (<see cref="Audio.SFXHandler"/>; <see cref="SilentSFX"/> where a level is built without a run).</summary>
public interface ISFXHandler
{
    void PlayIntroduction();

    /// <summary>The announcer on the stack's progress: under half destroyed, under all, all.</summary>
    void PlayStar1();
    void PlayStar2();
    void PlayStar3();
    void PlayGoGoGo();
    void PlayPerfectStart();
    void PlayPooreStart();
    void PlayFlyingCar();

    /// <summary>The results jingles: a record with two stars or more, two stars, three stars without a record, one star or none.</summary>
    void PlayLevelCompleteWithRecord();
    void PlayResults2Star();
    void PlayLevelCompleteNoRecord();
    void PlayResults1Star();

    void RequestGlass(Vector2 position);
    void RequestExplosion(Vector2 position);
    void RequestMetalImpact(Vector2 position);
    void RequestFire(Vector2 position);
    void Mute();
    void UnMute();
    void Dispose();
}
