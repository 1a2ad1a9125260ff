namespace Quellmark.Desktop;

/// <summary>One sound on its way through the mixer.</summary>
struct Voice
{
    // A change of volume takes 8 ms, since a step would be heard as a click.
    const float GainStep = 1 / (0.008f * Mixer.SampleRate);

    public int Number;
    public short[]? Samples;
    public int Channels;
    public bool Loop;
    public bool Stopping;
    public float Volume;

    /// <summary>The clip's own gain, by which its volume is multiplied.</summary>
    public float MakeUp;

    public float Gain;

    /// <summary>How much of its gain a stopping voice loses each frame, where not the usual change of volume.</summary>
    public float FadeStep;

    /// <summary>In the clip's frames, as is the step that one output frame takes.</summary>
    public double Position, Step;

    /// <summary>In output frames.</summary>
    public long StartedAt;

    /// <summary>In output frames.</summary>
    public readonly double Remaining => Samples is null ? 0 : Loop ? double.MaxValue : (Samples.Length / Channels - Position) / Step;

    public void AddTo(Span<float> stereo)
    {
        if (Samples is not { } samples)
            return;
        int frames = samples.Length / Channels, right = Channels - 1;
        float target = Stopping ? 0 : Volume * MakeUp, step = Stopping && FadeStep > 0 ? FadeStep : GainStep;
        for (int i = 0; i < stereo.Length; i += 2, Position += Step)
        {
            if (Position >= frames && Loop && frames > 0)
                Position %= frames;
            if (Position >= frames || (Stopping && Gain <= 0))
            {
                Samples = null;
                return;
            }
            int frame = (int)Position, next = frame + 1 < frames ? frame + 1 : Loop ? 0 : frame;
            float between = (float)(Position - frame);
            Gain += Math.Clamp(target - Gain, -step, step);
            float scale = Gain / short.MaxValue;
            stereo[i] += scale * float.Lerp(samples[frame * Channels], samples[next * Channels], between);
            stereo[i + 1] += scale * float.Lerp(samples[frame * Channels + right], samples[next * Channels + right], between);
        }
    }
}
