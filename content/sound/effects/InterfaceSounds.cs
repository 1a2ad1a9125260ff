/*
 * Bakes the short sounds of the menus, each one layered from foley and oscillator waveforms. Bake
 * hands an EffectRack a name, a waveform and a level for each. Key is the stroke that the click,
 * the machine and the typing have in common, while Machine and Typing assemble the longer pieces.
 */
using static Quellmark.Content.Sound.Foley;
using static Quellmark.Content.Sound.Oscillators;

namespace Quellmark.Content.Sound;

/// <summary>The menus are a machine of brass and walnut, and sound like one.</summary>
sealed class InterfaceSounds : Recipe
{
    // Below every blast of a battle, which must not be drowned by the buttons that start it.
    const double Click = -21;

    public override string Name => "sound/ui";

    /// <summary>
    /// Levels are offsets from Click: the machine plays at -20, the typing at -24 and the rest at
    /// -21.
    /// </summary>
    public override void Bake(Batch batch) => new EffectRack(batch)
        .Add("click", Key(620).Echoing(0.2, 0.12), Click)
        .Add("back", InTurn(0.07, Key(520), Timber(330, 0.16)).Echoing(0.2, 0.12), Click)
        .Add("latch", InTurn(0.06, Steel(1500, 0.06) * 0.6, Steel(880, 0.16) * 0.6 + Timber(260)).Echoing(0.2, 0.12), Click)
        .Add("choose", (Key(440) + Thud(130, 0.15) * 0.5 + Orchestra.Run(Orchestra.Chime, "g5 d6", 0.07, 0).After(0.03) * 0.4).Echoing(0.5,
            0.2), Click)
        .Add("drawer", Ratchet(7, 0.036, [1100, 1600]) * 0.5 + Whoosh(0.3, [350, 700]) * 0.5 + Timber(240).After(0.28), Click)
        .Add("machine", Machine().Echoing(0.5, 0.2), Click + 1)
        .Add("coins", (Scattered(0.24, 7, x => Ringing(2500 + 1100 * x, 0.35, 1, 1.66, 2.31, 3.4)) + Timber(300) * 0.5).Echoing(0.3,
            0.15), Click)
        .Add("typing", Typing(), Click - 3);

    /// <summary>
    /// The upper layers follow the pitch, so Key(620) joins 620, 2046 and 868 Hz, the last of them
    /// 35 ms late.
    /// </summary>
    static Waveform Key(double hertz) => Timber(hertz, 0.1) + Steel(hertz * 3.3, 0.06) * 0.25
        + Timber(hertz * 1.4, 0.04).After(0.035) * 0.3;

    static Waveform Machine() =>
        Key(300) * 0.7 + Ratchet(16, 0.052, [700, 1300, 1000]) * 0.55 + Creak(0.8, [35, 60, 45]) * 0.2
        + Hiss(0.7, [5200, 3400]).After(0.55) * 0.3
        + (Thud(100) * 0.6 + Steel(392, 0.6) * 0.4).After(0.88);

    /// <summary>Words of a few uneven keystrokes, with the space bar between them.</summary>
    static Waveform Typing()
    {
        const double Seconds = 8;
        // The fixed seed repeats the same rhythm on each bake; one draw more or less changes the
        // strokes after it.
        var chance = new Random(4);
        var strokes = new List<Waveform>();
        // The inner loop advances the same clock, so this step is just the pause after the space
        // bar.
        for (double time = 0; time < Seconds; time += 0.1 + 0.05 * chance.NextDouble())
        {
            for (int letters = chance.Next(3, 8); letters > 0 && time < Seconds; letters--)
            {
                Waveform hammer = Snap(2400 + 1400 * chance.NextDouble(), 0.025) + Key(520 + 260 * chance.NextDouble()) * 0.7;
                strokes.Add((hammer * (0.55 + 0.45 * chance.NextDouble())).After(time));
                time += 0.062 + 0.04 * chance.NextDouble();
            }
            // The clock has already passed the last letter, so the space bar falls 62 to 102 ms
            // after it.
            strokes.Add(Timber(210).After(time) * 0.5);
        }
        return Together(strokes).Echoing(0.25, 0.15);
    }
}
