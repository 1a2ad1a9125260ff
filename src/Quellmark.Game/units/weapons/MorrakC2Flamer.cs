/*
 * Burns one target at a time with a continuous flame that does its damage in beats. The base class
 * calls STATE each unpaused frame: PREPARE shows the idle figure, WAIT watches the lane, and
 * ATTACK keeps the flame, the roar and the aim on whatever FindTarget returns, until it returns
 * nothing and PREPARE follows. The target is looked up afresh each frame and not remembered, so
 * the flame can pass from one Kodrik to another without a break. Range and Damage hold the
 * upgrades' values, and the properties read them live, so a purchase counts from the next search
 * or hit.
 */
namespace Quellmark.Game;

/// <summary>The flame-thrower on the enemy's base in the second campaign. It burns the nearest Kodrik that it can bear on.</summary>
public sealed class MorrakC2Flamer : MorrakBaseWeapon, IUnitClass
{
    /// <summary>How far the flame's effect carries when it is not stretched.</summary>
    public const float FlameLength = 14;

    const float SteepestAngle = 60, IdleFrameTime = 0.5f, FlameVolume = 0.1f;

    static readonly EnemyUpgrade Range = EnemyUpgrade.Keyed(EnemyUpgrade.Kinds.Other, "upgrade_range", "upgrade_range_value");
    static readonly EnemyUpgrade Damage = EnemyUpgrade.Keyed(EnemyUpgrade.Kinds.Damage, "upgrade_damage", "upgrade_damage_value");

    static EnemyUpgrades? upgrades;
    static float attack_interval;

    ClipState anim_state = null!;
    SceneObject main_frame = null!, body = null!;
    Transform barrel = null!, muzzle = null!, ground = null!;
    ParticleController particle_controller = null!;
    SpriteAnimationHandler animation_handler = null!;
    Action STATE = null!;
    float hit_timer;
    bool roaring;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.MORRAKS[8];

    /// <summary>
    /// The cast drops any fraction, so 2.9 would add 2.
    /// </summary>
    public static int upgrade_range_value => (int)Range.Value;

    public static int upgrade_damage_value => (int)Damage.Value;

    public required Sprite[] AnimIdle { get; init; }

    public AudioClip? clipFlame { get; init; }

    public static void SetupStaticData()
    {
        upgrades = new(settings, "MorrakC2Flamer;", Range, Damage);
        attack_interval = settings.Get<float>("attack_interval");
        Log.Info($"##### Morrak C2 Flamer #####\n{Range.Describe(settings, "upgrade_range_step")}\n"
            + $"{Damage.Describe(settings, "upgrade_damage_step")}\n");
    }

    /// <summary>
    /// Does nothing until SetupStaticData has made the upgrades.
    /// </summary>
    public static void Upgrade(AI ai) => upgrades?.Buy(ai);

    protected override void OnCreate()
    {
        base.OnCreate();
        var sprite_renderer = Require<SpriteRenderer>("mainframe");
        main_frame = sprite_renderer.SceneObject;
        body = Require<Transform>("body").SceneObject;
        barrel = Require<Transform>("body/barrel");
        muzzle = Require<Transform>("body/barrel/muzzle");
        ground = Require<Transform>("ground");
        particle_controller = Require<ParticleController>("flame");
        animation_handler = new(sprite_renderer);
        anim_state = Require<ClipPlayer>()["morrak_flamer"];
        STATE = PREPARE;
    }

    protected override void OnFrame()
    {
        // The roar is a loop, and would go on behind the pause and the end of the battle.
        audio_source.Mute = GameUIController.Pause;
        base.OnFrame();
    }

    protected override void BuyUpgrades(AI ai) => Upgrade(ai);

    protected override void RunStage() => STATE();

    void PREPARE()
    {
        (main_frame.Active, body.Active) = (true, false);
        animation_handler.StartAnimation(AnimIdle, IdleFrameTime, 0, loop: true, forward: true);
        // Aim takes the height at which the flame ends from this transform.
        ground.Position = Vector2.Zero;
        STATE = WAIT;
    }

    void WAIT()
    {
        animation_handler.Update();
        // A null result fails the pattern, so the target and the angle are set on the lines below.
        if (FindTarget() is not var (target, angle))
            return;
        animation_handler.Stop(call_listeners: false);
        (main_frame.Active, body.Active) = (false, true);
        // The flame is placed and stretched before it is lit, or it would start with the shape of
        // the last attack.
        Aim(target, angle);
        particle_controller.Play(0, 0);
        Roar(true);
        STATE = ATTACK;
    }

    void ATTACK()
    {
        // Counts down in this stage alone. It starts at 0, so the first attack hits in its first
        // frame; later, losing the target freezes what is left, and a new target does not bring
        // the next hit forward.
        hit_timer -= Time.DeltaTime;
        if (FindTarget() is not var (target, angle))
        {
            particle_controller.Stop(0);
            Roar(false);
            STATE = PREPARE;
            return;
        }

        // Repeated each frame, because KeepLooping can bring the sound back only when it is
        // called.
        Roar(true);
        Aim(target, angle);
        if (hit_timer >= 0)
            return;
        // The officers' bonus is added at the moment of the hit, so a change in it counts at once.
        // When the collider yields no victim nothing is hit, but the wait below starts all the
        // same.
        Victim.Of(target, Masks.Kodrik)?.Hit(settings.damage, upgrade_damage_value + MorrakC2Officer.extra_damage);
        hit_timer = attack_interval;
    }

    /// <summary>The roar lasts as long as the attack, and comes back with the sound switch if the attack outlasts its silence.</summary>
    void Roar(bool wanted) => roaring = SoundManager.KeepLooping(audio_source, clipFlame, FlameVolume, wanted, roaring);

    (Collider Target, float Angle)? FindTarget()
    {
        foreach (RayHit hit in BaseWatch.FromMorraks(settings.attack_radius + upgrade_range_value))
        {
            // A Kodrik too steeply below the barrel is skipped for the next one, which also keeps
            // the angle within what the clip can show.
            if (hit.Collider is CapsuleCollider && !AngleOutOfRage(out float angle, hit.Collider.Transform.Position))
                return (hit.Collider, angle);
        }
        return null;
    }

    bool AngleOutOfRage(out float angle, Vector2 position)
    {
        angle = Vectors.Angle(Vectors.Left, position - barrel.Position);
        return angle > SteepestAngle;
    }

    /// <summary>Turns the gun, and stretches the flame so that it ends on the ground under the target.</summary>
    void Aim(Collider target, float angle)
    {
        // The pose is set first, because the flame's start and length are both measured from the
        // muzzle.
        SetAnimationTime(angle / SteepestAngle);
        float length = Vector2.Distance(muzzle.Position, new(target.Transform.X, ground.Y));
        Transform flame = particle_controller.Transform;
        flame.Position = muzzle.Position;
        flame.Angle = angle;
        // Only the length is stretched: 21 from muzzle to ground gives a scale of 21 / 14 = 1.5,
        // and the width stays at 1.
        flame.LocalScale = new(length / FlameLength, 1);
    }

    /// <summary>
    /// The clip serves as a dial and not as a movement: 30 of the 60 degrees puts it at half its
    /// length.
    /// </summary>
    void SetAnimationTime(float fraction) => anim_state.Time = anim_state.Clip.Length * fraction;
}
