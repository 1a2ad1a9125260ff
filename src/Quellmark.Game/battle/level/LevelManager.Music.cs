/*
 * Chooses the battle track from how far units have pushed past the middle; a Morrak deep in the
 * player's ground outranks a Kodrik deep in the enemy's.
 */
using static Quellmark.Game.MusicGamePlayController;

namespace Quellmark.Game;

// The music follows the front line.
public sealed partial class LevelManager
{
    const float HomeGround = 16, TrackHoldTime = 5, TrackFadeTime = 2;

    float music_trigger_timer;

    void UpdateMusic(MusicGamePlayController music)
    {
        if (music_trigger_timer > 0)
            music_trigger_timer -= Time.DeltaTime;

        MUSIC track = list_morraks.Exists(static unit => unit.Transform.X < -HomeGround) ? MUSIC.KODRIK_LOOSE
            : list_kodriks.Exists(static unit => unit.Transform.X > HomeGround) ? MUSIC.MORRAK_LOOSE
            : MUSIC.BATTLE;
        // The timer restarts while a side is pressed, so the battle track returns only five
        // seconds after the last such frame.
        if (track != MUSIC.BATTLE)
            music_trigger_timer = TrackHoldTime;
        else if (music_trigger_timer > 0)
            return;
        if (music.getType() != track)
            music.SetMusic(track, TrackFadeTime);
    }
}
