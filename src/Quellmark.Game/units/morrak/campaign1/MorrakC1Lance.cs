namespace Quellmark.Game;

/// <summary>
/// Leads the Morraks of the first campaign. It strikes everyone in reach, drives the others on with its will to win, and
/// when badly hurt trades places, and then life, with the healthiest of them.
/// </summary>
public sealed class MorrakC1Lance : MorrakC1Unit<MorrakC1Lance>, IUnitClass
{
    const int SwapSound = 1, SwapPrice = 300;
    const float LifeExchangeDelay = 2;

    static float min_procent_teleport, willtowin_cooldown_time, willtowin_active_time;
    static int ability_willtowin_damage;
    static bool willtowin_available;

    /// <summary>Below 0 the will to win rests, above it runs.</summary>
    float alive_timer;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.MORRAKS[1];

    /// <summary>What every other Morrak of the campaign adds to its damage at this moment.</summary>
    public static int willtowin_damage { get; private set; }

    public override byte[]? SetupState
    {
        get => Slot.Pack(wait_timer, alive_timer);
        set
        {
            var saved = new SlotReader(value);
            Rearm(savedWait: saved.Float());
            alive_timer = saved.Float();
        }
    }

    protected override float anim_time_attack => 0.13f;

    protected override float anim_time_attack_delay => 0.36f;

    protected override float? HitTime => 0.39f;

    protected override int BlowSound => 2;

    protected override int TeamBuff => 0;

    public static void SetupStaticData()
    {
        Upgrades = new(settings, "MorrakLance", Damage(), Life(), BuildTime());
        willtowin_damage = 0;
        willtowin_available = Tools.AbilityAtLevel(settings.Get<int>("ability_willtowin_levels"), LevelManager.LEVEL);
        willtowin_cooldown_time = settings.Get<float>("ability_willtowin_cooldown_time");
        willtowin_active_time = settings.Get<float>("ability_willtowin_active_time");
        min_procent_teleport = settings.Get<float>("min_hp_teleport_interest");
        ability_willtowin_damage = settings.Get<int>("ability_willtowin_damage");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        alive_timer = -willtowin_cooldown_time;
    }

    protected override void UpdateAlive()
    {
        if (willtowin_available)
        {
            if ((alive_timer += Time.DeltaTime) >= willtowin_active_time)
                alive_timer = -willtowin_cooldown_time;
            willtowin_damage = alive_timer > 0 ? ability_willtowin_damage : 0;
        }
        base.UpdateAlive();
    }

    protected override void updateAttack()
    {
        if (!updateTeleport())
            base.updateAttack();
    }

    protected override void Attack()
    {
        foreach (RayHit hit in Hits)
        {
            if (Victim.Of(hit.Collider, EnemyMask) is { } victim)
                Strike(victim);
        }
    }

    protected override void EndAttack()
    {
        IN_BATTLE = false;
        base.EndAttack();
    }

    // The first lancer to fall takes the will to win with it for the rest of the battle.
    protected override void EndDeath()
    {
        (willtowin_damage, willtowin_available) = (0, false);
        base.EndDeath();
    }

    protected override void Destroy()
    {
        if (characters.Count == 0)
            willtowin_damage = 0;
    }

    bool updateTeleport()
    {
        if (!IN_BATTLE || ai.Mana < SwapPrice || LifeShare >= min_procent_teleport)
            return false;

        // One try for each attack.
        IN_BATTLE = false;
        return TrySwap();
    }

    bool TrySwap()
    {
        CharacterController? ally = LevelManager.list_morraks
            .Where(unit => unit != this && !unit.TELEPORTING && !unit.BUSY && unit.HP > MAX_HP * min_procent_teleport)
            .MaxBy(unit => unit.HP);
        if (ally is null)
            return false;
        ai.Mana = -SwapPrice;
        PlaySound(SwapSound);
        SwapPlacesWith(ally);
        Coroutine(LifeExchangeDelay, () => ExchangeLife(ally));
        return true;
    }

    // Life taken from or given to the dying would leave one of the two standing with none.
    void ExchangeLife(CharacterController ally)
    {
        if (!ally.IsAlive() || ally.HP <= 0 || DIE)
            return;
        (HP, ally.HP) = (Math.Min(ally.HP, MAX_HP), Math.Min(HP, ally.MAX_HP));
        UpdateLifeBar();
        ally.UpdateLifeBar();
    }
}
