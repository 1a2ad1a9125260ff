/*
 * Holds the bat's figures, its one upgrade and its links to the base class, which calls RunStage
 * each unpaused frame and BuyUpgrades at intervals. The reach and its step are static, so bats
 * share them and a purchase counts for them at once. SetupStaticData must supply the bite's damage
 * and interval before a hunt begins.
 */
namespace Quellmark.Game;

/// <summary>Sleeps on the enemy's base in the first campaign, flies at the first Kodrik that comes near, and clings to bite.</summary>
public sealed partial class MorrakC1Bat : MorrakBaseWeapon, IUnitClass
{
    const string DetectionLevels = "upgrade_detection_distance_levels";

    static int[]? damage;
    static float attack_interval;
    static int step_detection_distance;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.MORRAKS[8];

    public static float value_detection_distance { get; private set; }

    public required Sprite[] AnimLoop { get; init; }

    /// <summary>Played forwards to take off, and backwards to land.</summary>
    public required Sprite[] AnimMetamorph { get; init; }

    public required Sprite[] AnimAttack { get; init; }

    public AudioClip? clipFly { get; init; }

    public AudioClip? clipMetamorphoised { get; init; }

    /// <summary>
    /// When false, the bat stays frozen in its stage, but the base class goes on buying upgrades.
    /// </summary>
    public bool run { get; set; } = true;

    /// <summary>How far it floats up from its rest before it spreads its wings.</summary>
    public float height_offset { get; init; } = 2.5f;

    public static void SetupStaticData()
    {
        damage = settings.damage;
        attack_interval = settings.Get<float>("attack_interval");
    }

    public static void Upgrade(AI ai)
    {
        int price = settings.Get<int>("upgrade_detection_distance_gold");
        // Buys as many steps as the level and the gold allow in one go: with 250 gold and a price
        // of 100, two steps, leaving 50.
        while (Tools.AccessibilityAtLevel(settings.Get<int>(DetectionLevels), step_detection_distance, LevelManager.LEVEL) && ai.gold >= price)
        {
            ai.gold -= price;
            SetDetectionStep(step_detection_distance + 1);
            Log.Info($"AI UPGRADE: MorrakBat  distance[{value_detection_distance}] step_detection_distance[{step_detection_distance}]");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The step is static and outlives a bat, so creating one sets it back to what the level
        // grants.
        SetDetectionStep(Tools.SetupAtLevel(settings.Get<int>(DetectionLevels), LevelManager.LEVEL));
    }

    protected override void OnStart()
    {
        // The resting place is the origin of each height and of the perch, so it is taken before
        // any stage moves the bat.
        start_position = Transform.Position;
        sprite_renderer = Require<SpriteRenderer>();
        STAGE = stage_WAIT;
    }

    protected override void BuyUpgrades(AI ai) => Upgrade(ai);

    protected override void RunStage()
    {
        if (run)
            STAGE();
    }

    static void SetDetectionStep(int step)
    {
        step_detection_distance = step;
        // With an initial reach of 10 and 3 a step, step 2 gives 16.
        value_detection_distance = settings.Get<int>("detection_distance_initial") + step * settings.Get<int>("detection_distance_step");
    }
}
