namespace Quellmark.Game;

/// <summary>Shoots whatever it has a clear line to, and from behind the front trades places with the foremost ally to get one.</summary>
public sealed class MorrakC1Crossbow : MorrakC1Unit<MorrakC1Crossbow>, IUnitClass
{
    const int BoltObject = 0, SwapSound = 1, SwapPrice = 100;

    Transform crossbow_bos = null!;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.MORRAKS[3];

    public static float bolt_velocity { get; private set; }

    protected override int ScanMask => Masks.PlayerSide | Masks.Morrak;

    protected override float anim_time_attack => 0.13f;

    protected override float anim_time_attack_delay => 0.4f;

    protected override float? HitTime => 0;

    public static void SetupStaticData()
    {
        Upgrades = new(
            settings,
            "MorrakCrossbow",
            Damage(price: "upgrade_damage_gold"),
            Life(price: "upgrade_life_gold"),
            BuildTime(price: "upgrade_build_time_gold") with { Label = "buid_time" });
        bolt_velocity = settings.Get<float>("velocity_bolt");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        crossbow_bos = Require<Transform>("crowssbow_pos");
    }

    protected override void updateWait()
    {
        if (wait_timer <= 0)
            IN_BATTLE = false;
        base.updateWait();
    }

    protected override void updateWalk()
    {
        Scan();
        if (FacesEnemy)
        {
            StartAttack();
            return;
        }
        Advance();
        if (checkFirstCharacter() is { } friend)
            teleporting(friend);
    }

    protected override void Attack()
    {
        if (FirstVictim() is not null)
            Make<BoltController>(BoltObject, crossbow_bos.Position).shoot(crossbow_bos.Position, ExtraDamage);
    }

    protected override void EndAttack()
    {
        IN_BATTLE = false;
        WalkOn();
    }

    /// <summary>The ally to trade places with, if there is one and the commander has paid for it.</summary>
    CharacterController? checkFirstCharacter()
    {
        if (FrontAlly() is not { DIE: false, IN_BATTLE: false, TELEPORTING: false } ally || ally is MorrakC1Lance or MorrakC1Crossbow)
            return null;

        // The first crossbow to think of an ally keeps it for good, so that a file of them does not pass it down the line.
        if (ally.friend_id == 0)
            ally.friend_id = gameObjectId;
        if (ally.friend_id != gameObjectId)
            return null;

        collider_manager.prepareCollidersList(ally.Transform.X, ally.Transform.Y + character_height_half, EnemyMask);
        if (Hits.Length == 0 || ai.Mana < SwapPrice)
            return null;
        ai.Mana = -SwapPrice;
        return ally;
    }

    CharacterController? FrontAlly()
    {
        CharacterController front = this;
        foreach (CharacterController unit in LevelManager.list_morraks)
        {
            if (!unit.FLYING && unit.Transform.X < front.Transform.X)
                front = unit;
        }
        return front == this ? null : front;
    }

    void teleporting(CharacterController friend)
    {
        PlaySound(SwapSound);
        SwapPlacesWith(friend);
    }
}
