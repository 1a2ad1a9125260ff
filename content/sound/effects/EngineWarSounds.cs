/*
 * Bakes the sounds of the second campaign's units, machines and munitions. Bake makes one rack and
 * hands it to four methods, which ask it with For for a rack per owner and chain their effects on
 * that. Each effect is layered from Foley's materials and a Larynx voice, then mastered to a level
 * relative to Soft, Usual or Loud. The helpers at the end hold sounds that are too particular for
 * Foley.
 */
using static Quellmark.Content.Sound.EffectRack;
using static Quellmark.Content.Sound.Foley;
using static Quellmark.Content.Sound.Oscillators;

namespace Quellmark.Content.Sound;

/// <summary>Campaign 2: helmets, sandbags and biplanes against gas masks, coils and greatcoats.</summary>
sealed class EngineWarSounds : Recipe
{
    public override string Name => "sound/c2";

    /// <summary>
    /// A property that builds its waveform anew at each reading: three ever softer knocks, 0.09
    /// seconds apart, as of a helmet bouncing.
    /// </summary>
    static Waveform Helmet => InTurn(0.09, Steel(740, 0.25), Steel(760, 0.15) * 0.5, Steel(750, 0.12) * 0.3);

    /// <summary>
    /// For leaves the shared rack as it is and returns a new one, so the order of the four calls
    /// doesn't affect the names. An effect is stored as owner, slash and name, such as
    /// "KC2_Box/punch".
    /// </summary>
    public override void Bake(Batch batch)
    {
        var rack = new EffectRack(batch);
        Kodriks(rack);
        KodrikMachines(rack);
        Morraks(rack);
        Munitions(rack);
    }

    /// <summary>
    /// Each playedAt must match the volume at which the game plays that effect, as the rack stores
    /// its inverse as gain: 0.25 gives 4. It must be above zero.
    /// </summary>
    static void Kodriks(EffectRack rack)
    {
        // KodrikFalls drops the body at 0.85 of the cry, here about 0.39 seconds in, and the gear
        // 0.06 later. A longer cry therefore delays the fall by itself.
        rack.For("KC2_Box")
            .Add("punch", (Punch(105) + Steel(480, 0.16) * 0.45 + Hiss(0.16, 4800).After(0.05) * 0.2).Echoing(0.25, 0.12), Usual, playedAt: 0.25)
            .Add("death", KodrikFalls(Larynx.Kodrik(210).Cry("uaarm", 0.46, [1.2, 1.35, 0.9, 0.6]),
                Scrap(0.25, 4) + Hiss(0.4, [5000, 2500])))
            .Add("landing", (Thud(62, 0.5) + Steel(210, 0.3) * 0.35 + Rubble(0.45, 16) * 0.4).Echoing(0.5, 0.2), Usual + 2)
            .Add("dash", RocketMotor(1.5, 520) + Larynx.Kodrik(250).Cry("iaaa", 0.6, [1, 1.3, 1.4]).After(0.1) * 0.5, Usual, playedAt: 0.5);
        // The cry is in two parts, a short call and a longer wail 0.17 seconds later, and the fall
        // is timed from the whole.
        rack.For("KC2_Captain")
            .Add("death", KodrikFalls(InTurn(0.17, Larynx.Kodrik(190).Cry("ma", 0.13, [1, 1.3]),
                Larynx.Kodrik(190).Cry("eiou", 0.45, [1.5, 1.2, 0.7])), Helmet))
            .Add("shot", Gunshot(1050, 0.16), Usual, playedAt: 0.3)
            .Add("knife", Slash(2900) + Punch(180) * 0.6, Usual, playedAt: 0.3)
            .Add("call", InTurn(0.2, TrenchWhistle(0.13), TrenchWhistle(0.5)).Echoing(0.7, 0.25), Usual, playedAt: 0.5);
        // The ratchet of the mine waits 0.4 seconds, until the two strokes of Digging are over.
        rack.For("KC2_Bunny")
            .Add("mine", Digging(1100) + Ratchet(4, 0.05, 1900).After(0.4) * 0.6, Usual, playedAt: 0.25)
            .Add("shot", Gunshot(1350, 0.11, echo: 0.35), Usual, playedAt: 0.5)
            .Add("fall", Whoosh(1.4, [1800, 900, 500]) * 0.7 + Cloth(0.9) * 0.5
                + Larynx.Kodrik(480).Cry("iaauu", 0.8, [1, 1.4, 1.3, 0.9]).After(0.15) * 0.6, Usual, playedAt: 0.4)
            .Add("stomp", (Punch(72) + Bones(0.15, 8) * 0.45 + Steel(390, 0.2) * 0.3).Echoing(0.4, 0.15), Usual + 2);
        // KodrikFalls turns all gear down to 0.3, so the factor of 1.5 brings the shield's clang
        // up to 0.45 of full scale.
        rack.For("KC2_Shield")
            .Add("death", KodrikFalls(Larynx.Kodrik(178).Cry("ouom", 0.5, [1, 1.3, 0.8, 0.7]), Steel(190, 0.8) * 1.5))
            .Add("shot", Gunshot(720, 0.22) + Steel(410, 0.25) * 0.12, Usual, playedAt: 0.3);
        // The with expression changes a copy of the voice, for this cry alone. The bolt is worked
        // at 0.5 seconds, after the shot's own 0.3.
        rack.For("KC2_Sniper")
            .Add("death", KodrikFalls((Larynx.Kodrik(300) with { Breath = 0.3 }).Cry("ieeu", 0.4, [1.4, 1.2, 1, 0.7]),
                Shards(0.15, 4) + Timber(320)))
            .Add("shot", Gunshot(900, 0.3, echo: 1.2) + Reload(1700).After(0.5) * 0.15, Usual, playedAt: 0.5);
        // The chime of the treats comes in at 0.25 seconds, just after the last of six clicks at
        // 0.225.
        rack.For("KC2_Engineer")
            .Add("treats", Ratchet(6, 0.045, [1500, 2100]) * 0.7
                + Orchestra.Run(Orchestra.Chime, "g5 c6 g6", 0.08, 0).After(0.25).Echoing(0.7, 0.3) * 0.7, Usual, playedAt: 0.5)
            .Add("sunrise", (Arcing(1.1, [65, 131, 131, 131]).LowPass([500, 4500, 2500], 3).Shaped([0.3, 1, 0.8, 0]) * 0.7
                + Radiance("c4 g4 c5", 0.7) * 0.6), Usual, playedAt: 0.5)
            .Add("death", KodrikFalls(InTurn(0.14, Larynx.Kodrik(330).Cry("oi", 0.13, [1, 1.3]),
                Larynx.Kodrik(330).Cry("oi", 0.13, [0.9, 1.15]), Larynx.Kodrik(330).Cry("ooi", 0.3, [0.85, 0.9, 0.6])), Scrap(0.4, 8)));
        rack.For("KC2_Pitcher")
            .Add("death", KodrikFalls(Larynx.Kodrik(285).Cry("uaaou", 0.52, [0.8, 1.4, 1.45, 0.75]), Helmet + Shards(0.2, 3) * 0.5))
            .Add("throw", Whoosh(0.19, [600, 2100, 1000]) + Cloth(0.1) * 0.35, Soft);
        // The rack's last click falls at 0.35 seconds, and the two motors start at 0.54 and 0.68.
        // They are driven together as one sound, while the ratchet stays outside the distortion.
        // Being played at 0.02, the effect is stored with a gain of 50.
        rack.For("KC2_Katiusha")
            .Add("death", KodrikFalls(Larynx.Kodrik(400).Cry("eaiu", 0.55, [1, 1.35, 1.5, 0.8]), Scrap(0.3, 5) + FallingWhistle(0.4, 2200)))
            .Add("launch", Ratchet(6, 0.07, [900, 1300]) * 0.5
                + InTurn(0.14, RocketMotor(0.9, 800), RocketMotor(1, 950)).Driven(2).After(0.54), Usual, playedAt: 0.02);
        // The three sniggers start lower each time, and each lasts 0.14 of its 0.2 seconds, which
        // leaves short gaps between them.
        rack.For("KC2_Deserter")
            .Add("death", KodrikFalls((Larynx.Kodrik(260) with { Rasp = 0.4, Quaver = 0.06 }).Cry("moou", 0.6, [1.2, 1.3, 0.9, 0.6]),
                Helmet))
            .Add("shot", Gunshot(1180, 0.14), Usual, playedAt: 0.3)
            .Add("planted", InTurn(0.2, Snigger(1.3), Snigger(1.2), Snigger(1.05)) + Timber(280) * 0.6, Usual, playedAt: 0.1);
    }

    static void KodrikMachines(EffectRack rack)
    {
        // The engine's shape begins and ends at zero, so the plane fades in and out by itself. The
        // gas is a loop instead: both its layers last 2.5 seconds, and they should stay equal, or
        // one would drop out before the loop comes round.
        rack.For("KC2_Plane")
            .Add("crash", Explosion(1.7) + Splinters(0.8, 12) * 0.3 + Scrap(1.2, 14).After(0.1) * 0.3, Usual + 3)
            .Add("engine", AeroEngine(4.5, [88, 90, 88, 76, 70, 68]).Shaped([0, 0.5, 1, 0.8, 0.35, 0]), Usual, playedAt: 0.3)
            .AddLoop("gas", Noise(2.5).BandPass(3300, 0.9).Flickering(25, 0.3)
                + Noise(2.5, 1).BandPass(700, 1.5).Flickering(12, 0.6) * 0.5, Soft - 2, playedAt: 0.3);
        rack.For("KC2_Gunner").Add("shot", Gunshot(800, 0.12, echo: 0.3) + Steel(2600, 0.07).After(0.05) * 0.1, Usual, playedAt: 0.5);
        // The reload begins at 0.55 seconds, under the tail of the 0.9 second shot.
        rack.For("KC2_Artillery").Add("shot",
            Gunshot(290, 0.9, echo: 1.5) + Steel(175, 0.6) * 0.15 + Reload(520).After(0.55) * 0.15, Usual, playedAt: 0.3);
    }

    static void Morraks(EffectRack rack)
    {
        // Both layers last 3 seconds so that the loop stays full to its end.
        rack.For("MC2_Flamer").AddLoop("flame", (Flames(3) + Noise(3, 2).BandPass(2600, 0.7) * 0.15).Driven(2), Soft - 2, playedAt: 0.1);
        // The engine's firing rate tells what happens to the plane: when struck it sinks from 135
        // to 45 a second, and in a dive it climbs from 95 to 175.
        rack.For("MC2_Plane")
            .Add("crash", Explosion(1.8) + Scrap(1.4, 20) * 0.35 + Flames(1.8).Shaped([0, 1, 0.5, 0]) * 0.15, Usual + 3)
            .Add("struck", Explosion(0.4) * 0.8 + Steel(330) * 0.4
                + AeroEngine(2, [135, 110, 75, 45]).Flickering(11, 1).Shaped([1, 0.9, 0.6, 0]) * 0.7, Usual, playedAt: 0.1)
            .Add("dive", (AeroEngine(2.6, [95, 120, 155, 175])
                + Harmonics(2.6, [420, 560, 760, 860], 1, 0.5, 0.3).Flickering(30, 0.3) * 0.3).Shaped([0.1, 0.6, 1, 1, 0]), Usual, playedAt: 0.25)
            .Add("gun", InTurn(0.07, Gunshot(980, 0.09, echo: 0.3), Gunshot(920, 0.1, echo: 0.4)), Usual, playedAt: 0.25);
        // Only the cry goes through Masked. Its low-pass at 1900 would take the brightness out of
        // the shards if they were put inside the brackets too.
        rack.For("MC2_Sniper")
            .Add("death", MorrakFalls(Masked((Larynx.Morrak(140) with { Breath = 1.3 }).Cry("ieru", 0.6, [1.3, 1.1, 0.6])),
                Shards(0.2, 5) + Tumble(100)))
            .Add("mine", Digging(850) + Reload(1300).After(0.4) * 0.6, Usual, playedAt: 0.3)
            .Add("shot", Gunshot(1250, 0.26, echo: 1.3) + Whoosh(0.3, [5200, 2200], 8) * 0.2, Usual, playedAt: 0.3);
        rack.For("MC2_Assault")
            .Add("death", MorrakFalls(Masked(Larynx.Morrak(118).Cry("aaro", 0.52, [1.2, 1.45, 1, 0.6])), Helmet + Tumble(95)))
            .Add("shot", Gunshot(640, 0.19), Usual, playedAt: 0.5)
            .Add("rocket", Gunshot(380, 0.2) * 0.7 + RocketMotor(0.9, 680), Usual, playedAt: 0.3)
            .Add("throw", Steel(2500, 0.2) * 0.5 + Whoosh(0.26, [400, 1300, 600]).After(0.06), Soft, playedAt: 0.3);
        // The gas starts with the creak of a valve, then the hiss at 0.15 seconds and the masked
        // voice at 0.3, so that each can be heard coming in.
        rack.For("MC2_Officer")
            .Add("death", MorrakFalls(Masked(Larynx.Morrak(88).Cry("raaoum", 0.85, [1.1, 1.5, 1.2, 0.8, 0.55])),
                Hiss(1, [3500, 1200]) + Tumble(80)))
            .Add("shot", Gunshot(860, 0.17) + Steel(1900, 0.08).After(0.07) * 0.12, Usual, playedAt: 0.2)
            .Add("blow", Punch(98) + Slash(1500) * 0.6, Usual, playedAt: 0.2)
            .Add("gas", Creak(0.25, [180, 320]) * 0.4 + Hiss(1.6, [3800, 2400, 1200]).After(0.15) * 0.7
                + Masked(Larynx.Morrak(75).Cry("uoaa", 1, [0.9, 1.1, 1.3])).After(0.3) * 0.6, Usual, playedAt: 0.3);
        // The trumpet climbs in tritones, c to f sharp to c, in keeping with the sound of Hex.
        // This voice has no mask, so its cry is left unfiltered.
        rack.For("MC2_Recruiter")
            .Add("death", MorrakFalls((Larynx.Morrak(205) with { Quaver = 0.07 }).Cry("eiaau", 0.7, [1, 1.5, 1.2, 0.6]),
                Cloth(0.5) + Shards(0.35, 6) * 0.6))
            .Add("hide", Hex(0.9, [700, 500, 260]) + Whoosh(0.9, [5000, 900]) * 0.6, Usual, playedAt: 0.1)
            .Add("shot", Gunshot(1500, 0.12) + Gunshot(1400, 0.13).After(0.03) * 0.6, Usual, playedAt: 0.3)
            .Add("recruit", Orchestra.Run(Orchestra.MutedTrumpet, "c4 f#4 c5", 0.16, 0.2).Echoing(1, 0.4)
                + Hex(1, [185, 260, 370]).After(0.2) * 0.7, Usual, playedAt: 0.3);
        // The cry throbs before it is masked, so the mask's distortion works on the trembling
        // voice.
        rack.For("MC2_Syringes")
            .Add("death", MorrakFalls(Masked(Larynx.Morrak(240).Cry("iieo", 0.55, [1.2, 1.6, 1.1, 0.6]).Throbbing(19, 0.6)),
                Shards(0.4, 14) + Bubbles(0.4, 6, 260) * 0.7))
            .Add("blow", Slash(3600) * 0.8 + Squelch(0.16).After(0.03) + Thud(170, 0.1) * 0.6, Usual, playedAt: 0.3)
            .Add("drain", Bubbles(1.1, 26, 240)
                + Noise(1.2).BandPass([500, 900, 2100], 7).Throbbing(13, 0.6).Shaped([0, 1, 1, 0]) * 0.6, Usual, playedAt: 0.3)
            .Add("capsule", Sine(0.08, [300, 900]).Struck() + Snap(1500) * 0.4 + Shards(0.25, 3).After(0.12) * 0.6, Usual, playedAt: 0.3);
        // In the explosion the arc swells for 0.65 seconds and the blast starts at 0.6. The
        // overlap of 0.05 keeps a hole from opening between them; a change to one time needs the
        // other changed as well.
        rack.For("MC2_Tesla")
            .Add("death", MorrakFalls(Larynx.Morrak(98).Cry("eaaou", 0.75, [1.4, 1.5, 1, 0.45]).Throbbing([60, 18], 0.9),
                Crackle(0.5, 20) + Scrap(0.3, 4)))
            .Add("blow", Punch(115) + Arcing(0.3, 110).Struck() * 0.8, Usual, playedAt: 0.5)
            .Add("discharge", (Snap(3500, 0.06) + Arcing(0.8, [120, 95, 100]).Shaped([1, 0.9, 0.6, 0]) + Thud(75, 0.4) * 0.5).Echoing(0.6,
                0.2), Usual, playedAt: 0.5)
            .Add("explosion", Arcing(0.65, [80, 150, 420]).Shaped([0.1, 0.3, 0.6])
                + (Explosion(1.3) + Arcing(1, [140, 50]).Struck() * 0.5 + Shards(0.6, 10) * 0.2).After(0.6), Usual + 2, playedAt: 0.5);
    }

    /// <summary>
    /// The owners here are projectiles and charges instead of units, but the names are built in the
    /// same way.
    /// </summary>
    static void Munitions(EffectRack rack)
    {
        rack.For("shuriken").Add("hit", Slash(3100) + Timber(460, 0.07) * 0.7 + Steel(1900, 0.3).Throbbing(40, 0.8) * 0.35, Soft);
        rack.For("anti_air").Add("burst", Explosion(0.6).HighPass(140).Echoing(1.2, 0.3) + Scrap(0.3, 4) * 0.15, Usual + 1, playedAt: 0.5);
        rack.For("missile").Add("burst", Explosion(0.55).Driven(1.5) + Crackle(0.4, 12) * 0.25, Usual, playedAt: 0.1);
        rack.For("shell").Add("burst", Explosion(1.3) + Rubble(1.1, 30).After(0.15) * 0.25, Usual + 2);
        rack.For("rocket").Add("burst", Explosion(0.85) + Hiss(0.5, [3000, 1200]) * 0.15);
        rack.For("grenade").Add("burst", Explosion(0.65) + Scrap(0.35, 6) * 0.15 + Rubble(0.5, 12) * 0.25, Usual + 2);
        rack.For("gas_grenade").Add("burst",
            Steel(620, 0.15) * 0.6 + Thud(130, 0.18) + Hiss(1.6, [4800, 2800, 1600]).After(0.05) * 0.5, Usual, playedAt: 0.3);
        // Glass breaks first, the thud follows at 0.08 seconds, and the flames grow from silence,
        // so the break stays clear.
        rack.For("molotov").Add("burst", Shards(0.3, 18) * 0.7 + Snap(3800, 0.06) * 0.7 + Thud(80, 0.4).After(0.08) * 0.5
            + Flames(1.9).Shaped([0, 1, 0.7, 0.45, 0.2, 0]), Usual + 2);
        // A faint click comes 0.05 seconds ahead of the blast. The delay is on the bracket, so
        // explosion and rubble move together.
        rack.For("mine").Add("burst", Steel(2100, 0.04) * 0.4 + (Explosion(0.9) + Rubble(0.8, 24) * 0.35).After(0.05), Usual + 2, playedAt: 0.5);
        // At -12 this has the highest level in the class. A shorter blast leads the long one by
        // 0.1 seconds.
        rack.For("nuclear_bomb").Add("burst",
            Explosion(1.2) * 0.8 + Explosion(2.6).After(0.1) + Flames(2.8).LowPass(900).Shaped([0, 0.5, 0.3, 0.12, 0]), Loud + 1);
        // The fuse is a single run of about 3 seconds and not a loop. Its sparks stop 0.1 seconds
        // before the hiss, which is just the length of the fade at the end.
        rack.For("dynamite")
            .Add("burst", Explosion(1.5) + Splinters(0.9, 14) * 0.3, Usual + 3)
            .Add("fuse", (Noise(3.1).BandPass([4200, 5600], 1.4).Flickering(60, 0.75) * 0.6 + Crackle(3, 90, thinning: 0)).Faded(0.02,
                0.1), Soft - 2);
    }

    /// <summary>The pea in the whistle makes it trill.</summary>
    static Waveform TrenchWhistle(double seconds) =>
        (Harmonics(seconds, Glissade.Along(seconds, time => 2100 + 70 * Math.Sin(Math.Tau * 38 * time)), 1, 0.12).Throbbing(38, 0.6)
            + Noise(seconds).BandPass(2200, 3) * 0.4).Faded(0.015, 0.05);

    /// <summary>
    /// The pitch is a factor on the voice's 290, and each snigger drops to 0.85 of it: 1.3 goes
    /// from 377 to about 320.
    /// </summary>
    static Waveform Snigger(double pitch) => Larynx.Kodrik(290).Cry("ee", 0.14, [pitch, pitch * 0.85]);

    /// <summary>
    /// Two strokes 0.18 seconds apart, the first with the ring of the spade and the second with a
    /// dull thud; spade is the pitch of that ring.
    /// </summary>
    static Waveform Digging(double spade) =>
        InTurn(0.18, Rubble(0.12, 9) + Steel(spade, 0.08) * 0.4, Rubble(0.14, 10) + Thud(140, 0.1) * 0.5);
}
