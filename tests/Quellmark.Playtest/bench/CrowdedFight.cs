namespace Quellmark.Playtest;

/// <summary>
/// Keeps the running battle far more crowded than play ever makes it. Every kind of unit in turn is sent into the middle of the
/// lane, until thirty stand in the default view; every ability is used when it is ready, and so are the buttons over the units.
/// </summary>
sealed class CrowdedFight
{
    public const int Level = 20;

    const int UnitsToASide = 14, MostOfAKind = 4, MostAircraft = 2, MostMines = 20;
    const int CommanderGold = 1_000_000, FramesBetweenPresses = 300;
    const float Nearest = 2, Farthest = 15, EdgeOfView = 17.5f, OutOfSight = 21, FullMana = 1000;

    readonly GameUIController ui = SceneObject.Find("GameUI")!.Require<GameUIController>();
    readonly CameraControl camera = CameraControl.Main!;
    readonly Army kodriks = new(LevelManager.list_kodriks, LevelManager.Campaign.KODRIKS, Half: -1);
    readonly Army morraks = new(LevelManager.list_morraks, LevelManager.Campaign.MORRAKS, Half: 1);

    public CrowdedFight()
    {
        // The view stays on the crowd, wherever the game would turn it.
        camera.Enabled = false;
        Battle.BASE_KODRIK.vulnerable = Battle.BASE_MORRAK.vulnerable = false;
        Commander.AddGold(CommanderGold);
        foreach (UnitClass known in UnitClasses.Of(LevelManager.COMPANY))
            known.Orders?.Upgrade(Commander);
    }

    /// <summary>The whole lane is in view, in place of its middle.</summary>
    public bool ZoomedOut { get; set; }

    /// <summary>
    /// When set, the units alive on the ground, half to a side, wherever they stand, in place of thirty in view.
    /// They are sent into the same stretch of the lane, so that a larger crowd stands packed closer.
    /// </summary>
    public int? Crowd { get; set; }

    public static int UnitsAlive()
    {
        int count = 0;
        foreach (CharacterController unit in LevelManager.characters.Values)
            count += unit.DIE ? 0 : 1;
        return count;
    }

    LevelManager Battle => ui.level_manager;

    AI Commander => Battle.artificial_intelligence;

    public static int UnitsInView()
    {
        Camera view = Camera.Main!;
        int count = 0;
        foreach (CharacterController unit in LevelManager.characters.Values)
            count += !unit.DIE && Screen.Area.Contains(view.WorldToScreenPoint(unit.Transform.Position)) ? 1 : 0;
        return count;
    }

    /// <summary>To be called before every frame. It allocates nothing but what the game makes for it.</summary>
    public void KeepUp()
    {
        if (Battle.game_end || GameUIController.Pause)
            throw new InvalidOperationException("The fight has stopped.");

        // The commander builds nobody of his own, and his mana is set by adding to it.
        AI.enable = false;
        Battle.Mana = FullMana;
        Commander.Mana = FullMana - Commander.Mana;
        Reinforce(kodriks);
        Reinforce(morraks);
        UseAbilities();

        // The front stands still here, so nobody walks over the mines at the rear, and they would pile up for ever.
        if (MineController.mines.Count > MostMines)
            MineController.mines[0].SceneObject.Remove();
        if (Time.FrameCount % FramesBetweenPresses == 0)
            PressButtonOverUnit();
        camera.Place(Vector2.Zero, ZoomedOut ? float.MaxValue : CameraControl.default_orthographic_size);
    }

    static void PressButtonOverUnit()
    {
        foreach (Canvas canvas in Stage.Current.Canvases)
        {
            if (canvas.WorldSpace && canvas.GetComponent<Button>() is { IsUsable: true } button)
            {
                button.RaiseClicked();
                return;
            }
        }
    }

    /// <summary>Whoever has walked out of sight leaves the field, and makes room for someone who is seen.</summary>
    void Reinforce(Army army)
    {
        int seen = 0, wanted = Crowd / 2 ?? UnitsToASide;
        foreach (CharacterController unit in army.Units)
        {
            if (!unit.FLYING && MathF.Abs(unit.Transform.X) > OutOfSight)
                unit.SceneObject.Remove();
            seen += !unit.DIE && !unit.FLYING && (Crowd is not null || MathF.Abs(unit.Transform.X) < EdgeOfView) ? 1 : 0;
        }
        // A larger crowd leaves room for more of a kind, since not every kind takes its turn, and some die fast.
        int mostOfAKind = Crowd is null ? MostOfAKind : Math.Max(MostOfAKind, 3 * wanted / army.Roster.Count);
        if (seen < wanted && army.NextKind(mostOfAKind) is { } kind && Battle.prefabs_dict_char.ContainsKey(kind.name))
            Battle.Spawn(kind.name, army.Half * Chance.Range(Nearest, Farthest), Battle.clipSpawnKodrik, del_button: false);
    }

    void UseAbilities()
    {
        IReadOnlyList<AbilityManager.Ability> abilities = ui.ability_manager.Abilities;
        for (int i = 0; i < abilities.Count; i++)
        {
            if (abilities[i].accessibility)
                abilities[i].SetActive();
        }
    }

    /// <param name="Half">The sign of x on its side of the lane.</param>
    sealed record Army(List<CharacterController> Units, IReadOnlyList<CharacterSettings> Roster, int Half)
    {
        int turn;

        /// <summary>None when the kind whose turn it is has enough on the field, so that the long-lived do not take it over.</summary>
        public CharacterSettings? NextKind(int mostOfAKind)
        {
            CharacterSettings kind = Roster[turn++ % Roster.Count];
            int room = kind.IsFlying ? MostAircraft : mostOfAKind;
            foreach (CharacterController unit in Units)
                room -= !unit.DIE && unit.Settings == kind ? 1 : 0;
            return room > 0 ? kind : null;
        }
    }
}
