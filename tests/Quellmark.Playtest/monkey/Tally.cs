/*
 * Measures how far a random run has come. Monkey calls CountFrame after every frame to move the
 * clocks on, and LookAround only on the frames that Watchers.Watch picks for a close look, so a
 * unit that comes and goes between two looks is missed. The sets keep growing across relaunches,
 * and ToString prints them sorted.
 */
namespace Quellmark.Playtest;

/// <summary>How much of the game a run has seen, so that a run without errors can be told from one that got nowhere.</summary>
public sealed class Tally
{
    readonly SortedSet<int> levels = [];
    readonly SortedSet<string> units = [], items = [], abilities = [], events = [];
    readonly SortedSet<FTUManager.QUEST> quests = [];
    int mostUnits;

    public long Frames { get; private set; }

    /// <summary>Game time, in scaled seconds.</summary>
    public double Seconds { get; private set; }

    public double FightSeconds { get; private set; }

    public int Restores { get; set; }

    /// <summary>
    /// Monkey.Repeat compares this count to notice a relaunch and stop, so it has to rise with each
    /// launch.
    /// </summary>
    public int Launches { get; set; }

    public void CountFrame()
    {
        Frames++;
        Seconds += Time.DeltaTime;
        if (SceneLoader.ActiveIndex == SceneIndex.Battle && !GameUIController.Pause)
            FightSeconds += Time.DeltaTime;
    }

    public void LookAround(HeadlessHost host)
    {
        // Events are taken before the check for a battle, so those sent in the menus count too;
        // clearing the list keeps them from being read again.
        events.UnionWith(host.Events.Select(sent => sent.Parameter));
        host.Events.Clear();
        if (SceneObject.Find("GameUI")?.GetComponent<GameUIController>() is not { } ui)
            return;
        levels.Add(LevelManager.LEVEL);
        mostUnits = Math.Max(mostUnits, LevelManager.characters.Count);
        units.UnionWith(LevelManager.characters.Values.Select(unit => unit.name));
        items.UnionWith(Item.all_items.Select(item => item.name));
        abilities.UnionWith(ui.ability_manager.Abilities.Index()
            .Where(entry => entry.Item.active || entry.Item.build).Select(entry => $"C{LevelManager.COMPANY}.{entry.Index}"));
        if (GameUIController.run_ftu)
            quests.Add(Pupil.Quest);
    }

    public override string ToString() => $"""
        minutes    {Seconds / 60:0} in {Launches} launches, {FightSeconds / 60:0} of them fighting, with up to {mostUnits} units
        levels     {string.Join(' ', levels)}
        quests     {string.Join(' ', quests)}
        units      {string.Join(' ', units)}
        items      {string.Join(' ', items)}
        abilities  {string.Join(' ', abilities)}
        events     {string.Join(' ', events)}
        """;
}
