namespace Script.GamePlay;

/// <summary>The picture-in-picture monitors as the run drives them; <see cref="NoPiP"/> until they are built.</summary>
public interface IPiPHandler
{
    void Init();
    void Dispose();
}
