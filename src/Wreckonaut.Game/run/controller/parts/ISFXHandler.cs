using System.Numerics;

namespace Script.GamePlay;

/// <summary>What the run asks of the announcer and the world sounds; absent until the sound handler is built.</summary>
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
    void RequestGlass(Vector2 position);
    void RequestExplosion(Vector2 position);
    void RequestMetalImpact(Vector2 position);
    void Mute();
    void UnMute();
    void Dispose();
}
