namespace Wreckonaut.Engine;

/// <summary>
/// Everything playing right now, and the mixing of it. With a device, the device's buffers are
/// filled from here and voices move on as they are mixed; without one, voices move on by the
/// frame's real time, so playing, looping and ending behave the same either way.
/// </summary>
internal static class AudioVoices
{
    internal sealed class Voice(AudioSource source, AudioClip clip, float volumeScale, bool oneShot)
    {
        public readonly AudioSource Source = source;
        public readonly AudioClip Clip = clip;
        public readonly float VolumeScale = volumeScale;
        public readonly bool OneShot = oneShot;
        public double Position;
        public bool Finished;

        public bool Loops => !OneShot && Source.Loop;
    }

    private static readonly List<Voice> Playing = new();

    // A reset runtime has nothing playing, device or none (without one the list would only grow).
    private static readonly PlayingState State = new();

    private sealed class PlayingState : IClassWideState
    {
        public PlayingState() => ClassWide.Register(this);

        public void Clear() => AudioVoices.Clear();
    }

    public static Voice Start(AudioSource source, AudioClip clip, float volumeScale, bool oneShot)
    {
        var voice = new Voice(source, clip, volumeScale, oneShot);
        Playing.Add(voice);
        return voice;
    }

    public static void Stop(Voice voice)
    {
        voice.Finished = true;
        Playing.Remove(voice);
    }

    public static void StopAll(AudioSource source)
    {
        foreach (var v in Playing) if (v.Source == source) v.Finished = true;
        Playing.RemoveAll(v => v.Source == source);
    }

    public static void Clear()
    {
        foreach (var v in Playing) v.Finished = true;
        Playing.Clear();
    }

    /// <summary>Moves every voice on by real seconds without producing sound.</summary>
    public static void Advance(float seconds)
    {
        foreach (var v in Playing)
            Move(v, seconds * v.Source.Pitch * v.Clip.SampleRate);
        Playing.RemoveAll(v => v.Finished);
    }

    /// <summary>Mixes interleaved stereo frames at a sample rate into the buffer (which it overwrites).</summary>
    public static void Render(Span<float> stereo, int outputRate)
    {
        stereo.Clear();
        int frames = stereo.Length / 2;
        foreach (var v in Playing)
        {
            var clip = v.Clip;
            float gain = v.Source.EffectiveVolume * v.VolumeScale;
            float pan = v.Source.EffectivePan;
            float left = gain * MathF.Min(1f, 1f - pan), right = gain * MathF.Min(1f, 1f + pan);
            double step = v.Source.Pitch * clip.SampleRate / outputRate;
            if (step <= 0 || clip.Frames == 0) { Move(v, 0); continue; }
            var samples = clip.Samples;
            for (int f = 0; f < frames && !v.Finished; f++)
            {
                int i = (int)v.Position;
                float t = (float)(v.Position - i);
                int next = i + 1 < clip.Frames ? i + 1 : v.Loops ? 0 : i;
                if (clip.Channels == 1)
                {
                    float s = samples[i] + (samples[next] - samples[i]) * t;
                    stereo[f * 2] += s * left;
                    stereo[f * 2 + 1] += s * right;
                }
                else
                {
                    stereo[f * 2] += (samples[i * 2] + (samples[next * 2] - samples[i * 2]) * t) * left;
                    stereo[f * 2 + 1] += (samples[i * 2 + 1] + (samples[next * 2 + 1] - samples[i * 2 + 1]) * t) * right;
                }
                Move(v, step);
            }
        }
        Playing.RemoveAll(v => v.Finished);
        for (int i = 0; i < stereo.Length; i++) stereo[i] = Limit(stereo[i]);
    }

    /// <summary>Up to the knee the mix passes untouched; above it peaks are rounded off towards full scale instead of clipped.</summary>
    internal static float Limit(float sample)
    {
        const float knee = 0.8f, room = 1f - knee;
        float size = MathF.Abs(sample);
        return size <= knee ? sample : MathF.CopySign(knee + room * MathF.Tanh((size - knee) / room), sample);
    }

    private static void Move(Voice v, double frames)
    {
        v.Position += frames;
        int length = v.Clip.Frames;
        if (v.Position < length && length > 0) return;
        if (v.Loops && length > 0) v.Position %= length;
        else v.Finished = true;
    }
}
