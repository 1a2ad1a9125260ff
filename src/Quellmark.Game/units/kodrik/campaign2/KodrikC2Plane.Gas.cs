namespace Quellmark.Game;

// The gas is laid in short strips, each of which hurts once it is complete. None of it is saved.
public sealed partial class KodrikC2Plane
{
    const float StripLength = 4, GasLingerTime = 5;

    static float enemy_detection_distance, gas_hit_duration_sec, gas_hit_frequency_sec;

    readonly List<GasStrip> list_infected_areas = [];
    Transform gas = null!, gas_emiter = null!, ground = null!;
    ParticleController particle_controller = null!;
    int active_area_index;

    /// <summary>A strip is being laid.</summary>
    bool gen_area;

    bool gas_sound_play;
    AudioClip? gas_sound;

    record struct GasStrip(float Start, float End, float SecondsLeft, float SecondsToTick);

    protected override void Destroy()
    {
        if (!gas.IsAlive())
            return;
        StopSpraying();
        gas.SceneObject.Remove(GasLingerTime);
    }

    void PrepareGas()
    {
        gas_sound = GetAudioClip(GasSound);
        gas_emiter = Require<Transform>("gas_emiter");
        particle_controller = Make<ParticleController>(GasEffect, gas_emiter.Position);
        gas = particle_controller.Transform;
        ground = particle_controller.Require<Transform>("ground");
    }

    void Spray()
    {
        gas.Position = gas_emiter.Position;
        ground.Position = new(Transform.X, 0);
        if (AreaLine.Cast(new(Transform.X, character_height_half), enemy_detection_distance / 2, Masks.Morrak).IsEmpty)
        {
            StopSpraying();
            return;
        }
        if (!particle_controller.isPlay)
            particle_controller.Play(0, 0);
        GenAreaStart();
    }

    void StopSpraying()
    {
        if (particle_controller.isPlay)
            particle_controller.Stop(0);
        gen_area = false;
    }

    void GenAreaStart()
    {
        float x = Transform.X;
        if (!gen_area)
        {
            (active_area_index, gen_area) = (list_infected_areas.Count, true);
            list_infected_areas.Add(new(x, x, gas_hit_duration_sec, gas_hit_frequency_sec));
            return;
        }
        float start = list_infected_areas[active_area_index].Start;
        list_infected_areas[active_area_index] = new(start, x, gas_hit_duration_sec, SecondsToTick: 0);
        gen_area = MathF.Abs(x - start) <= StripLength;
    }

    void UpdateStrips()
    {
        for (int i = 0; i < list_infected_areas.Count; i++)
        {
            GasStrip strip = list_infected_areas[i];
            if (strip.SecondsLeft <= 0)
            {
                // Removing one now would move the strip that is being laid away from its index.
                if (!gen_area)
                    list_infected_areas.RemoveAt(i--);
                continue;
            }
            if (strip.SecondsToTick < 0)
            {
                strip.SecondsToTick = gas_hit_frequency_sec;
                var middle = new Vector2((strip.Start + strip.End) / 2, character_height_half);
                AreaLine.Strike(middle, MathF.Abs(strip.End - strip.Start) / 2, Masks.Morrak, Settings.damage, 0, spareUnlisted: true);
            }
            strip.SecondsLeft -= Time.DeltaTime;
            strip.SecondsToTick -= Time.DeltaTime;
            list_infected_areas[i] = strip;
        }
        SetGasSound(list_infected_areas.Count > 0);
    }

    /// <summary>The hiss is a loop and the engine a long drone: neither may go on behind the pause or the end of the battle.</summary>
    protected override void OnLateFrame()
    {
        if (GetAudioSource is { } source)
            source.Mute = GameUIController.Pause;
    }

    /// <summary>The hiss comes back with the sound switch while there is gas.</summary>
    void SetGasSound(bool on) => gas_sound_play = SoundManager.KeepLooping(GetAudioSource, gas_sound, Volume, on, gas_sound_play);
}
