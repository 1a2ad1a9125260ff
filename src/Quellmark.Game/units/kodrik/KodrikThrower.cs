/*
 * Turns the targets that KodrikLobber finds into throws, leaving the missile itself to the
 * subclass's Throw. CheckTargets starts the attack, and Attack then throws from drop_point.
 * IN_BATTLE goes up when an attack starts and down when it ends or finds no target.
 */
namespace Quellmark.Game;

/// <summary>Throws by hand, again and again, for as long as it has a target.</summary>
public abstract class KodrikThrower<TSelf> : KodrikLobber<TSelf> where TSelf : KodrikThrower<TSelf>, IUnitClass
{
    const int ThrowSound = 1;

    Transform drop_point = null!;

    protected override float anim_time_attack_delay => 0.56f;

    protected abstract void Throw(Vector2 source, RayHit target);

    protected override void OnAwake()
    {
        base.OnAwake();
        drop_point = Require<Transform>("drop_point");
    }

    protected override void updateWalk()
    {
        Scan();
        HaltOrAdvance();
    }

    protected override bool CheckTargets()
    {
        if (Target is null)
            return false;
        StartAttack();
        return true;
    }

    protected override void Attack()
    {
        // Target is looked up again for each throw, because the enemy that started the attack may
        // be gone or have come within minimal_shoot_dist.
        if (Target is not { } target)
        {
            Stand(STATUS.IDLE);
            IN_BATTLE = false;
            return;
        }
        Throw(drop_point.Position, target);
        PlaySound(ThrowSound);
    }

    protected override void EndAttack()
    {
        base.EndAttack();
        IN_BATTLE = false;
    }
}
