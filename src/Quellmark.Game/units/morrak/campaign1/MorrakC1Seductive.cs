namespace Quellmark.Game;

/// <summary>The enchantress deals no damage. She stuns with love, turns the wounded into wolves, and may outlive herself as a bad soul.</summary>
public sealed partial class MorrakC1Seductive : MorrakC1Unit<MorrakC1Seductive>, IUnitClass
{
    const int TransformSequence = 5, MetamorphoseSound = 2;
    const float GarlicStunTime = 2, TransformFrameTime = 0.1f, SoulWaitTime = 0.5f;

    static int metamorphose_price, metamorphose_levels, self_metamorphose_price, self_metamorphose_levels;
    static float metamorphose_min_life_percent;

    Transform sr_cast_pos = null!;

    /// <summary>The last thing that a rabbit's burst told her.</summary>
    string? msg;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.MORRAKS[4];

    // A cast is not saved: she walks up and begins it again.
    public override byte[]? SetupState
    {
        get => base.SetupState;
        set
        {
            if (status == STATUS.WAIT)
                base.SetupState = value;
            else
                WalkOn();
        }
    }

    protected override int ScanMask => Masks.PlayerSide | Masks.Morrak;

    protected override float anim_time_attack => 0.14f;

    public static void SetupStaticData()
    {
        Upgrades = new(settings, "MorrakSeductive", Life(price: "upgrade_life_gold"), BuildTime(price: "upgrade_build_time_gold"));
        metamorphose_price = settings.Get<int>("metamorphose_price");
        metamorphose_levels = settings.Get<int>("metamorphose_levels");
        metamorphose_min_life_percent = settings.Get<float>("metamorphose_min_life_percent");
        self_metamorphose_price = settings.Get<int>("self_metamorphose_price");
        self_metamorphose_levels = settings.Get<int>("self_metamorphose_levels");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        sr_cast_pos = Require<Transform>("cast_pos");
    }

    protected override bool OnMessage(object? message)
    {
        if (message is not string text)
            return false;
        msg = text;

        // She can still be hit while she turns into a soul, and a stun then would make her die, and pay, a second time.
        if (text == "garlic" && status is not (STATUS.WAIT or STATUS.DIE))
        {
            StartWait(GarlicStunTime);
            LivingTarget?.CommandListener(COMMAND.WAIT, 0f);
        }
        return false;
    }

    protected override void updateIdle() => UpdateIdle();

    // Only the nearest hit counts, so a friend in front hides whoever stands beyond.
    protected override void updateWalk()
    {
        Scan();
        if (!FacesEnemy)
            Advance();
        else if (!TryCastAtNearest())
            GoIdle();
    }

    protected override void StartDeath()
    {
        if (Tools.AbilityAtLevel(self_metamorphose_levels, LevelManager.LEVEL) && ai.Mana >= self_metamorphose_price && msg != "holy")
            DieMetamorphose();
        else
            base.StartDeath();
    }

    void UpdateIdle()
    {
        Scan();
        if (Hits.Length == 0)
            Resume();
        else
            TryCastAtNearest();
    }

    bool TryCastAtNearest() => Hits[0].IsOn(Layers.KODRIK) && enemyCheckAttack(Hits[0].Transform);

    void GoIdle()
    {
        IN_BATTLE = false;
        stage = null;
        enemy_transform = null;
        Stand(STATUS.IDLE);
    }

    void DieMetamorphose()
    {
        (IN_BATTLE, status) = (false, STATUS.DIE);
        ai.Mana = -self_metamorphose_price;
        PlaySound(MetamorphoseSound);
        StartAnimation(TransformSequence, TransformFrameTime, loop: false);
        SetListeners(() =>
        {
            Summon(MorrakC1Badsoul.settings, Transform.Position).CommandListener(COMMAND.WAIT, SoulWaitTime);
            Delete();
        });
    }

    CharacterController Summon(CharacterSettings kind, Vector2 position) =>
        level_manger.prefabs_dict_char[kind.name].Instantiate<CharacterController>(position);
}
