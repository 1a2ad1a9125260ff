/*
 * Walks a turned Kodrik to the enemy gate, has it plant one charge there and removes it once it is
 * well past. updateWalk drives this: until mining is set it looks for the gate first and a sniper
 * second, and afterwards it only advances. Planting runs as an animation in STATUS.MINING, whose
 * end calls EndPlanting to create the dynamite and send the deserter on. The restored flag, shared
 * with the base class, silences an action that a save has brought back.
 */
namespace Quellmark.Game;

/// <summary>
/// A Kodrik whom a recruiter has won over. It slips past its old comrades, of whom only the snipers know it for what it is,
/// leaves dynamite at their gate and steals away.
/// </summary>
public sealed class KodrikC2Deserter : MorrakC2Marksman<KodrikC2Deserter>, IUnitClass
{
    const int PlantedSound = 2;
    const float PlantedVolume = 0.1f, GateRayLength = 3, EscapeDistance = 20, EscapeAlpha = 0.4f, EscapeFadeTime = 1;

    Transform dynamite = null!;

    /// <summary>The charge has been planted, or is being planted.</summary>
    bool mining;

    float visibility_time = 3;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.MORRAKS[7];

    public static int[] dynamite_damage { get; private set; } = [];

    public static float dynamite_explode_radius { get; private set; }

    public static float dinamite_explode_time { get; private set; }

    /// <summary>Seconds for which the last frame of the planting is held.</summary>
    public static float upgrade_bomb_set_value => Upgrades[EnemyUpgrade.Kinds.Other]!.Value;

    public override byte[]? SetupState
    {
        get => Slot.Pack(Slot.Flags(mining, action_hit is null), wait_timer, visibility_time, MAX_HP);
        set
        {
            var saved = new SlotReader(value);
            (mining, restored) = (saved.Flags()[0], true);
            // Rearm takes the second saved value, so the flags must be read before it. The reads
            // follow the order in which the getter packs.
            Rearm(savedWait: saved.Float());
            visibility_time = saved.Float();

            // Its full life is that of the unit it was, which no setting tells.
            if (saved.Float() is > 0 and var fullLife)
                MAX_HP = fullLife;
            // The status decides what is to be rebuilt, so it must be in place before this state
            // is set. A callback cannot be saved, which is why a planting under way gets its
            // EndPlanting again here.
            if (status is STATUS.WALK or STATUS.ATTACK)
                SetChangeColor(Color.White, 0);
            else if (status == STATUS.MINING)
                SetListeners(EndPlanting);
        }
    }

    protected override int ShotSound => 1;

    protected override int ScanMask => Masks.Kodrik;

    public static void SetupStaticData()
    {
        characters.Clear();
        EnemyUpgrade bombSet = EnemyUpgrade.Keyed(EnemyUpgrade.Kinds.Other, "upgrade_bomb_set_duration", "upgrade_bomb_set_value");
        int steps = Tools.GetLevelsCount(settings.Get<int>(bombSet.LevelsKey));
        // The holding time starts at the sum of its steps and shrinks from there: 5 levels of 0.5
        // seconds give 2.5 at first. The changed copy has to be made before SetupUpgrades receives
        // it.
        bombSet = bombSet with { Initial = steps * settings.Get<float>(bombSet.AmountKey), Shrinks = true };
        string upgrades = SetupUpgrades("KodrikC2Deserter", built: false, own: bombSet);
        bullet_velocity = settings.Get<float>("bullet_velocity");
        dynamite_damage = settings.Get<int[]>("dynamite_damage");
        dynamite_explode_radius = settings.Get<float>("dynamite_explode_radius");
        dinamite_explode_time = settings.Get<float>("dynamite_explode_time");
        Log.Info($"##### Kodrik C2 Deserter #####\n{upgrades}{bombSet.Describe(settings, "upgrade_bomb_set_step")}\n");
    }

    /// <summary>Takes over the life of the unit that it was.</summary>
    public void Succeed(CharacterController former)
    {
        (HP, MAX_HP) = (former.HP, former.MAX_HP);
        // The bar has to be redrawn because both the life and its maximum have just been replaced.
        UpdateLifeBar();
    }

    protected override void OnAwake()
    {
        Upgrade(ai);
        base.OnAwake();
        dynamite = Require<Transform>("dynamite");
    }

    protected override void updateWalk()
    {
        // The gate comes before the snipers, so a sniper in reach does not keep the charge from
        // being laid. After the planting neither is looked for again.
        if (!mining && (TryStartPlanting() || TryStartAttack()))
            return;
        Advance();
        // Its way leads to smaller X. With the base at X 5 it is deleted once it is left of -15.
        if (Transform.X < level_manger.BASE_KODRIK.Transform.X - EscapeDistance)
            Delete();
    }

    protected override bool TryStartAttack()
    {
        Scan();
        foreach (RayHit hit in Hits)
        {
            // A hit without a unit yields null, which differs from the sniper's index, so it is
            // skipped like a Kodrik of another class. The loop goes on, and a sniper behind others
            // is still found.
            if (Victim.Of(hit.Collider, Masks.Kodrik)?.Unit?.Settings.index != KodrikC2Sniper.settings.index)
                continue;
            StartAttack();
            return true;
        }
        return false;
    }

    bool TryStartPlanting()
    {
        // The ray starts at the rear edge and crosses the deserter's own width first. With a half
        // width of 1, its length of 3 ends 2 in front of the centre.
        var back = new Vector2(Transform.X + character_width_half, character_height_half);
        if (Tools.hitVector(back, Vectors.Left, GateRayLength, Masks.KodrikBase) is null)
            return false;
        // The flag is never cleared, which limits each deserter to one charge. It is saved as
        // well, so loading does not grant another.
        mining = true;
        StartLaying(upgrade_bomb_set_value, loop: false);
        // StartLaying has set the status and started the animation; this ties its end to
        // EndPlanting, without which the deserter would stay at the gate.
        SetListeners(EndPlanting);
        return true;
    }

    void EndPlanting()
    {
        // StartLaying clears restored, so the sound is left out only for a planting that came from
        // a save.
        if (!restored)
            PlaySound(PlantedSound, PlantedVolume);
        Make<DynamiteController>(ChargeObject, dynamite.Position);
        SetChangeColor(Color.White.WithAlpha(EscapeAlpha), EscapeFadeTime);
        WalkOn();
    }
}
