namespace Wreckonaut.Engine;

/// <summary>A sound device that takes mixed sound when it has room for more.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Fills whatever device buffers have been played since the last call.</summary>
    void Pump();
}
