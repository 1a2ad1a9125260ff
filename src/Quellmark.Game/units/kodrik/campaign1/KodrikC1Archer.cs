/*
 * Chooses between a flat and an arched shot by the number of friends in the last scan. StartAttack
 * picks the first pose, updateAttack scans again and changes the pose when the lane fills or
 * clears, and Attack looses the arrow to match. Without an enemy in the scan the attack ends.
 */
namespace Quellmark.Game;

/// <summary>Shoots from the queue as well as from the front: flat along a clear lane, and in an arc over any friends in it.</summary>
public sealed class KodrikC1Archer : KodrikUnit<KodrikC1Archer>, IUnitClass
{
    const int ArcSequence = 4, Arrow = 0;
    const float ShotTime = 0.6f, ArcAngle = 25.4f;

    Transform ap_horisontal = null!, ap_arc = null!;
    /// <summary>
    /// At most one of the two is set, and it names the pose now playing.
    /// </summary>
    bool attack_ark, attack_hor;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.KODRIKS[3];

    public static string? str_name => "kodrik_archer";

    public static float arrow_vleocity { get; private set; }

    public static int[] arrow_damage { get; private set; } = [];

    /// <summary>
    /// ShotTime serves this cue and HitTime alike, so a change to it moves the release of both
    /// shots.
    /// </summary>
    public override IEnumerable<AnimationCue> Cues => [.. base.Cues, new(ArcSequence, anim_time_attack, 0, ShotTime)];

    protected override float? HitTime => ShotTime;

    protected override int DeathSound => 0;

    /// <summary>
    /// Friends are scanned as well because their count decides the shot, so the target has to come
    /// from FirstEnemy.
    /// </summary>
    protected override int ScanMask => EnemyMask | Masks.Kodrik;

    protected override bool IsEmpowered => KodrikC1Mace.ability_kodriks_damage;

    public static void SetupStaticData()
    {
        SetupCommonUpgrades();
        arrow_damage = settings.Get<int[]>("damage_arrow");
        arrow_vleocity = settings.Get<float>("velocity_arrow");
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) =>
        PlayerUpgrade.ShowPage(umm, "kodrik_c1_archer", StepLife, StepBuildTime, StepDamage);

    protected override void OnAwake()
    {
        base.OnAwake();
        ap_horisontal = Require<Transform>("ap_horisontal");
        ap_arc = Require<Transform>("ap_arc");
    }

    protected override void updateQueue()
    {
        if (!TryStartAttack())
            base.updateQueue();
    }

    protected override void updateAttack()
    {
        Scan();
        if (FirstEnemy is null)
            EndAttack();
        else
            setupAttack(collider_manager.friend_count);
    }

    protected override void StartAttack()
    {
        // With both flags cleared, setupAttack cannot return early, so a new attack gets its
        // animation even if the last one used the same pose.
        attack_hor = attack_ark = false;
        setupAttack(collider_manager.friend_count);
        Engage();
    }

    protected override void Attack()
    {
        if (FirstEnemy is not { } target)
            return;
        bool overFriends = collider_manager.friend_count > 0;
        Vector2 source = (overFriends ? ap_arc : ap_horisontal).Position;
        // The aim keeps the height of the source, and only X moves to the target's near edge.
        Make<ArrowController>(Arrow, source)
            .Shoot(source, source with { X = NearEdge(target) }, value_upgrade_damage - damage_reduction_value, overFriends ? ArcAngle : 0);
    }

    /// <summary>Changing from one kind of shot to the other draws the bow afresh.</summary>
    void setupAttack(int friends)
    {
        // While attack_hor is set and no friend is counted, this returns. Once one friend is
        // counted, attack_ark is still false, so the flags swap and the arc animation starts.
        if (friends > 0 ? attack_ark : attack_hor)
            return;
        (attack_ark, attack_hor) = (friends > 0, friends <= 0);
        StartAnimation(attack_ark ? ArcSequence : AttackSequence, anim_time_attack, loop: true);
        ArmAttack();
    }
}
