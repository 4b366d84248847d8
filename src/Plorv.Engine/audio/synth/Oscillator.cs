namespace Plorv.Engine;

/// <summary>One band-limited oscillator (edges smoothed so high notes do not alias into whistles).</summary>
internal struct Oscillator(Waveform wave, uint seed, float pulseWidth)
{
    double phase;
    float held;
    NoiseSource noise = new(seed);

    /// <summary>The next sample at a frequency in Hz.</summary>
    public float next(float frequency)
    {
        var dt = Math.Clamp(frequency / AudioClip.sampleRate, 0.0, 0.5);
        float value;
        switch (wave)
        {
            case Waveform.sine:
                value = MathF.Sin((float)(phase * Math.Tau));
                break;
            case Waveform.saw:
                value = (float)(2 * phase - 1 - blep(phase, dt));
                break;
            case Waveform.square:
                var width = Math.Clamp(pulseWidth, 0.05, 0.95);
                // Less the mean, so a narrow pulse does not push the mix off centre.
                value = (float)(
                    (phase < width ? 1 : -1) + blep(phase, dt) - blep((phase + 1 - width) % 1, dt) - (2 * width - 1)
                );
                break;
            case Waveform.triangle:
                value = (float)(4 * Math.Abs(phase - 0.5) - 1);
                break;
            default:
                if (phase + dt >= 1 || frequency >= AudioClip.sampleRate || phase == 0)
                    held = noise.nextSigned();
                value = held;
                if (frequency >= AudioClip.sampleRate)
                    return value;
                break;
        }
        phase += frequency >= AudioClip.sampleRate ? 0 : frequency / AudioClip.sampleRate;
        if (phase >= 1)
            phase -= Math.Floor(phase);
        return value;
    }

    /// <summary>The correction that rounds a jump in the waveform at phase 0 over one sample on each side.</summary>
    static double blep(double t, double dt)
    {
        if (dt <= 0)
            return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
