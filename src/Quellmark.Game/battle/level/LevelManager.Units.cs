/*
 * Keeps the registries of living units and places newcomers at the rear of their side. Spawn only
 * creates a unit; it enters the lists when it is assigned to AddCharacter and leaves them through
 * RemoveCharacter, which reach Register and Unregister by way of Announce. The lists are static
 * while the ends of the line belong to the running battle, so ClearRegistries has to empty the
 * lists when a battle ends or restarts.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Game;

// Who is on the field, and where newcomers stand.
public sealed partial class LevelManager
{
    public const float base_kodrik_x = -40, base_morrak_x = 40, spawn_position_max = 47;

    /// <summary>Every unit by its object's instance id.</summary>
    public static readonly Dictionary<int, CharacterController> characters = [];

    public static readonly List<CharacterController> list_kodriks = [], list_morraks = [];

    /// <summary>Hears of every unit that enters (true) or leaves (false).</summary>
    public static Action<CharacterController, bool>? delegate_character_activity;

    /// <summary>
    /// Set while a battle is running and null otherwise, so that the static properties below can
    /// reach its Register and Unregister.
    /// </summary>
    static Action<CharacterController>? delegate_added_character, delegate_remove_character;

    CharacterController? first_kodrik, last_kodrik, last_morrak;
    Routine? spawn_coroutine;

    public static CharacterController? AddCharacter
    {
        set => Announce(value, delegate_added_character, entering: true);
    }

    public static CharacterController? RemoveCharacter
    {
        set => Announce(value, delegate_remove_character, entering: false);
    }

    /// <summary>The number of the player's units.</summary>
    public int Unit { get; private set; }

    /// <summary>The front-most of the player's living ground units.</summary>
    public CharacterController? FirstKodrik => first_kodrik.IsAlive() ? first_kodrik : null;

    public CharacterController? LastKodrik => last_kodrik.IsAlive() ? last_kodrik : null;

    /// <summary>The unit that had this instance id when the battle was saved.</summary>
    public static CharacterController? FindRestored(List<CharacterController> side, int savedId) =>
        savedId == 0 ? null : side.Find(unit => unit.gameObjectIdOld == savedId);

    /// <summary>
    /// A newcomer stands one width behind the last unit, and its rear half must still lie inside
    /// the limit. SpawnKodrik does not test this itself.
    /// </summary>
    public bool SpaceToSpawnKodrik() =>
        LastKodrik is not { } last || last.Transform.X - character_width_space - character_width_half > -spawn_position_max;

    public Transform SpawnKodrik(string name, bool del_button)
    {
        Log.Info($"spawnKodrik: {name}");
        // Without a last unit the subtraction gives null and the gate is used. A last unit well
        // ahead of the gate also gives -40; one standing at the gate pushes the newcomer a full
        // width further back.
        float x = Math.Min(base_kodrik_x, LastKodrik?.Transform.X - character_width_space ?? base_kodrik_x);
        return Spawn(name, x, clipSpawnKodrik, del_button);
    }

    public Transform SpawnMorrak(string name, bool del_button)
    {
        // Mirrors SpawnKodrik, but last_morrak is simply the latest ground unit to register, not
        // the rear-most by position. Once it is gone the gate is used again.
        float x = last_morrak.IsAlive() ? Math.Max(base_morrak_x, last_morrak.Transform.X + character_width_space) : base_morrak_x;
        return Spawn(name, x, null, del_button);
    }

    /// <summary>Sends in a side's units by their roster indices, one after every wait.</summary>
    public Routine? SpawnScanario(Layers layer, float timer, int[]? ids) =>
        ids is { Length: > 0 } ? spawn_coroutine = StartRoutine(SpawnInTurn(layer, timer, ids)) : null;

    public void StopSpawn()
    {
        spawn_coroutine?.Stop();
        spawn_coroutine = null;
    }

    internal Transform Spawn(string name, float x, AudioClip? sound, bool del_button)
    {
        var unit = prefabs_dict_char[name].Instantiate<CharacterController>(new(x, 0));
        SoundManager.PlaySound(unit.GetAudioSource, sound);
        if (del_button)
            unit.EnableDebug();
        return unit.Transform;
    }

    static void Announce(CharacterController? unit, Action<CharacterController>? registry, bool entering)
    {
        if (unit is null)
            return;
        // The registry goes first, so that listeners find the lists already changed.
        registry?.Invoke(unit);
        delegate_character_activity?.Invoke(unit, entering);
    }

    static void ClearRegistries()
    {
        characters.Clear();
        list_kodriks.Clear();
        list_morraks.Clear();
        Item.ClearRegistry();
    }

    void Register(CharacterController unit)
    {
        characters[unit.gameObjectId] = unit;
        if (unit.side == SIDE.MORRAK)
        {
            list_morraks.Add(unit);
            last_morrak = unit.FLYING ? last_morrak : unit;
        }
        else
        {
            list_kodriks.Add(unit);
            // The commander queues this index as a unit to answer and stops waiting for the
            // player, so it must exist before any Kodrik registers.
            artificial_intelligence.KodrikSpawn(unit.Settings.index);
            last_kodrik = unit.FLYING ? last_kodrik : unit;
            Unit++;
        }
        Log.Info($"ADD CHARACTER[{unit.SceneObject.Name}] {unit.gameObjectId}");
    }

    void Unregister(CharacterController unit)
    {
        if (unit.side == SIDE.KODRIK)
            Unit--;
        (unit.side == SIDE.KODRIK ? list_kodriks : list_morraks).Remove(unit);
        characters.Remove(unit.gameObjectId);
        Log.Info($"REMOVE CHARACTER[{unit.SceneObject.Name}] {unit.gameObjectId}");
    }

    /// <summary>
    /// Recomputed every running frame, which corrects what Register and Strategy set in between.
    /// Fliers and dying units are passed over, so both ends are null when only such units are left.
    /// </summary>
    void FindEndsOfLine()
    {
        first_kodrik = last_kodrik = null;
        foreach (CharacterController unit in list_kodriks)
        {
            if (!unit.IsAlive() || unit.FLYING || unit.DIE)
                continue;
            if (first_kodrik is null || unit.Transform.X > first_kodrik.Transform.X)
                first_kodrik = unit;
            if (last_kodrik is null || unit.Transform.X < last_kodrik.Transform.X)
                last_kodrik = unit;
        }
    }

    IEnumerator<Wait> SpawnInTurn(Layers layer, float timer, int[] ids)
    {
        foreach (int id in ids)
        {
            // The wait comes before the first unit too. If the game is paused when a wait runs
            // out, another full wait follows instead of a spawn.
            do
                yield return Wait.Seconds(timer);
            while (GameUIController.Pause);

            if (layer == Layers.KODRIK)
                SpawnKodrik(GetName(id, SIDE.KODRIK)!, del_button: false);
            else if (layer == Layers.MORRAK)
                SpawnMorrak(GetName(id, SIDE.MORRAK)!, del_button: false);
        }
    }
}
