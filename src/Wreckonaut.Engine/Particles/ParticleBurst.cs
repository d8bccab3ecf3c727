namespace Wreckonaut.Engine;

/// <summary>A number of particles emitted at once, <see cref="Time"/> seconds into each play-through, repeated <see cref="Cycles"/> times <see cref="Interval"/> apart.</summary>
public readonly record struct ParticleBurst(float Time, int Count, int Cycles = 1, float Interval = 0.1f)
{
    /// <summary>Particles this burst emits in the window (after, upTo] of a play-through's time.</summary>
    internal int CountBetween(float after, float upTo)
    {
        int total = 0;
        for (int cycle = 0; cycle < Math.Max(1, Cycles); cycle++)
        {
            float at = Time + cycle * Interval;
            if (at > after && at <= upTo) total += Count;
        }
        return total;
    }
}
