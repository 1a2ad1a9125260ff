/*
 * Keeps the life of one base and shows it as a bar, a damaged look and floating numbers. The
 * object's layer decides whose base it is, and with that its figure, its life table and whether
 * bought steps count. OnCreate finds the parts and fills the life, Hit lowers it until Destroyed
 * is set, and Restart fills it again for another battle.
 */
namespace Quellmark.Game;

/// <summary>A side's stronghold at its end of the lane. The battle is over when one falls.</summary>
public sealed class Base : Component
{
    const string StepLifeKey = "campaign_settings_2_upgrade_base_life";
    const float FlagFrameTime = 0.1f, NumberHeight = 3.5f;

    SpriteRenderer sr_base = null!, sr_flag = null!;
    Image image_life = null!;
    AudioSource? audio_source;
    CameraControl? camera_control;
    HealthPointController? hpc;
    KodrikC2Artillery? kodrik_artillery;
    DAMAGED status;
    float flag_timer;
    int flag_frame;

    public enum DAMAGED
    {
        _100,
        _50,
        _25,
    }

    /// <summary>The bought steps of base life. They are bought in the second campaign and count in both.</summary>
    public static int StepLife
    {
        // The stored number is cut to the levels that the settings define, so a larger or negative
        // one cannot change the life beyond them.
        get => Math.Clamp(StoredSettings.GetInt(StepLifeKey), 0, MostStepsOfLife);
        set => StoredSettings.SetInt(StepLifeKey, value);
    }

    /// <summary>The figure, with its weapon, that stands on a player's base.</summary>
    public Template? KODRIK { get; init; }

    public Template? MORRAK { get; init; }

    public Template? HEALTHPOINT { get; init; }

    /// <summary>The battery, which only the player's bases of the second campaign have.</summary>
    public Template? ARTY { get; init; }

    /// <summary>The looks, in the order of <see cref="DAMAGED"/>.</summary>
    public required Sprite[] AnimBaseSprites { get; init; }

    public required Sprite[] AnimFlagSprites { get; init; }

    public AudioClip? clipBlow { get; init; }

    public float HP { get; private set; }

    public float MAX_HP { get; private set; }

    public bool vulnerable { get; set; } = true;

    public bool Destroyed { get; set; }

    public KodrikC2Artillery? GetKodrikArtillery => kodrik_artillery;

    /// <summary>Sets the life and its bar. The look follows at the next hit.</summary>
    public float setHP
    {
        // MAX_HP must be set first, because the bar shows a share of it: 30 of 120 fills 0.25.
        set => (HP, image_life.FillAmount) = (value, value / MAX_HP);
    }

    static int MostStepsOfLife => Tools.GetLevelsCount(SettingsObject.campaign_settings_2.Get<int>("upgrade_base_life_levels"));

    bool IsPlayers => SceneObject.IsOn(Layers.KODRIK_BASE);

    public void Hit(float damage)
    {
        if (!vulnerable || damage <= 0)
            return;
        // Life stops at exactly 0, which is what lets the test for the fall below compare with ==.
        setHP = Math.Max(0, HP - damage);
        camera_control?.ShowFirstHit(Transform.Position);
        InstanceHealPoints(HealthPointController.TextOf(damage), HealthPointController.Harm);
        if (HP == 0)
        {
            Destroyed = true;
            SoundManager.PlaySound(audio_source, clipBlow);
        }
        // Reads the share that setHP has just written. Of 200 life, 101 left still looks whole,
        // 100 gives _50 and 50 gives _25. The value then serves as the index of the sprite.
        status = image_life.FillAmount switch
        {
            <= 0.25f => DAMAGED._25,
            <= 0.5f => DAMAGED._50,
            _ => DAMAGED._100,
        };
        sr_base.Sprite = AnimBaseSprites[(int)status];
    }

    /// <summary>
    /// Takes a share, not a number out of 100: 0.25 costs a quarter of the full life. An
    /// invulnerable base ignores it, as it goes through Hit.
    /// </summary>
    public void HitPercent(float value) => Hit(MAX_HP * value);

    /// <summary>
    /// The previous number is handed over as the chain's next, so it is pushed up a row when the
    /// new one would overlap it.
    /// </summary>
    public void InstanceHealPoints(string text, Color color) =>
        hpc = HealthPointController.Show(HEALTHPOINT, text, color, this, NumberHeight, hpc);

    public void Restart()
    {
        if (IsPlayers)
            Log.Info("BASE HEALTH");
        FillLife();
        (Destroyed, vulnerable) = (false, true);
        kodrik_artillery?.Restart();
    }

    protected override void OnCreate()
    {
        camera_control = CameraControl.Main;
        audio_source = GetComponent<AudioSource>();
        image_life = Require<Image>("lifebar/bar");
        sr_base = Require<SpriteRenderer>("base");
        sr_flag = Require<SpriteRenderer>("base/flag");
        Transform chcaracter_position = Require<Transform>("base/character");
        // A battery needs both a place in the scene and a template; without either the field stays
        // null and Restart passes over it.
        if (Transform.Find("base/artillery") is { } artillery_position)
            kodrik_artillery = ARTY?.Instantiate<KodrikC2Artillery>(artillery_position.Position, parent: artillery_position);
        (IsPlayers ? KODRIK : MORRAK)?.Instantiate(chcaracter_position.Position);
        FillLife();
        sr_base.Sprite = AnimBaseSprites[(int)DAMAGED._100];
    }

    protected override void OnFrame()
    {
        // The pause is tested first, so the flag's timer stands still with the battle.
        if (GameUIController.Pause || !Beat.IsDue(ref flag_timer, FlagFrameTime))
            return;
        sr_flag.Sprite = AnimFlagSprites[flag_frame];
        flag_frame = (flag_frame + 1) % AnimFlagSprites.Length;
    }

    void FillLife()
    {
        // Read from the current level at each fill, so LEVEL must be set before a base is created
        // or restarted. A player's base with 1000 in the table, 3 steps and 50 a step gets 1150.
        MAX_HP = LevelManager.OfLevel<int>(IsPlayers ? "kodrik_base_hp_level" : "morrak_base_hp_level");
        if (IsPlayers)
            MAX_HP += StepLife * SettingsObject.campaign_settings_2.Get<int>("upgrade_base_life_value");
        setHP = MAX_HP;
    }
}
