namespace Script.GamePlay;

/// <summary>The picture-in-picture monitors as the run drives them; <see cref="NoPiP"/> until they are built.</summary>
public interface IPiPHandler
{
    void Init();
    void Dispose();

    /// <summary>The ramp lesson of the second tutorial level is over.</summary>
    void TutorialPhase2Complete();
}
