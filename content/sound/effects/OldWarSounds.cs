/*
 * Bakes the battle effects of the first campaign as layered waveforms. Bake passes one EffectRack
 * through three methods in turn, two for the fighters of either side and one for the missiles.
 * Each picks a subject with For and chains its effects onto it; an effect leaves its level to Add
 * or names one relative to Usual or Soft. Voices come from Larynx and musical touches from
 * Orchestra, and the helpers at the end serve the bat and the charm.
 */
using static Quellmark.Content.Sound.EffectRack;
using static Quellmark.Content.Sound.Foley;
using static Quellmark.Content.Sound.Oscillators;

namespace Quellmark.Content.Sound;

/// <summary>Campaign 1: timber, wool and garlic against crypts, wolves and spells.</summary>
sealed class OldWarSounds : Recipe
{
    public override string Name => "sound/c1";

    public override void Bake(Batch batch)
    {
        var rack = new EffectRack(batch);
        Kodriks(rack);
        Morraks(rack);
        Missiles(rack);
    }

    /// <summary>
    /// Each letter of a cry must be a key of Larynx.Vowels, or the bake fails on the lookup.
    /// KodrikFalls joins the cry to a second sound that tells one fighter's death from another's.
    /// </summary>
    static void Kodriks(EffectRack rack)
    {
        // A tune multiplies the voice's own pitch, so this cry of 235 Hz starts near 258 Hz, lifts
        // to about 306 and drops to about 153.
        rack.For("KC1_Box")
            .Add("punch", Punch(125).Echoing(0.25, 0.12))
            .Add("death", KodrikFalls(Larynx.Kodrik(235).Cry("uoou", 0.36, [1.1, 1.3, 0.95, 0.65]), Punch(170)));
        rack.For("KC1_Archer")
            .Add("death", KodrikFalls(Larynx.Kodrik(360).Cry("aaii", 0.42, [1, 1.45, 1.2, 0.8]), Splinters(0.25, 6)));
        rack.For("KC1_Chinese")
            .Add("death", KodrikFalls(InTurn(0.2, Larynx.Kodrik(320).Cry("aa", 0.14, [1.1, 1.2]),
                Larynx.Kodrik(320).Cry("oou", 0.34, [0.95, 0.9, 0.75])), Bubbles(0.3, 5, 160)))
            .Add("throw", Whoosh(0.24, [450, 1400, 700]) + Cloth(0.14) * 0.3, Soft);
        // The with expression raises the rasp from 0.08 to 0.35 and leaves the pitch and
        // resonances as Kodrik(165) made them.
        rack.For("KC1_Mace")
            .Add("strike", (Punch(88) + Steel(310, 0.35) * 0.55 + Rubble(0.1, 4) * 0.3).Echoing(0.35, 0.15))
            .Add("death", KodrikFalls((Larynx.Kodrik(165) with { Rasp = 0.35 }).Cry("oaaom", 0.62, [1, 1.3, 1.1, 0.85, 0.6]), Steel(280)));
        rack.For("KC1_Shield")
            .Add("block", (Timber(165, 0.25) + Thud(95) * 0.7 + Steel(520, 0.4) * 0.35).Echoing(0.35, 0.15))
            .Add("death", KodrikFalls(Larynx.Kodrik(195).Cry("muaau", 0.5, [0.9, 1.25, 1.2, 0.7]),
                Ratchet(7, 0.06, [430, 520]) + Timber(170, 0.25)));
        // The cry enters 0.2 s into the blast and climbs from 420 to about 798 Hz, mixed in at
        // 0.16 so that the explosion covers most of it.
        rack.For("KC1_Gun")
            .Add("blast", Explosion(1.2) + Splinters(0.7, 10) * 0.3
                + Larynx.Kodrik(420).Cry("aii", 0.7, [1, 1.5, 1.9]).After(0.2) * 0.16, Usual + 3)
            .Add("shot", Gunshot(420, 0.35) + Sine(0.14, [420, 150]).Struck() * 0.8);
        // The envelope closes over the noise and the creak alone, bringing them up from silence
        // and back to it. The chimes are added outside it and keep their own strength.
        rack.For("KC1_Fly")
            .Add("arrival", (Noise(2.6).BandPass([350, 620, 400]).Throbbing([9, 12, 9], 0.95)
                + Creak(2.6, [30, 55, 28, 60, 30]) * 0.25).Shaped([0, 0.8, 1, 0.6, 0])
                + Orchestra.Run(Orchestra.Chime, "a5 a5", 0.16, 0).After(0.4) * 0.25)
            .Add("drop", Timber(260) + Twang(130, 0.2) * 0.5 + FallingWhistle(0.9, 1500).After(0.08) * 0.35, Soft);
        rack.For("KC1_Magus")
            .Add("pulse", (Orchestra.Run(Orchestra.Chime, "d5 a5 d6", 0.05, 0) + Whoosh(0.4, [700, 2500]) * 0.2).Echoing(0.9, 0.35), Soft)
            .Add("sunrise", Radiance("d4 a4 d5 e5", 0.9) + Thud(80, 0.5) * 0.4)
            .Add("treats", (Orchestra.Run(Orchestra.Harp, "d4 g4 a4 d5 e5 a5", 0.07, 0) + Twinkle(0.7, 7).After(0.25) * 0.25).Echoing(1,
                0.3), Soft)
            .Add("death", KodrikFalls((Larynx.Kodrik(255) with { Quaver = 0.09, Breath = 0.2 }).Cry("ooau", 0.75, [1.2, 1.3, 1, 0.7]),
                Twinkle(0.4, 6) + Timber(380)));
    }

    /// <summary>
    /// Pitch also sets the size of the throat: Morrak(78) scales the vowels by about 0.78 and
    /// Morrak(410) by about 1.01. Retuning a voice here therefore shifts its vowels as well.
    /// </summary>
    static void Morraks(EffectRack rack)
    {
        rack.For("MC1_Claws")
            .Add("death", MorrakFalls(Larynx.Morrak(150).Cry("eaar", 0.5, [1.3, 1.5, 1, 0.6]), Bones(0.35, 9)))
            .Add("blow", InTurn(0.035, Slash(2300), Slash(1900), Slash(1600)) + Cloth(0.18) * 0.6 + Thud(150, 0.12) * 0.5, Usual - 1);
        rack.For("MC1_Lance")
            .Add("death", MorrakFalls(Larynx.Morrak(105).Cry("oaou", 0.65, [1.1, 1.3, 0.9, 0.6]), Scrap(0.35, 5)))
            .Add("swap", Vanishing(220), Soft)
            .Add("blow", (Slash(1250) * 0.8 + Punch(150) * 0.7 + Timber(330) * 0.4).Echoing(0.3, 0.12), Usual - 1);
        // In the blow, the whoosh leads the cut by 50 ms, and the echo is applied to their sum so
        // that both share one tail.
        rack.For("MC1_Scythe")
            .Add("blow", (Whoosh(0.16, [700, 2600]) * 0.7
                + (Slash(2700) + Steel(1350, 0.55) * 0.3 + Thud(120, 0.14) * 0.5).After(0.05)).Echoing(0.4, 0.15), Usual - 1)
            .Add("death", MorrakFalls((Larynx.Morrak(78) with { Breath = 1.4 }).Cry("aaou", 0.9, [1.2, 1.1, 0.8, 0.6]),
                Bones(0.5, 14) + Steel(900) * 0.6))
            .Add("tornado", Whirlwind(2, 380) + Steel(1350, 1.5).Throbbing([5, 14], 1).After(0.3) * 0.25);
        // This voice is smoother than a plain Morrak, with the rasp down from 0.7 to 0.25, but
        // shakes more, with the quaver up from 0.012 to 0.04.
        rack.For("MC1_Seductive")
            .Add("death", MorrakFalls((Larynx.Morrak(410) with { Rasp = 0.25, Quaver = 0.04 }).Cry("iaao", 0.8, [1.2, 1.5, 1.1, 0.7]),
                Shards(0.3, 8)))
            .Add("metamorphosis", Hex(1, [620, 520, 300, 150]) + Cloth(0.6) * 0.3 + Shards(0.5, 8).Backwards() * 0.25)
            .Add("cast", (Orchestra.Run(Orchestra.Harp, "a4 bb4 d5 f5 g#5 a5", 0.055, 0) + Whoosh(0.6, [1200, 4200]) * 0.25).Echoing(1,
                0.35), Soft)
            .Add("charm", Lullaby(), Soft - 2);
        // In the blow, a rasp of 1 makes Larynx throb the cords in full at half their pitch and
        // flicker them by 0.1 + 0.8 = 0.9. The bones and the punch follow 50 ms behind the growl.
        rack.For("MC1_Wolf")
            .Add("death", MorrakFalls((Larynx.Morrak(340) with { Rasp = 0.2, Breath = 0.15 }).Cry("auuou", 1, [0.8, 1.45, 1.5, 1.3, 0.8]),
                Tumble(85)))
            .Add("blow", (Larynx.Morrak(95) with { Rasp = 1 }).Cry("rar", 0.26, [1, 1.5, 0.9])
                + (Bones(0.03, 3) + Punch(140)).After(0.05) * 0.55)
            .Add("landing", (Thud(58, 0.6) + Rubble(0.45, 16) * 0.4 + Hex(0.5, [140, 70]) * 0.4).Echoing(0.6, 0.2), Usual + 2);
        // Reversal turns the cry's fade into a swell and its falling tune into a rise from 152 to
        // 304 Hz. The echo has to come after it, or the tail would run backwards too. Four vowels
        // go with three tune points, as each list is spread over the whole cry by itself.
        rack.For("MC1_BadSoul")
            .Add("drain", (Larynx.Morrak(190) with { Breath = 2 }).Cry("iaou", 1.2, [1.6, 1.1, 0.8]).Backwards().Echoing(1, 0.5)
                + Hex(1.4, [330, 260, 440]) * 0.5, Soft);
        // The bare 1.3 converts to a constant Glissade, so the first syllable stays near 240 Hz
        // while the second slides from 222 to about 102.
        rack.For("MC1_Crossbow")
            .Add("death", MorrakFalls(InTurn(0.15, Larynx.Morrak(185).Cry("ie", 0.12, 1.3),
                Larynx.Morrak(185).Cry("eru", 0.42, [1.2, 0.9, 0.55])), Twang(110, 0.4) + Bones(0.3, 6)))
            .Add("swap", Vanishing(311), Soft);
        // The meteor's whoosh starts at 0.3 s and runs for 1.5, which ends it together with the
        // 1.8 s of flames; change these figures together.
        rack.For("MC1_Magician")
            .Add("death", MorrakFalls((Larynx.Morrak(125) with { Quaver = 0.08 }).Cry("moaoou", 0.95, [1, 1.4, 1.3, 0.9, 0.5]),
                Hex(0.6, [500, 120])))
            .Add("plasma", Hex(0.7, [260, 780, 620]) + Arcing(0.7, [70, 150]).Shaped([0, 0.4, 1, 0]) * 0.35)
            .Add("meteor", Hex(1.2, [73, 98, 110]) * 0.7 + Flames(1.8).Shaped([0, 0.6, 1, 0.5, 0])
                + Whoosh(1.5, [3200, 1400, 500], 5).After(0.3) * 0.5)
            .Add("tornado", Hex(0.6, [147, 294]) * 0.5 + Whirlwind(2.2, 290));
        rack.For("MC1_Bat")
            .Add("fly", Wingbeats(7) + InTurn(0.13, Screech(1.1), Screech(1)).After(0.1) * 0.4, Soft)
            .Add("metamorphosis", Hex(0.8, [130, 200, 520]) + Bones(0.5, 10) * 0.35 + Wingbeats(2).After(0.6) * 0.6, Soft);
    }

    /// <summary>
    /// Here only the heaviest bursts are set above Usual, the barrel by 3 and the rabbit's bomb by
    /// 2.
    /// </summary>
    static void Missiles(EffectRack rack)
    {
        rack.For("arrow")
            .Add("shoot", Twang(175, 0.22) + Snap(2000, 0.015) * 0.5 + Whoosh(0.2, [3200, 1700], 3) * 0.45, Soft)
            .Add("hit", Timber(390, 0.08) + Thud(170, 0.1) * 0.6 + Twang(260, 0.25).Throbbing(34, 0.9) * 0.35, Soft);
        // The steel click of the shot comes first, and the string, wood and air follow 20 ms
        // later.
        rack.For("bolt")
            .Add("shoot", Steel(1250, 0.05) * 0.6
                + (Twang(105, 0.2) + Timber(240, 0.09) * 0.7 + Whoosh(0.15, [2400, 1300]) * 0.4).After(0.02), Soft)
            .Add("hit", Punch(190) + Timber(290, 0.1) * 0.6 + Steel(1700, 0.1) * 0.25, Soft);
        rack.For("stone").Add("hit", Ringing(520, 0.07, 1, 1.9, 3.1) + Thud(150, 0.14) * 0.8 + Rubble(0.2, 6) * 0.35, Soft);
        rack.For("garlic").Add("hit", Squelch(0.25) + Thud(160, 0.12) * 0.6 + Hiss(0.6, [1700, 900]).After(0.05) * 0.25, Soft);
        rack.For("bomb").Add("burst", Explosion(0.8) + Crackle(0.6, 22).After(0.08) * 0.3);
        rack.For("barrel").Add("burst", Explosion(1.4) + Splinters(0.9, 20) * 0.45 + Flames(1.3).Shaped([0, 1, 0.4, 0]) * 0.2, Usual + 3);
        rack.For("cannonball")
            .Add("shoot", Gunshot(330, 0.7, echo: 1.1) + Steel(140, 0.5) * 0.15 + Creak(0.25, [60, 35]).After(0.25) * 0.1)
            .Add("burst", Explosion(0.7).LowPass(2200) + Rubble(0.6, 20) * 0.4);
        // In the landing, the filter's path is built for 0.45 s to match the twang that it shapes,
        // so the two lengths belong together.
        rack.For("rabbit")
            .Add("fly", Larynx.Kodrik(620).Cry("uiii", 0.6, [0.8, 1.3, 1.5, 1.3]).After(0.08)
                + Whoosh(0.6, [900, 2000, 1200]) * 0.5, Soft - 2)
            .Add("landing", Thud(150, 0.14) + Twang(150, 0.45).BandPass(Wavering(0.45, [500, 1300], 0.3, 17), 3) * 0.8, Soft)
            .Add("garlic", Thud(90, 0.3) + Squelch(0.4) * 0.8 + Hiss(1.1, [1500, 650]) * 0.45 + Bubbles(0.7, 9, 180) * 0.25)
            .Add("bomb", Explosion(1.05) + Rubble(0.7, 14) * 0.25, Usual + 2)
            .Add("holy", Radiance("g4 d5 g5", 0.6) + Orchestra.Run(Orchestra.Bell, "d5", 0, 0) * 0.5 + Thud(90, 0.4) * 0.6);
    }

    /// <summary>
    /// Each beat is 0.11 weaker than the one before: the seventh plays at 1 - 6 * 0.11 = 0.34.
    /// Counts up to ten keep the factor above zero.
    /// </summary>
    static Waveform Wingbeats(int count) =>
        InTurn(0.15, Enumerable.Range(0, count)
            .Select(n => (Whoosh(0.12 + n * 0.001, [300, 800, 350], 1) + Cloth(0.07) * 0.3) * (1 - n * 0.11)));

    /// <summary>
    /// Builds the Larynx directly, because the bat's resonance scale of 2.2 is not tied to its
    /// pitch. A pitch of 1.1 goes from 1650 Hz up to 2310 and down to 1320 within 0.11 s.
    /// </summary>
    static Waveform Screech(double pitch) => new Larynx(1500, 2.2, 0.2, 0.5).Cry("ie", 0.11, [pitch, pitch * 1.4, pitch * 0.8]);

    /// <summary>A musical box running down, for as long as the charm holds.</summary>
    static Waveform Lullaby() =>
        (Orchestra.Run(Orchestra.Chime, "a5 f5 d5 g#5 f5 d5 a5 f5 d5 bb5 a5", 0.3, 0).Shaped([1, 0.8, 0.5, 0.3])
        + Hex(1.5, [587, 440]) * 0.15).Echoing(1, 0.4);
}
