namespace Quellmark.Game;

/// <summary>A unit with no attack but two abilities: Sunrise, which burns the first three enemies, and Treats, which heals friends.</summary>
public abstract class KodrikCaster<TSelf> : KodrikUnit<TSelf> where TSelf : KodrikCaster<TSelf>, IUnitClass
{
    protected const int AuraEffect = 1;
    protected const float CastFrameTime = 0.1f, AuraFadeTime = 1;

    const int SunriseEffect = 0, GlowEffect = 2;
    const float HaltDistance = 4, frequency_sunrise = 0.15f, GlowTime = 1;

    protected static float treats_radius;

    protected Tools.ColliderManager collide_sunrise = null!;
    protected bool ability_treats, ability_sunrise;

    /// <summary>Seconds gathered towards the next strike or heal.</summary>
    protected float ability_frequency_timer;

    // Made with the first beam that each shines: a caster that never casts Sunrise has none.
    readonly ParticleController?[] particles_effect_sunrise = new ParticleController?[3];

    protected override int DeathSound => 3;

    protected override float ScanLength => HaltDistance;

    protected override bool TakesWalkCommand => true;

    protected virtual float SunriseRange => Settings.attack_radius;

    protected override void OnAwake()
    {
        base.OnAwake();
        collide_sunrise = MakeScanner(SunriseRange, EnemyMask);
    }

    protected void StartSunbeams()
    {
        for (int i = 0; i < Math.Min(particles_effect_sunrise.Length, collide_sunrise.total_count); i++)
            Shine(i, collide_sunrise.hit_list[i].Transform.X);
    }

    protected void StopSunbeams()
    {
        foreach (ParticleController? effect in particles_effect_sunrise)
            effect?.Stop(0);
    }

    /// <summary>One frame of Sunrise, on what its last scan found.</summary>
    /// <param name="extra">Added to the table's entry. A unit for which that leaves nothing is passed over.</param>
    /// <param name="bonus">Added to the hits that remain.</param>
    protected void hitThreeFirstEnemy(int extra, int bonus)
    {
        if (!Beat.IsDue(ref ability_frequency_timer, frequency_sunrise))
            return;
        int struck = 0;
        foreach (RayHit hit in collide_sunrise.hit_list)
        {
            if (struck == particles_effect_sunrise.Length)
                break;
            if (Victim.Of(hit.Collider, EnemyMask) is not { } victim)
                continue;
            int damage = victim.EntryOf(Settings.damage) + extra;
            if (victim.Unit is not null && damage <= 0)
                continue;
            victim.Hit(damage + bonus);
            if (victim.Unit is not null && struck >= 0)
                Shine(struck, hit.Transform.X);

            // Striking the base makes room for one unit more.
            struck += victim.Unit is null ? -1 : 1;
        }
    }

    /// <summary>Whether a wounded Kodrik is near, the caster included.</summary>
    protected bool CheckHeal()
    {
        foreach (RayHit hit in Around(treats_radius))
        {
            if (Victim.Of(hit.Collider, Masks.Kodrik)?.Unit is { } unit && unit.HP < unit.MAX_HP)
                return true;
        }
        return false;
    }

    /// <summary>Gives every Kodrik in reach a share of its full life.</summary>
    protected void HealFriends(float reach, float share)
    {
        foreach (RayHit hit in Around(reach))
        {
            if (Victim.Of(hit.Collider, Masks.Kodrik)?.Unit is not { } unit)
                continue;
            // A unit is healed again and again, so its glow stays on it once it has faded, for the next heal: its particles
            // are all out within a second of the glow's end.
            ParticleController glow = unit.GetEffect(Effect.HEAL)
                ?? GetGameObject(GlowEffect)!.Instantiate<ParticleController>(unit.Transform.Position, 0, unit.Transform);
            glow.Play(GlowTime, destroy_time: 0);
            unit.SetEffect(glow, Effect.HEAL);
            unit.Heal(share);
        }
    }

    ReadOnlySpan<RayHit> Around(float reach) => AreaLine.Cast(Middle, reach, Masks.Kodrik);

    void Shine(int beam, float x)
    {
        ParticleController effect = particles_effect_sunrise[beam] ??=
            GetGameObject(SunriseEffect)!.Instantiate<ParticleController>(Transform.Position, 0, Transform);
        effect.Transform.Position = new(x, 0);
        if (!effect.isPlay)
            effect.Play(0, 0);
    }
}
