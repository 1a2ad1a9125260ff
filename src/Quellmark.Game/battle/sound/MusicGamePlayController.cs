namespace Quellmark.Game;

/// <summary>The battle's three tracks on two sources that take turns, each fading in as the other fades out.</summary>
public sealed class MusicGamePlayController
{
    const float UsualFade = 2;

    readonly AudioSource one;
    readonly AudioSource two;
    readonly AudioClip? clip_kodrik_loos;
    readonly AudioClip? clip_morrak_loos;
    readonly AudioClip? clip_battle;
    MUSIC type = MUSIC.NONE;
    bool crossfade;

    // The fade runs from `one` to `two`; otherwise the other way.
    bool trigger;

    // The fade's position: at `time` only `one` is heard, at 0 only `two`.
    float timer;
    float time;

    /// <param name="clips">The player is losing, the enemy is losing, the battle is even.</param>
    public MusicGamePlayController(AudioSource one, AudioSource two, AudioClip?[] clips)
    {
        this.one = one;
        this.two = two;
        one.Loop = true;
        two.Loop = true;
        clip_kodrik_loos = clips[0];
        clip_morrak_loos = clips[1];
        clip_battle = clips[2];
        checkMusic(SettingsObject.Sound);
    }

    public enum MUSIC
    {
        BATTLE,
        KODRIK_LOOSE,
        MORRAK_LOOSE,
        NONE,
    }

    public MUSIC getType() => type;

    /// <summary>Follows the sound button: starts the battle track, or falls silent.</summary>
    public void checkMusic(bool enable)
    {
        if (enable && SettingsObject.Music)
            SetMusic(MUSIC.BATTLE, UsualFade);
        else
            Silence();
    }

    /// <summary>Fades to a track; NONE stops at once. Ignored unless both switches are on.</summary>
    public void SetMusic(MUSIC type, float sec)
    {
        if (!SettingsObject.Music || !SettingsObject.Sound)
            return;
        time = sec;
        this.type = type;
        if (type == MUSIC.NONE)
        {
            Silence();
            return;
        }

        trigger = one.IsPlaying;
        timer = trigger ? sec : 0;
        var incoming = trigger ? two : one;
        incoming.Clip = type switch
        {
            MUSIC.BATTLE => clip_battle,
            MUSIC.KODRIK_LOOSE => clip_kodrik_loos,
            MUSIC.MORRAK_LOOSE => clip_morrak_loos,
            _ => null,
        };

        // Silent until the first step of the fade, or the track would open with a one-frame blare.
        incoming.Volume = 0;
        incoming.Play();
        crossfade = true;
    }

    public void update()
    {
        if (!crossfade)
            return;
        timer = Math.Clamp(timer + (trigger ? -Time.DeltaTime : Time.DeltaTime), 0, time);
        if (trigger ? timer <= 0 : timer >= time)
        {
            var outgoing = trigger ? one : two;
            outgoing.Stop();
            outgoing.Clip = null;
            crossfade = false;
        }

        one.Volume = crossfade ? timer / time : trigger ? 0 : 1;
        two.Volume = 1 - one.Volume;
    }

    /// <summary>A debug view for a component's GUI step: a button to force each track, and the state of the fade.</summary>
    public void OnGUI()
    {
        const float Top = 0.2f, Width = 0.4f, Row = 0.06f;
        var style = Tools.defaultStyle(Anchor.Center);
        var y = Top;
        for (var track = MUSIC.BATTLE; track < MUSIC.NONE; track++, y += Row)
        {
            if (Gui.Button(Tools.scaleRectW(0, y, Width, Row), track.ToString(), style))
                SetMusic(track, UsualFade);
        }

        var state = $"{type} {timer:0.00}\none {one.Volume:0.00} {one.IsPlaying}\ntwo {two.Volume:0.00} {two.IsPlaying}";
        Gui.Box(Tools.scaleRectW(0, y, Width, 2 * Row), state, style);
    }

    void Silence()
    {
        one.Stop();
        two.Stop();
        crossfade = false;
    }
}
