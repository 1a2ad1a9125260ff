/*
 * Composes the sounds that both campaigns share and stores them through one EffectRack. Bake is a
 * single chain: each Add masters a finished waveform to its level, writes it to the batch and
 * returns the same rack. The rack has no owner prefix here, so the names go in as they stand. The
 * longer pieces are built by the helpers below from effects, voices and instruments.
 */
using static Quellmark.Content.Sound.EffectRack;
using static Quellmark.Content.Sound.Foley;
using static Quellmark.Content.Sound.Orchestra;
using static Quellmark.Content.Sound.Oscillators;

namespace Quellmark.Content.Sound;

/// <summary>What is heard in the battles of both campaigns.</summary>
sealed class BattleSounds : Recipe
{
    public override string Name => "sound/battle";

    public override void Bake(Batch batch) => new EffectRack(batch)
        .Add("spawn_kodrik", (Timber(280) * 0.5 + Larynx.Kodrik(270).Cry("uam", 0.17, [0.9, 1.2, 1.4]).After(0.04)
            + Run(Lute, "d4 a4", 0.06, 0) * 0.5).Echoing(0.3, 0.15), Soft)
        .Add("spawn_morrak", Hex(0.45, [98, 147]) * 0.6 + Larynx.Morrak(80).Cry("ura", 0.4, [0.9, 1.1, 1]) * 0.6
            + Bones(0.2, 4) * 0.25, Soft - 2)
        .Add("mace_rally", (InTurn(0.17, Horn(220, 0.14, 1.3), Run(Trombone, "d3 a3 d4", 0, 0.75)) + Cheer().After(0.3) * 0.6
            + FrameDrum(0, 0, 1) * 0.6).Echoing(1.1, 0.3))
        .Add("mace_fury", ((Larynx.Kodrik(170) with { Rasp = 0.7 }).Cry("rraa", 0.75, [0.8, 1.2, 1.3, 1.1])
            + InTurn(0.16, Punch(90), Punch(90), Steel(440, 0.9)) * 0.6).Echoing(0.7, 0.25))
        .Add("teleport", (Whoosh(0.55, [400, 1200, 4500], 3) * 0.7 + Run(Harp, "d4 a4 d5 e5 a5 d6", 0.045, 0) * 0.7
            + Twinkle(0.4, 9).After(0.25) * 0.35).Echoing(0.8, 0.3))
        .Add("base_fall", Collapse(), Loud)
        .Add("won", Victory().Echoing(1.6, 0.3), Usual + 2)
        .Add("lost", Defeat().Echoing(1.8, 0.35));

    /// <summary>
    /// Seven voices spread over 0.14 seconds, with x setting each one's pitch between 210 and 400.
    /// </summary>
    static Waveform Cheer() => Scattered(0.14, 7, x => Larynx.Kodrik(210 + 190 * x).Cry("eaai", 0.55, [0.9, 1.15, 1.2, 1]), thinning: 0);

    /// <summary>
    /// The second, muffled blast and the rubble both start at 0.7 seconds, while the first blast is
    /// still sounding.
    /// </summary>
    static Waveform Collapse() =>
        Explosion(1.6) + Creak(0.8, [70, 40, 22]).After(0.2) * 0.3 + Splinters(1.5, 26).After(0.15) * 0.45
        + Explosion(2).LowPass(700).After(0.7) * 0.7
        + Rubble(2, 70).After(0.7) * 0.4;

    /// <summary>The first notes of the Kodriks' theme, turned to the major, over a rising cadence.</summary>
    static Waveform Victory()
    {
        const double Beat = 0.42;
        // The timpani takes the first bass note, cut off at the first space, so "d2 d3" gives
        // "d2". A bass of one note has no space and would throw.
        Waveform Chord(string notes, string bass, double held) =>
            Run(Trumpet, notes, 0, held) + Run(Trombone, bass, 0, held) * 0.6 + Run(Timpani, bass[..bass.IndexOf(' ')], 0, 0) * 0.5;
        // Chords held for 0.36 seconds within a beat of 0.42 stay apart; only the last one rings
        // on.
        Waveform cadence = InTurn(Beat, Chord("d4 f#4 a4", "d2 d3", 0.36), Chord("d4 f4 bb4", "bb2 f3", 0.36),
            Chord("e4 g4 c5", "c3 g3", 0.36),
            Chord("f#4 a4 d5", "d2 d3 a3", 1.5) + Cymbal(0, 0, 1) * 0.35 + Run(Chime, "d5 f#5 a5 d6 f#6 a6", 0.07, 0.5) * 0.35
                + Cheer().After(0.25) * 0.4);
        // Three trumpet notes and six swelling snare strokes each fill exactly one beat, and the
        // cadence enters on the next.
        return Run(Trumpet, "a3 d4 f#4", Beat / 3, 0.1) * 0.5
            + InTurn(Beat / 6, Enumerable.Range(0, 6).Select(n => Snare(0, 0, 0.6 + n * 0.08))) * 0.25 + cadence.After(Beat);
    }

    static Waveform Defeat()
    {
        const double Beat = 0.55;
        Waveform Chord(string tune, string below, double held) => Run(Horn, tune, 0, held) + Run(Strings, below, 0, held) * 0.6;
        return InTurn(Beat, Chord("a4", "d3 d4 f4", 0.5), Chord("g4", "bb2 bb3 d4", 0.5), Chord("e4", "a2 a3 c#4", 0.5),
            Chord("d4", "d2 d3 f3", 1.6) + Run(Bell, "d4", 0, 1) * 0.5 + Run(Timpani, "d2", 0, 0) * 0.6);
    }
}
