/*
 * Turns scores into finished stereo loops, one recipe for each piece. Track reads the shared
 * themes first, so that the piece's own score can use what they define. Perform lets every voice
 * add itself to the same two buffers, then adds the hall, evens out the swells if asked, and sets
 * the final level.
 */
namespace Quellmark.Content.Sound;

/// <summary>Performs each score as a stereo loop.</summary>
sealed class Soundtrack : IRecipeBook
{
    // Battle music has to stay under the fighting, its swells too.
    const double MenuLevel = -23, BattleLevel = -31, MostSwell = 3, HallWetness = 0.12;

    public IEnumerable<Recipe> Recipes =>
    [
        Track("music/menu", "menu.score", MenuLevel),
        Track("music/c1/briefing", "c1-briefing.score", MenuLevel - 1),
        Track("music/c1/battle", "c1-battle.score", BattleLevel, MostSwell),
        Track("music/c1/kodrik_losing", "c1-kodrik-losing.score", BattleLevel, MostSwell),
        Track("music/c1/morrak_losing", "c1-morrak-losing.score", BattleLevel, MostSwell),
        Track("music/c2/briefing", "c2-briefing.score", MenuLevel - 1),
        Track("music/c2/battle", "c2-battle.score", BattleLevel, MostSwell),
        Track("music/c2/kodrik_losing", "c2-kodrik-losing.score", BattleLevel, MostSwell),
        Track("music/c2/morrak_losing", "c2-morrak-losing.score", BattleLevel, MostSwell),
    ];

    static Recipe Track(string name, string file, double level, double? swell = null) =>
        Recipe.Of(name, batch => batch.Sound("", Waveform.Rate, Perform(new MusicScore("themes.score", file), level, swell)));

    static float[][] Perform(MusicScore score, double level, double? swell)
    {
        // Both sides are exactly as long as the score, which makes that the length of the loop.
        float[][] sides = [new float[Waveform.Count(score.Seconds)], new float[Waveform.Count(score.Seconds)]];
        foreach (ScoreVoice voice in score.Voices)
            voice.Perform(sides[0], sides[1]);

        // The echo of the last bars wraps round into the first, so the loop has no seam.
        Waveform dry = new Waveform(sides[0]) + new Waveform(sides[1]);
        // The side's index seeds its echo, so left and right get different halls from the same
        // mix.
        foreach (var (seed, side) in sides.Index())
            dry.Reverberation(score.HallSeconds, seed).AddTo(side, 0, HallWetness);
        // Menu and briefing tracks pass no swell and keep their full dynamics.
        if (swell is { } most)
            Mastering.Levelled(sides, most);

        // One gain from the average of both sides preserves the stereo balance. Limiting comes
        // last because the gain may raise the peaks.
        double gain = Mastering.Gain(level) / sides.Average(side => Mastering.Sustained(new(side)));
        return [.. sides.Select(side => Mastering.Limited(new Waveform(side) * gain).Samples)];
    }
}
