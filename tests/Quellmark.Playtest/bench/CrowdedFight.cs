using static Quellmark.Game.CharacterController;

namespace Quellmark.Playtest;

/// <summary>
/// Keeps the running battle crowded: every kind of unit in turn takes the place of the fallen, close enough to the front to be
/// seen and to fight, and every ability is used as soon as it is ready. It allocates nothing but the units.
/// </summary>
sealed class CrowdedFight
{
    public const int Level = 20;

    const int UnitsToASide = 15, CommanderGold = 1_000_000;
    const float Nearest = 2, Farthest = 15, FarthestFront = 20, FullMana = 1000;

    readonly GameUIController ui = SceneObject.Find("GameUI")!.Require<GameUIController>();
    readonly CameraControl camera = CameraControl.Main!;
    readonly Side kodriks, morraks;
    float front;

    public CrowdedFight()
    {
        UnitClass[] classes = UnitClasses.Of(LevelManager.COMPANY);
        AI commander = Battle.artificial_intelligence;
        commander.AddGold(CommanderGold);
        foreach (UnitClass built in classes)
            built.Orders?.Upgrade(commander);

        kodriks = new(LevelManager.list_kodriks, Kinds(LevelManager.Campaign.KODRIKS), Forward: 1);
        morraks = new(LevelManager.list_morraks, Kinds(LevelManager.Campaign.MORRAKS), Forward: -1);
    }

    /// <summary>The whole lane is in view, in place of the front.</summary>
    public bool ZoomedOut { get; set; }

    LevelManager Battle => ui.level_manager;

    public static int UnitsInView()
    {
        Camera camera = Camera.Main!;
        int count = 0;
        foreach (CharacterController unit in LevelManager.characters.Values)
            count += !unit.DIE && Screen.Area.Contains(camera.WorldToScreenPoint(unit.Transform.Position)) ? 1 : 0;
        return count;
    }

    /// <summary>To be called before every frame.</summary>
    public void KeepUp()
    {
        if (Battle.game_end || GameUIController.Pause)
            throw new InvalidOperationException("The fight has stopped.");
        Battle.BASE_KODRIK.vulnerable = Battle.BASE_MORRAK.vulnerable = false;
        Battle.Mana = FullMana;
        if (Battle.artificial_intelligence.Mana < FullMana)
            Battle.artificial_intelligence.Mana = FullMana;

        float? first = kodriks.Foremost(), enemy = morraks.Foremost();
        front = Math.Clamp((first + enemy) / 2 ?? front, -FarthestFront, FarthestFront);
        Reinforce(kodriks, Math.Min(front, enemy ?? front));
        Reinforce(morraks, Math.Max(front, first ?? front));
        UseAbilities();
        camera.Place(new(front, 0), ZoomedOut ? float.MaxValue : CameraControl.default_orthographic_size);
    }

    string[] Kinds(IEnumerable<CharacterSettings> roster) => [.. roster.Select(kind => kind.name).Where(Battle.prefabs_dict_char.ContainsKey)];

    void Reinforce(Side side, float line)
    {
        if (side.Standing() >= UnitsToASide)
            return;
        float x = line - side.Forward * Chance.Range(Nearest, Farthest);
        Battle.Spawn(side.NextKind(), x, Battle.clipSpawnKodrik, del_button: false);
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

    sealed record Side(List<CharacterController> Units, string[] Kinds, int Forward)
    {
        int sent;

        public string NextKind() => Kinds[sent++ % Kinds.Length];

        public int Standing()
        {
            int count = 0;
            foreach (CharacterController unit in Units)
                count += unit.DIE ? 0 : 1;
            return count;
        }

        public float? Foremost()
        {
            float? foremost = null;
            foreach (CharacterController unit in Units)
            {
                if (!unit.DIE && !unit.FLYING && (foremost is null || (unit.Transform.X - foremost) * Forward > 0))
                    foremost = unit.Transform.X;
            }
            return foremost;
        }
    }
}
