/*
 * Adds mine laying to the shooting of a marksman. In updateWalk a target comes first, then a
 * chance to lay a mine, and only then a step forward. Mining makes the roll and starts the
 * animation; ArmLaying hooks LayMine to the moment of the mine and EndLaying to the end, after
 * which the unit walks on. action_mining is the permit for this and is dropped when laying begins.
 * The figures, the upgrade and the countdown are static, so one sniper's change reaches the
 * others.
 */
namespace Quellmark.Game;

/// <summary>Shoots from farther than anyone else, and may stop once on its way to lay a mine.</summary>
public sealed class MorrakC2Sniper : MorrakC2Marksman<MorrakC2Sniper>, IUnitClass
{
    const int MineSound = 1, MineFrame = 8;
    const float MineVolume = 0.3f, MiningInterval = 1, LastMinePlace = 30;

    static int max_mine_count;
    static float mining_chance;

    /// <summary>Seconds until the next chance of a mine. All snipers count down this one timer.</summary>
    static float minig_timer;

    /// <summary>None once the unit has laid its mine.</summary>
    Func<bool>? action_mining;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.MORRAKS[6];

    /// <summary>Whether snipers also shoot at the player's commandos.</summary>
    public static bool can_bunny_kill { get; private set; }

    public static int[] mine_damage { get; private set; } = [];

    /// <summary>The reach of every mine, the player's too, and the least distance between two of the enemy's.</summary>
    public static float mine_explode_radius { get; private set; }

    public override IEnumerable<AnimationCue> Cues => [.. base.Cues, Cue(LayingSequence, MineTime)];

    public override byte[]? SetupState
    {
        // The shared countdown is saved with each sniper, so on loading the sniper restored last
        // decides its value.
        get => Slot.Pack(wait_timer, minig_timer);
        set
        {
            var saved = new SlotReader(value);
            Rearm(savedWait: saved.Float());
            (minig_timer, restored) = (saved.Float(), true);
            // The callbacks of the animation are not saved, so a sniper caught while laying gets
            // them again.
            if (status == STATUS.MINING)
                ArmLaying();
        }
    }

    protected override int ShotSound => 2;

    protected override int ScanMask => can_bunny_kill ? Masks.PlayerSide | Masks.Target : Masks.PlayerSide;

    protected override int BulletMask => restored ? Masks.PlayerSide : ScanMask;

    /// <summary>
    /// At 0.1 seconds a frame this would be 0.8. Cues and ArmLaying both use it, which keeps the
    /// cue and the mine together.
    /// </summary>
    float MineTime => MineFrame * anim_time_attack;

    public static void SetupStaticData()
    {
        characters.Clear();
        string upgrades = SetupUpgrades("MorrakC2Sniper");
        int bunnyLevel = settings.Get<int>("upgrade_can_kill_bunny_level");
        // The level has to be passed, not just reached: with a setting of 5 the ability is free
        // from level 6. Setting up again also drops one that was bought before.
        can_bunny_kill = LevelManager.LEVEL > bunnyLevel;
        bullet_velocity = settings.Get<float>("bullet_velocity");
        max_mine_count = settings.Get<int>("max_mine_count");
        mining_chance = settings.Get<float>("mining_chance");
        mine_damage = settings.Get<int[]>("mine_damage");
        mine_explode_radius = settings.Get<float>("mine_explode_radius");
        Log.Info($"##### Morrak C2 Sniper #####\n{upgrades}can_bunny_kill: {can_bunny_kill} upgrade_can_kill_bunny_level: {bunnyLevel}\n");
    }

    public static new void Upgrade(AI ai)
    {
        int price = settings.Get<int>("upgrade_can_kill_bunny_price");
        // The sniper's own upgrade is bought first, once and only with enough gold; the common
        // upgrades get what is left.
        if (!can_bunny_kill && ai.gold >= price)
        {
            can_bunny_kill = true;
            ai.gold -= price;
            Log.Info("AI UPGRADE: MorrakC2Sniper; can_bunny_kill = true;");
        }
        Upgrades.Buy(ai);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        (minig_timer, action_mining) = (MiningInterval, Mining);
    }

    protected override void updateWalk()
    {
        Scan();
        // A missing action gives null, which also differs from true, so a sniper whose mine is
        // laid just advances.
        if (HasTarget)
            StartAttack();
        else if (action_mining?.Invoke() != true)
            Advance();
    }

    bool Mining()
    {
        // Room is tested first, so the timer stands still where no mine may lie. Two walking
        // snipers that both have room run it down twice as fast.
        if (!HasRoomForMine() || (minig_timer -= Time.DeltaTime) >= 0)
            return false;
        minig_timer = MiningInterval;
        // The interval is spent before the roll, so a failure costs a full second. With a chance
        // of 0.2, a roll of 0.1 lays a mine and 0.2 does not.
        if (Chance.Value >= mining_chance)
            return false;
        StartLaying(hold: 0, loop: true);
        ArmLaying();
        return true;
    }

    bool HasRoomForMine()
    {
        int count = 0;
        foreach (MineController mine in MineController.mines)
        {
            if (mine.side != SIDE.MORRAK)
                continue;
            // One Morrak mine closer than the radius is enough to refuse; the player's mines were
            // skipped above and do not count.
            if (MathF.Abs(mine.Transform.X - Transform.X) < mine_explode_radius)
                return false;
            count++;
        }
        return Transform.X < LastMinePlace && count < max_mine_count;
    }

    void ArmLaying()
    {
        // Both a fresh start and a restore come through here, so the permit is used up in either
        // case.
        action_mining = null;
        SetListeners(EndLaying);

        // A mine that was down before a save comes back by its own record.
        if (animation_handler.timeTotal < MineTime)
            animation_handler.AddActionInTime(MineTime, LayMine);
    }

    void LayMine()
    {
        Make<MineController>(ChargeObject, Transform.Position).Setup(Layers.KODRIK, mine_damage, WeaponBonus);
        if (restored)
            Log.Info("MorrakC2Sniper lays its mine after a restore");
        else
            PlaySound(MineSound, MineVolume);
    }

    void EndLaying()
    {
        if (restored)
            Log.Info("Listeners status = STATUS.WALK");
        WalkOn();
    }
}
