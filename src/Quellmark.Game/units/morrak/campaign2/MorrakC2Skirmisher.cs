namespace Quellmark.Game;

/// <summary>A Morrak that fights over the heads of its friends, even from the queue, and chooses a weapon before each attack.</summary>
public abstract class MorrakC2Skirmisher<TSelf> : MorrakC2Unit<TSelf> where TSelf : MorrakC2Skirmisher<TSelf>, IUnitClass
{
    /// <summary>An attack has been chosen and is not over yet.</summary>
    protected new bool attack;

    protected override float anim_time_attack => 0.14f;

    protected override bool TakesWalkCommand => false;

    protected override bool HasTarget => collider_manager.enemy_count > 0 || collider_manager.enemy_base_hit;

    /// <summary>Starts an attack on something that the last scan found.</summary>
    protected abstract void ChooseAttack();

    protected override void StartAttack() => Engage();

    protected override void updateQueue()
    {
        updateIdle();
        base.updateQueue();
    }

    protected override void updateIdle()
    {
        if (!TryStartAttack() && Hits.Length == 0 && FriendFront is null)
            Resume();
    }

    protected override void updateAttack()
    {
        if (attack)
            return;
        Scan();
        if (HasTarget)
            ChooseAttack();
        else
            EndAttack();
    }

    protected virtual void FinishAttack() => attack = false;

    // The idle animation drops the listener that would have finished the attack.
    protected override void StartWait(float seconds)
    {
        FinishAttack();
        base.StartWait(seconds);
    }

    protected override bool OnMessage(object? message) => message is string;
}
