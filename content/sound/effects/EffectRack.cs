namespace Quellmark.Content.Sound;

/// <summary>Masters effects into a bundle, below a name such as a unit's.</summary>
sealed class EffectRack(Batch batch, string prefix = "")
{
    /// <summary>For what is heard over and over: buttons, arrows, new units.</summary>
    public const double Soft = -21;

    public const double Usual = -18;

    /// <summary>For great events, and for clips that the game plays turned down.</summary>
    public const double Loud = -13;

    public EffectRack For(string owner) => new(batch, owner + "/");

    public EffectRack Add(string name, Waveform sound, double level = Usual) => Store(name, Mastering.OneShot(sound, level));

    public EffectRack AddLoop(string name, Waveform sound, double level) => Store(name, Mastering.Endless(sound, level));

    EffectRack Store(string name, Waveform sound)
    {
        batch.Sound(prefix + name, Waveform.Rate, sound.Samples);
        return this;
    }
}
