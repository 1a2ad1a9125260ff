namespace Quellmark.Game;

/// <summary>Sends its missiles over an arc. It stops for any enemy in reach, but can do nothing about one that is too close.</summary>
public abstract class KodrikLobber<TSelf> : KodrikUnit<TSelf> where TSelf : KodrikLobber<TSelf>, IUnitClass
{
    protected const float minimal_shoot_dist = 4;

    protected override float anim_time_attack => 0.14f;

    protected override int DeathSound => 0;

    /// <summary>The nearest enemy of the last scan that is far enough away.</summary>
    protected RayHit? Target
    {
        get
        {
            foreach (RayHit hit in Hits)
            {
                if (hit.Distance > minimal_shoot_dist)
                    return hit;
            }
            return null;
        }
    }

    /// <summary>Starts the attack if there is something to aim at.</summary>
    protected abstract bool CheckTargets();

    protected override void updateQueue()
    {
        updateIdle();
        base.updateQueue();
    }

    protected override void StartAttack()
    {
        base.StartAttack();
        IN_BATTLE = true;
    }

    /// <summary>Stands still when the last scan saw an enemy, and otherwise takes a step.</summary>
    protected void HaltOrAdvance()
    {
        if (HasTarget)
            Stand(STATUS.IDLE);
        else
            Advance();
    }

    protected override void updateIdle()
    {
        Scan();
        if (!CheckTargets() && !HasTarget && FriendFront is null)
            Resume();
    }
}
