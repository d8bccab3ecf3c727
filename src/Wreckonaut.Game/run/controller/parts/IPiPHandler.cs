namespace Script.GamePlay;

/// <summary>The picture-in-picture monitors as the run drives them (<see cref="PiP.PiPHandler"/>; <see cref="NoPiP"/> in tests).</summary>
public interface IPiPHandler
{
    void Init();
    void Dispose();

    /// <summary>The ramp lesson of the second tutorial level is over.</summary>
    void TutorialPhase2Complete();
}
