/*
 * Runs the wolf's life around its leap: the bite, the return to the ground when death or victory
 * cuts a leap short, and the soul that rises after death. OnUpdate lets the base class go first
 * and then moves the soul and the shock wave, each by its own flag, while UpdateAlive hands
 * STATUS.JUMP to updateJump. SetupStaticData loads the settings that all wolves share, so it has
 * to run before any wolf acts. OnAwake records the height and collider offset from which SetLift
 * measures.
 */
namespace Quellmark.Game;

/// <summary>A Kodrik that an enchantress has turned. It bites and leaps, and when it dies the Kodrik's soul goes free.</summary>
public sealed partial class MorrakC1Wolf : MorrakC1Unit<MorrakC1Wolf>, IUnitClass
{
    const int SoulsSequence = 5, KodrikKinds = 8;
    const float SoulTime = 3, SoulSpeed = 2, SoulStartY = -4.8f;

    Transform soul_sprite = null!;
    SpriteRenderer kodrik_soul = null!;

    /// <summary>The roster index of the Kodrik that it was.</summary>
    int kodrik_soul_index = -1;

    bool soul_leaves;
    float timer;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.MORRAKS[5];

    public override byte[]? SetupState
    {
        get
        {
            Log.Info($"SAVE MorrakC1Wolf NAME: {Settings.name}");
            // The setter reads the values back by position, so both sides must keep the same order
            // and types.
            return Slot.Pack(wait_timer, jump_timer, Slot.Flags(jump), animation_timer, MAX_HP);
        }
        set
        {
            var saved = new SlotReader(value);
            Rearm(savedWait: saved.Float());
            jump_timer = saved.Float();
            // Going through SetAirborne restores BUSY and the colliders along with the flag;
            // animation_timer then tells updateJump how far along the arc the wolf is.
            SetAirborne(saved.Flags()[0]);
            animation_timer = saved.Float();

            // Its full life is that of the Kodrik it was, which no setting tells.
            if (saved.Float() is > 0 and var fullLife)
                MAX_HP = fullLife;
        }
    }

    public override IEnumerable<AnimationCue> Cues => [.. base.Cues, AnimationCue.Frames(SoulsSequence, KodrikKinds)];

    protected override float anim_time_attack => 0.13f;

    protected override float anim_time_attack_delay => 0.26f;

    protected override float? HitTime => 0.52f;

    public static void SetupStaticData()
    {
        // Damage is the only upgrade listed, and its price has a key other than the default one.
        Upgrades = new(settings, "MorrakWolf", Damage(price: "upgrade_damage_gold"));
        jump_time = settings.Get<float>("jump_time");
        jump_chance = settings.Get<float>("chance_of_jump");
        jump_duration = settings.Get<float>("jump_duration");
        jump_mana_cost = settings.Get<int>("jump_mana_cost");
        shock_wave_damage = settings.Get<int[]>("shock_wave_damage");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        kodrik_soul = Require<SpriteRenderer>("KodrikSoul");
        // The soul is there from the start but fully transparent until EndDeath shows it.
        kodrik_soul.Color = Color.White.WithAlpha(0);
        soul_sprite = kodrik_soul.Transform;
        (height_y, box_collider_pos_y) = (Transform.Y, box_collider!.Offset.Y);

        // The commander never builds a wolf, so it would never think of upgrading one.
        Upgrade(ai);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Once the Kodrik base is destroyed, a rising soul and a running wave both stop where they
        // are.
        if (level_manger.BASE_KODRIK.Destroyed)
            return;
        if (soul_leaves)
            UpdateSoul();
        if (shock_wave)
            checkShockWave();
    }

    protected override void UpdateAlive()
    {
        if (status == STATUS.JUMP)
            updateJump();
        else
            base.UpdateAlive();
    }

    protected override void UpdateVictory()
    {
        // Victory can come in mid-leap, so the body and its collider are put back on the ground
        // first.
        SetLift(0);
        base.UpdateVictory();
    }

    protected override void updateAttack()
    {
        base.updateAttack();
        // The base update may just have ended the attack, and a leap must not overwrite the new
        // status. It follows that jump_timer runs down only during attacks.
        if (status == STATUS.ATTACK)
            ConsiderJump();
    }

    // The biting animation runs on unseen during a leap.
    protected override void Attack()
    {
        if (jump || FirstVictim() is not { } victim)
            return;
        Strike(victim);
        Log.Info($"damage_value {(victim.Unit is null ? "BASE" : "KODRIK")}  ({ExtraDamage}) {victim.EntryOf(Settings.damage) + ExtraDamage}");
    }

    protected override bool OnMessage(object? message)
    {
        // Until an int arrives the index stays -1, for which EndDeath finds no soul to show.
        if (message is int index)
            kodrik_soul_index = index;
        return false;
    }

    protected override void StartDeath()
    {
        // A wolf killed in the air has to come down before the death begins, or its body would lie
        // at the height of the leap.
        SetLift(0);
        base.StartDeath();
    }

    /// <summary>
    /// The base version is not called: the object must outlast its death by SoulTime, and
    /// UpdateSoul deletes it.
    /// </summary>
    protected override void EndDeath()
    {
        // ElementAtOrDefault gives null for -1 or an index past the end, so an unknown Kodrik
        // leaves the sprite empty instead of throwing.
        kodrik_soul.Sprite = GetSpriteSequence(SoulsSequence)!.ElementAtOrDefault(kodrik_soul_index);
        kodrik_soul.Color = Color.White;
        (soul_leaves, timer) = (true, 0);
    }

    // The body fades in the first second, and the soul in the last.
    void UpdateSoul()
    {
        if ((timer += Time.DeltaTime) >= SoulTime)
        {
            Delete();
            return;
        }
        // At 0.5 seconds the body has alpha 0.5 and the soul 1. At 2.5 seconds the body is gone,
        // and the soul has alpha 0.5 and has risen from -4.8 to 0.2.
        SetChangeColor(Color.White.WithAlpha(1 - Math.Min(timer, 1)), 0);
        soul_sprite.Y = SoulStartY + SoulSpeed * timer;
        kodrik_soul.Color = Color.White.WithAlpha(Math.Min(1, SoulTime - timer));
    }
}
