namespace Quellmark.Game;

/// <summary>What a hint's plate, arrows and frames share: they start hidden, and are switched off while they cannot be seen.</summary>
public abstract class TipPart : Component, TipControl
{
    const float PulsesPerSecond = 0.76f;
    const float PulseRadius = 10;

    public void Visibility(float value)
    {
        SceneObject.Active = value > 0;
        SetAlpha(Math.Clamp(value, 0, 1));
    }

    /// <summary>Advances a pulse by this frame and returns its offset, from 0 to 20.</summary>
    protected static float Pulse(ref float phase)
    {
        phase += Time.DeltaTime * TipModul.PI2 * PulsesPerSecond;
        if (phase > TipModul.PI2)
            phase -= TipModul.PI2;
        return (MathF.Sin(phase) + 1) * PulseRadius;
    }

    protected sealed override void OnCreate()
    {
        Bind();
        Visibility(0);
    }

    protected abstract void Bind();

    protected abstract void SetAlpha(float alpha);
}
