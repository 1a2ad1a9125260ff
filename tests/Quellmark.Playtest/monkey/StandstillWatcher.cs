using static Quellmark.Game.CharacterController;

namespace Quellmark.Playtest;

/// <summary>Finds units that stand for good with nothing to hold them, and units and items that never leave.</summary>
sealed class StandstillWatcher
{
    // Longer than any stun, spell or watch over the lane, and than any flight or cloud.
    const float UnitPatience = 30, ItemPatience = 60;
    const float LeastStep = 0.5f, FieldEdge = 150, BaseHalfWidth = 10, BodyRoom = character_width + 1;

    readonly Dictionary<CharacterController, (float X, float Life, float Since)> units = [];
    readonly Dictionary<Item, float> items = [];

    // The battle's own time, which stands in a pause, and when each side last hurt the other.
    readonly float[] lastBlow = new float[2], baseLife = new float[2];
    float now;

    public void Watch()
    {
        if (GameUIController.Pause || LevelManager.Main is not { } level)
            return;
        now += Time.DeltaTime;
        WatchBase(SIDE.KODRIK, level.BASE_KODRIK);
        WatchBase(SIDE.MORRAK, level.BASE_MORRAK);
        Forget(units);
        Forget(items);

        // A spent shot is kept off the field for the next of its kind, which is another item.
        foreach (Item item in items.Keys)
        {
            if (!Item.all_items.Contains(item))
                items.Remove(item);
        }
        foreach (CharacterController unit in LevelManager.characters.Values)
            Watch(unit, unit.side == SIDE.KODRIK ? level.BASE_MORRAK : level.BASE_KODRIK);
        foreach (Item item in Item.all_items)
        {
            if (item is not (MineController or LifeCapsuleController) && !items.TryAdd(item, now) && now - items[item] > ItemPatience)
                Complain(item, "never ends");
        }
    }

    static void Forget<TPiece, TNote>(Dictionary<TPiece, TNote> notes) where TPiece : Component
    {
        foreach (TPiece piece in notes.Keys)
        {
            if (!piece.IsAlive())
                notes.Remove(piece);
        }
    }

    /// <summary>The culprit is removed, so that it is reported once and holds up nobody else.</summary>
    static void Complain(Component piece, string complaint)
    {
        Log.Error($"[{piece.SceneObject}] {complaint}, at {piece.Transform.Position}");
        piece.SceneObject.Remove();
    }

    static float Ahead(CharacterController unit, Component other) => (other.Transform.X - unit.Transform.X) * (unit.side == SIDE.KODRIK ? 1 : -1);

    void WatchBase(SIDE side, Base stronghold)
    {
        if (stronghold.HP < baseLife[(int)side] || !stronghold.vulnerable)
            lastBlow[1 - (int)side] = now;
        baseLife[(int)side] = stronghold.HP;
    }

    void Watch(CharacterController unit, Base enemyBase)
    {
        float x = unit.Transform.X;
        var last = units.GetValueOrDefault(unit, (X: x, Life: unit.HP, Since: now));
        if (unit.HP < last.Life)
            lastBlow[1 - (int)unit.side] = now;
        bool excused = MathF.Abs(x - last.X) > LeastStep || (now - last.Since > 1 && IsHeld(unit, enemyBase));
        units[unit] = excused ? (x, unit.HP, now) : last with { Life = unit.HP };

        if (MathF.Abs(x) > FieldEdge)
            Complain(unit, "has left the field");
        else if (!excused && now - last.Since > UnitPatience)
            Complain(unit, $"stands for good in {unit.status} with nothing to hold it");
    }

    /// <summary>A queue holds a unit, and so does a fight in which its side lands blows; some classes have no blows to land.</summary>
    bool IsHeld(CharacterController unit, Base enemyBase)
    {
        if (unit.DIE || unit.TELEPORTING || unit.IsCaptive || unit.status == STATUS.WAIT)
            return false;
        bool harmless = unit.Settings.damage is null || unit is KodrikC1Magus;
        bool fighting = unit.status != STATUS.WALK && (harmless || now - lastBlow[(int)unit.side] < 1);
        float reach = unit.Settings.attack_radius + BodyRoom;

        // An idle enchantress waits until nobody at all is within her reach.
        float queueGap = unit is MorrakC1Seductive { status: STATUS.IDLE } ? reach : BodyRoom;
        foreach (CharacterController other in LevelManager.characters.Values)
        {
            float ahead = Ahead(unit, other);
            if (other.side == unit.side ? !other.FLYING && ahead > 0 && ahead < queueGap : fighting && ahead > -BodyRoom && ahead < reach)
                return true;
        }
        return fighting && Ahead(unit, enemyBase) < reach + BaseHalfWidth;
    }
}
