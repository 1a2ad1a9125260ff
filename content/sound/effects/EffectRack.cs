namespace Quellmark.Content.Sound;

/// <summary>Masters effects into a bundle, below a name such as a unit's.</summary>
sealed class EffectRack(Batch batch, string prefix = "")
{
    /// <summary>For what is heard over and over: arrows, throws, new units.</summary>
    public const double Soft = -19;

    public const double Usual = -18;

    /// <summary>For great events.</summary>
    public const double Loud = -13;

    public EffectRack For(string owner) => new(batch, owner + "/");

    /// <param name="level">As it is heard in the game.</param>
    /// <param name="playedAt">The volume the game plays it at, which the mixer makes up for.</param>
    public EffectRack Add(string name, Waveform sound, double level = Usual, double playedAt = 1) =>
        Store(name, Mastering.OneShot(sound, level), playedAt);

    public EffectRack AddLoop(string name, Waveform sound, double level, double playedAt = 1) =>
        Store(name, Mastering.Endless(sound, level), playedAt);

    EffectRack Store(string name, Waveform sound, double playedAt)
    {
        batch.Sound(prefix + name, Waveform.Rate, (float)(1 / playedAt), sound.Samples);
        return this;
    }
}
