using static Quellmark.Game.CharacterController;

namespace Quellmark.Game;

/// <summary>
/// The enemy commander. It answers each of the player's units with the Morrak of the same place in the roster, as far as
/// the level's nine timed phases allow, and pays for them from its own mana.
/// </summary>
public sealed partial class AI
{
    const int Phases = 9, RosterSize = 8;
    const float LastSpawnPlace = 45;

    public static bool enable;

    readonly LevelManager level_manager;
    readonly float mana_per_sec, wait_player_time;
    readonly int morrak_planes_limitations;
    readonly Action<int>? morrak_setup;

    /// <summary>The roster indices of the player's units that are still to be answered.</summary>
    readonly Queue<int> list_spawned_kodriks = [];

    /// <summary>The indices that the phase allows, in the first <see cref="morrak_index_count"/> places.</summary>
    readonly int[] morrak_vector = new int[RosterSize];

    int[] phase_morrak_types = [];
    float[] phase_time = [];
    int phase = 1, morrak_types, morrak_index_count, spawn_morrak_index;
    float mana, period_timer, build_timer, wait_player;
    bool build;

    public AI(LevelManager level_manager)
    {
        this.level_manager = level_manager;
        mana_per_sec = LevelManager.OfLevel<float>("morr_mana_increase_per_sec");
        gold = LevelManager.OfLevel<int>("morrak_start_gold");
        mana = LevelManager.Campaign.Get<float>("morrak_mana_start_value");
        wait_player = wait_player_time = LevelManager.Campaign.Get<float>("ai_wait_player_build_unit_sec");
        GetPhaseSettings();
        EnterPhase();
        morrak_setup = LevelManager.COMPANY switch
        {
            1 => SetupCharacterCompany_1,
            2 => SetupCharacterCompany_2,
            3 => SetupCharacterCompany_3,
            _ => null,
        };
        if (LevelManager.COMPANY == 2)
        {
            morrak_planes_limitations = LevelManager.OfLevel<int>("morrak_level_planes_limitation");
            SetUpTeleports();
        }
    }

    /// <summary>What the enemy's unit classes buy their upgrades with.</summary>
    public int gold { get; set; }

    /// <summary>Setting it <b>adds</b> to the mana: units pay for their special moves by setting minus the price.</summary>
    public float Mana
    {
        get => mana;
        set => mana += value;
    }

    string build_v_index => build ? $"{spawn_morrak_index}) {Tools.IntToArrayString(morrak_vector, morrak_index_count)}" : "";

    public void AddGold(int value) => gold += value;

    public void KodrikSpawn(int index)
    {
        wait_player = 0;
        list_spawned_kodriks.Enqueue(index);
    }

    public void Update()
    {
        if (!enable || level_manager.BASE_MORRAK.Destroyed)
            return;
        mana += mana_per_sec * Time.DeltaTime;
        PhaseCalc();
    }

    /// <summary>Gives the saved state when called with none, and otherwise restores it.</summary>
    public byte[]? State(byte[]? new_state)
    {
        if (new_state is null)
        {
            return Slot.Pack(
                Slot.Flags(build, enable), mana, gold, build_timer, spawn_morrak_index,
                wait_player, phase, period_timer, morrak_types);
        }

        var saved = new SlotReader(new_state);
        bool[] flags = saved.Flags();
        (build, enable) = (flags[0], flags[1]);
        mana = saved.Float();
        gold = saved.Int();
        build_timer = saved.Float();
        spawn_morrak_index = saved.Int();
        wait_player = saved.Float();
        phase = Math.Clamp(saved.Int(), 1, Phases);
        period_timer = saved.Float();
        morrak_types = saved.Int();
        morrak_index_count = GetIndexCount(morrak_types);
        build &= Buildable(spawn_morrak_index) is not null;
        return null;
    }

    public string GetInfo() => $"""
        Count[{LevelManager.list_morraks.Count}]
        gold[{gold}]
        ia_mana[{mana}]
        build: {build_v_index} {build_timer:0.0} sec
        phase[{phase}] {period_timer:0.0} sec
        wait_player {wait_player:0.0} sec
        enemys build[{list_spawned_kodriks.Count}]
        """;

    /// <summary>Where a new unit can stand: at the gate, or behind the rear-most unit while that is near it.</summary>
    static bool CheckSpawnSpaceMorrak(out float position)
    {
        position = LevelManager.base_morrak_x;
        foreach (CharacterController unit in LevelManager.list_morraks)
            position = Math.Max(position, unit.Transform.X + character_width_space);
        return position <= LastSpawnPlace;
    }

    static UnitClass? Buildable(int index) => UnitClasses.BuiltMorrak(LevelManager.COMPANY, index);

    void GetPhaseSettings()
    {
        int level = LevelManager.LEVEL_RELATIVE + 1;
        phase_time = LevelManager.Campaign.Get<float[]>($"ai_phase_level_{level}_time_sec");
        phase_morrak_types = LevelManager.Campaign.Get<int[]>($"ai_phase_level_{level}_morrak");
    }

    int GetIndexCount(int mask)
    {
        int count = 0;
        for (int index = 0; index < RosterSize; index++)
        {
            if (Tools.getB(mask, index))
                morrak_vector[count++] = index;
        }
        return count;
    }

    void EnterPhase()
    {
        period_timer = phase_time[phase - 1];
        morrak_types = phase_morrak_types[phase - 1];
        morrak_index_count = GetIndexCount(morrak_types);
    }

    void PhaseCalc()
    {
        if (phase < Phases && (period_timer -= Time.DeltaTime) <= 0)
        {
            phase++;
            EnterPhase();
        }
        if (wait_player > 0)
            wait_player -= Time.DeltaTime;
        else
            Spawn();
    }

    void Spawn()
    {
        if (!build)
        {
            if (CheckSpawnSpaceMorrak(out _))
                morrak_setup?.Invoke(NextChoice());
            return;
        }
        if ((build_timer -= Time.DeltaTime) >= 0)
            return;

        (build_timer, build) = (0, false);
        if (list_spawned_kodriks.Count == 0)
            wait_player = wait_player_time;
        if (!CheckSpawnSpaceMorrak(out float position))
            return;
        level_manager.Spawn(LevelManager.GetName(spawn_morrak_index, SIDE.MORRAK)!, position, level_manager.clipSpawnMorrak, del_button: false);
        spawn_morrak_index = 0;
        CountSpawnForTeleport();
    }

    int NextChoice() => list_spawned_kodriks.TryDequeue(out int answer) && PlaceAmongAllowed(answer) >= 0
        ? answer
        : morrak_vector[Chance.Range(0, morrak_index_count)];

    int PlaceAmongAllowed(int index) => morrak_vector.AsSpan(0, morrak_index_count).IndexOf(index);

    void SetupCharacterCompany_1(int index) => StartBuild<MorrakC1Lance>(index, limit: 1);

    void SetupCharacterCompany_2(int index) => StartBuild<MorrakC2Plane>(index, morrak_planes_limitations);

    /// <summary>A third campaign has no tables, and so neither prices nor build times.</summary>
    void SetupCharacterCompany_3(int index) => (spawn_morrak_index, build) = (index, true);

    /// <summary>Each campaign has one class of which only so many may live; beyond that another allowed class takes its turn.</summary>
    void StartBuild<TLimited>(int index, int limit) where TLimited : MorrakUnit<TLimited>, IUnitClass
    {
        int limited = TLimited.settings.index;
        if (index == limited && MorrakUnit<TLimited>.characters.Count >= limit && PlaceAmongAllowed(index) is >= 0 and var place)
        {
            index = morrak_vector[(place + Chance.Range(1, morrak_index_count)) % morrak_index_count];
            if (index == limited)
                return;
        }
        if (Buildable(index) is not { Orders: { } orders } chosen)
            return;

        orders.Upgrade(this);
        build_timer = orders.BuildTime();
        if (mana < chosen.Settings.mana_price)
            return;
        mana -= chosen.Settings.mana_price;
        (spawn_morrak_index, build) = (index, true);
    }
}
