namespace Quellmark.Content.Sound;

/// <summary>One player of a score and what it plays.</summary>
/// <param name="Level">Decibels against the other voices.</param>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
/// <param name="Lowest">Where its chords begin, and the pitch of its drum strokes.</param>
sealed record ScoreVoice(Orchestra.Player Player, double Level, double Pan, int Lowest)
{
    /// <summary>Times are in seconds.</summary>
    public sealed record Note(double Start, double Held, int Pitch, double Force);

    public List<Note> Notes { get; } = [];

    /// <summary>Plays the notes round a loop of so many samples, never quite evenly, and adds them to the two sides.</summary>
    public void Perform(float[] left, float[] right)
    {
        const double Looseness = 0.008, Unevenness = 0.14, SpreadPerSemitone = 0.025;
        var chance = new Random(Notes.Count);
        var played = new Dictionary<(int Pitch, double Held, double Force), Waveform>();
        var alone = new float[left.Length];
        var strokes = new List<(Waveform Sound, int At, double Gain, double Pan)>();
        double middle = Notes.Average(note => note.Pitch);
        foreach (Note note in Notes)
        {
            double force = note.Force * (1 + Unevenness * (chance.NextDouble() - 0.5));

            // Near-equal notes share one sound; long ones are dear, so they share more widely.
            double grain = note.Held > 0.5 ? 0.3 : 0.1;
            var key = (note.Pitch, Held: Math.Round(note.Held, 2), Force: Math.Round(force / grain) * grain);
            if (!played.TryGetValue(key, out Waveform? sound))
                played[key] = sound = Player(Pitches.Hertz(key.Pitch), key.Held, key.Force).Normalised();

            int at = Waveform.Count(note.Start + Looseness * chance.NextDouble());
            double gain = Math.Pow(force, 1.4);
            sound.AddTo(alone, at, gain);
            strokes.Add((sound, at, gain, Math.Clamp(Pan + (note.Pitch - middle) * SpreadPerSemitone, -0.9, 0.9)));
        }

        double fader = Mastering.Gain(Level) / Mastering.Sustained(new(alone));
        foreach (var (sound, at, gain, pan) in strokes)
        {
            var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
            sound.AddTo(left, at, fader * gain * toLeft);
            sound.AddTo(right, at, fader * gain * toRight);
        }
    }
}
