/*
 * Flies a balloon back and forth at a fixed height until its one barrel is spent, then lets it fly
 * straight on until it is deleted beyond the edge. OnUpdate moves it, while a tap or the fall of
 * the enemy's base goes through onClickBarrel, which starts the drop animation and has ArmDrop
 * hang the release on it. The drop flag ties these together: it ends the turning and the show of
 * the barrel, and bars a second drop.
 */
namespace Quellmark.Game;

/// <summary>A balloon that patrols out of everyone's reach with one barrel, which a tap lets fall. Then it drifts off the field.</summary>
public sealed class KodrikC1Fly : CharacterController, IUnitClass
{
    const int FlySequence = 0, DropSequence = 1, ArrivalSound = 0, DropSound = 1, Barrel = 0;
    /// <summary>
    /// The barrel leaves 4 * 0.14 = 0.56 seconds into the drop animation.
    /// </summary>
    const float anim_time_attack = 0.14f, ReleaseTime = 4 * anim_time_attack;
    const float Altitude = 12, TurningX = 45, LeavingX = 60;
    const float SwingSpeed = 3, SwingRadians = 0.3f, Unlit = 0.5f, DimmingSpeed = 2, BrighteningSpeed = 3;

    public static readonly List<CharacterController> characters = [];

    Transform barrel = null!, canvas = null!;
    SpriteRenderer barrel_sprite_renderer = null!;
    Image button_image = null!;
    TipModul? tip_modul;
    Action? barrle_drop;
    float movement_speed, angle_rad, color_value;
    bool drop, color_trigger = true;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.KODRIKS[6];

    public static PlayerUpgrade StepDamae =>
        PlayerUpgrade.Of<KodrikC1Fly>("upgrade_base_damage_step", "upgrade_barrel_damage", icon: 3, "upgrade fly barrel");

    /// <summary>Multiplies the barrel's damage to the enemy's base.</summary>
    public static float value_upgrade_base_damage { get; private set; }

    public static int[] barrel_damage { get; private set; } = [];

    public static float barrel_injury_radius { get; private set; }

    public override CharacterSettings Settings => settings;

    public override List<CharacterController> GetCharacterList => characters;

    public override byte[]? SetupState
    {
        get => Slot.Pack(drop ? 0 : 1);
        // The slot holds only the barrel. The heading is read from the sign of the scale and the
        // drop is armed again if its animation was running, so scale and sequence must be in place
        // before this setter runs.
        set
        {
            drop = new SlotReader(value).Int() == 0;
            barrel_sprite_renderer.Enabled = !drop;
            Head(Transform.LocalScale.X < 0 ? -1 : 1);
            if (sprite_sequence_index == DropSequence)
                ArmDrop();
        }
    }

    public static void SetupStaticData()
    {
        characters.Clear();
        // Without upgrades the factor is 1; a step of 2 and a setting of 0.25 would give 1.5.
        value_upgrade_base_damage = StepDamae.Step * settings.Get<float>("upgrade_barrel_base_damage_value") + 1;
        barrel_damage = settings.Get<int[]>("barrel_damage");
        barrel_injury_radius = settings.Get<float>("barrel_injury_radius");
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) => PlayerUpgrade.ShowPage(umm, "kodrik_c1_fly", StepDamae);

    public override bool CommandListener(COMMAND type, object? obj) => false;

    public void ButtonSetActive(bool enable) => button_image.Enabled = enable;

    /// <summary>Shows the hint that asks for a tap, and calls back when the tap has come.</summary>
    public void showFTU(Action? barrle_drop)
    {
        tip_modul = Require<TipModul>("Canvas/Button/ftu_modul");
        this.barrle_drop = barrle_drop;
        tip_modul.Show();
    }

    /// <summary>Calls back once, when the balloon has passed the enemy's front-most ground unit.</summary>
    public void FTUAction(Action cross) => StartRoutine(AwaitCrossing(cross));

    protected override void OnAwake()
    {
        button_image = Require<Image>("Canvas/Button");
        Log.Info($"button_image is null?: {!button_image.IsAlive()}");
        action_on_click = onClickBarrel;
        barrel = Require<Transform>("barrel_pos");
        canvas = Require<Transform>("Canvas");
        barrel_sprite_renderer = barrel.Require<SpriteRenderer>();
        StartFlying();
        (movement_speed, Transform.Y) = (Settings.movement_speed, Altitude);
        PlaySound(ArrivalSound);
    }

    protected override void OnUpdate()
    {
        if (level_manger.BASE_MORRAK.Destroyed)
        {
            // Repeats every frame, but drop lets only the first call act. The return holds the
            // balloon where it is.
            onClickBarrel();
            return;
        }
        // A spent balloon is no longer turned at 45, so it goes on past 60 and is deleted.
        if (!drop)
        {
            ShowOffBarrel();
            if (MathF.Abs(Transform.X) > TurningX)
                Head(-MathF.Sign(Transform.X));
        }
        Transform.Position = new(Transform.X + movement_speed * Time.DeltaTime, Altitude);
        if (MathF.Abs(Transform.X) > LeavingX)
            Delete();
    }

    void StartFlying() => StartAnimation(FlySequence, anim_time_attack, loop: true);

    void Head(int direction)
    {
        movement_speed = direction * Settings.movement_speed;
        Transform.LocalScale = new(direction, 1);

        // Mirrored twice, the hint stays readable.
        canvas.LocalScale = Canvas.WorldScale * Transform.LocalScale;
    }

    /// <summary>The barrel swings and flushes red, to ask for a tap.</summary>
    void ShowOffBarrel()
    {
        angle_rad = (angle_rad + SwingSpeed * Time.DeltaTime) % MathF.Tau;
        barrel.LocalAngle = float.RadiansToDegrees(MathF.Cos(angle_rad) * SwingRadians);
        // The value starts at 0 and the clamp lifts it to 0.5 in the first frame, so the division
        // below never meets zero. At 0.5 green and blue are 1 and nothing is tinted; at 1 they are
        // 0.5, the deepest red.
        color_value = Math.Clamp(color_value + (color_trigger ? -DimmingSpeed : BrighteningSpeed) * Time.DeltaTime, Unlit, 1);
        color_trigger = color_trigger ? color_value > Unlit : color_value >= 1;
        barrel_sprite_renderer.Color = new(1, Unlit / color_value, Unlit / color_value);
    }

    void onClickBarrel()
    {
        if (drop)
            return;
        (drop, barrel_sprite_renderer.Enabled) = (true, false);
        StartAnimation(DropSequence, anim_time_attack, loop: false);
        ArmDrop();
        // From here on only the hint is served. It is marked completed and let go before the
        // callback runs, so one hint calls back once at most.
        if (!GameUIController.run_ftu || tip_modul is not { Completed: false } hint)
            return;
        (hint.Completed, tip_modul) = (true, null);
        if (hint.Visible)
            hint.Hide();
        barrle_drop?.Invoke();
    }

    // Also after a restore, or a save between the tap and the release would lose the barrel.
    void ArmDrop()
    {
        SetListeners(StartFlying);
        // After a restore the animation may be past 0.56 seconds; the barrel has then left already
        // and must not be released twice.
        if (animation_handler.timeTotal < ReleaseTime)
            animation_handler.AddActionInTime(ReleaseTime, ReleaseBarrel);
    }

    void ReleaseBarrel()
    {
        // The hidden barrel's transform still travels with the balloon, so the barrel falls from
        // where it is now, not from where it was tapped.
        Make<BarrelController>(Barrel, barrel.Position);
        PlaySound(DropSound);
    }

    IEnumerator<Wait> AwaitCrossing(Action cross)
    {
        // The balloon's position is read anew at each check. An empty list, or one of flying units
        // only, keeps the wait going.
        Predicate<CharacterController> passed = unit => !unit.FLYING && Transform.X > unit.Transform.X;
        do
            yield return Wait.EndOfFrame;
        while (!LevelManager.list_morraks.Exists(passed));
        cross();
    }
}
