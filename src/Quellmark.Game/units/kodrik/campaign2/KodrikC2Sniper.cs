/*
 * Fits the common shooter for one shot in each loop of the attack animation. Both updateQueue and
 * TryStartAttack scan afresh and attack as soon as there is a target, without asking for a free
 * place ahead. From then on updateAttack watches the animation frame and fires.
 */
namespace Quellmark.Game;

/// <summary>Shoots from far back, past the friends in front, and sees the enemies that hide from everyone else.</summary>
public sealed class KodrikC2Sniper : KodrikShooter<KodrikC2Sniper>, IUnitClass
{
    const int ShotFrame = 1;
    const float ShotVolume = 0.5f;

    static float bullet_velocity;

    /// <summary>This loop's shot has been fired.</summary>
    bool shoot;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.KODRIKS[3];

    public override IEnumerable<AnimationCue> Cues => [AnimationCue.Frames(AttackSequence, ShotFrame + 1)];

    protected override int ScanMask => Masks.EnemySide | Masks.Object | Masks.Hidden;

    public static void SetupStaticData()
    {
        SetupCommonUpgrades();
        bullet_velocity = settings.Get<float>("bullet_velocity");
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) => PlayerUpgrade.ShowPage(umm, "kodrik_c2_sniper", StepLife, StepBuildTime, StepDamage);

    /// <summary>
    /// The ordinary queueing runs only when the scan finds no target.
    /// </summary>
    protected override void updateQueue()
    {
        if (!TryStartAttack())
            base.updateQueue();
    }

    protected override bool TryStartAttack()
    {
        Scan();
        if (HasTarget)
            StartAttack();
        return HasTarget;
    }

    protected override void updateAttack()
    {
        base.updateAttack();
        // Frame 0 arms the next shot. Frame 1 can last for several updates, and the flag keeps
        // them from firing more than once.
        if (animation_handler.Frame == 0)
        {
            shoot = false;
        }
        else if (HasTarget && !shoot && animation_handler.Frame == ShotFrame)
        {
            shoot = true;
            Fire(bullet_velocity, ShotVolume);
        }
    }
}
