/*
 * Runs a volley as a routine that steps through opening, firing and closing, and leaves the
 * battery hidden at the end. Volly stores the target and starts it; RunVolley picks the pictures,
 * the step count and the camera view of each phase, and ShowNext puts up one picture at a time and
 * fires on three of the firing steps. The state, the frame, the timer and the target are what the
 * routine needs to go on, so SetupState can save a volley halfway and resume it.
 */
namespace Quellmark.Game;

/// <summary>The battery in the roof of the player's base. On a captain's call it rises, lobs three shells at one spot and sinks again.</summary>
public sealed class KodrikC2Artillery : Component
{
    const float FrameTime = 0.14f, ShotVolume = 0.3f;

    /// <summary>Degrees above the level at which the battery fires.</summary>
    internal const float Elevation = 45;

    const int OpeningSteps = 6, FiringSteps = 10, ClosingSteps = 11;

    static readonly Vector2 HomeView = new(-40, 0);

    Transform muzzle_1 = null!, muzzle_2 = null!, muzzle_3 = null!;
    AudioSource audio_source = null!;
    SpriteRenderer sprite_renderer = null!;
    Routine? routine;
    int current_frame;
    float current_timer;
    Vector2 target;

    /// <summary>
    /// RunVolley moves on by adding one to the state, and SetupState stores it as a number, so both
    /// the order and the values matter.
    /// </summary>
    public enum STATE
    {
        /// <summary>Opening.</summary>
        OPENED = 1,
        VOLLEY,

        /// <summary>Closing.</summary>
        CLOSED,

        /// <summary>Out of sight and ready.</summary>
        CLOSE,
    }

    public required Template shell { get; init; }

    public required Sprite[] anima_open { get; init; }

    public required Sprite[] anima_volley { get; init; }

    public required Sprite[] anima_close { get; init; }

    public AudioClip? shootClip { get; init; }

    public STATE state { get; private set; } = STATE.CLOSE;

    public byte[] SetupState
    {
        get => Slot.Pack(current_frame, current_timer, (int)state, target.X, target.Y);
        set
        {
            // A volley under way is stopped first, or two routines would drive the same fields.
            Restart();
            var slots = new SlotReader(value);
            var (frame, timer, saved) = (slots.Int(), slots.Float(), (STATE)slots.Int());
            // Anything but a phase under way, such as CLOSE, leaves the battery as Restart left
            // it: hidden and ready.
            if (saved is not (STATE.OPENED or STATE.VOLLEY or STATE.CLOSED))
                return;
            // A negative frame would index before the first picture. One past the phase's steps
            // needs no guard here, as the phase then simply ends.
            current_frame = Math.Max(0, frame);
            current_timer = timer;
            state = saved;
            target = slots.Vector();
            routine = StartRoutine(RunVolley());
        }
    }

    /// <summary>The launch, up and to the right, that passes through the target. It is not finite for a target above the line of fire.</summary>
    public static Vector2 BallisticVelHeight(float angle_deg, Vector2 source, Vector2 target)
    {
        float slope = MathF.Tan(angle_deg * Vectors.RadiansPerDegree), run = MathF.Abs(source.X - target.X);
        // The speed along the ground, from the fall below the line of fire: at 45 degrees, with
        // gravity 10, a run of 40 and a drop of 40, it is the root of 16000 / 160, so 10. The
        // flight then takes 4 seconds: 40 up the line less 80 of fall ends 40 below the muzzle.
        float speed = MathF.Sqrt(Physics.Gravity.Length() * run * run / (2 * (source.Y - target.Y + run * slope)));
        return new(speed, speed * slope);
    }

    /// <summary>A call during a volley is ignored.</summary>
    public void Volly(Vector2 target)
    {
        if (state != STATE.CLOSE)
            return;
        this.target = target;
        Enter(STATE.OPENED);
        routine = StartRoutine(RunVolley());
    }

    public void Restart()
    {
        routine?.Stop();
        Close();
    }

    public void InstantiateShell(Vector2 source, Vector2 target)
    {
        Vector2 velocity = BallisticVelHeight(Elevation, source, target);
        // A target on the line of fire divides by zero and one above it takes the root of a
        // negative number; such a shell is left out, and the volley goes on.
        if (!velocity.IsFinite())
            return;
        Item.Make<ShellController>(shell, source).Shoot(velocity, source);
        SoundManager.PlaySound(audio_source, shootClip, ShotVolume);
    }

    protected override void OnCreate()
    {
        audio_source = Require<AudioSource>();
        sprite_renderer = Require<SpriteRenderer>();
        muzzle_1 = Require<Transform>("muzzle_1");
        muzzle_2 = Require<Transform>("muzzle_2");
        muzzle_3 = Require<Transform>("muzzle_3");
    }

    // The saved frame is the one to show next, so that a restore never fires a shell for the second time.
    IEnumerator<Wait> RunVolley()
    {
        for (; state != STATE.CLOSE; Enter(state + 1))
        {
            var (frames, steps, view) = state switch
            {
                STATE.OPENED => (anima_open, OpeningSteps, HomeView),
                STATE.VOLLEY => (anima_volley, FiringSteps, (Vector2?)null),
                _ => (anima_close, ClosingSteps, target with { Y = 0 }),
            };
            if (view is { } place)
                CameraControl.Main?.Move(place);
            if (current_frame > 0)
                sprite_renderer.Sprite = frames[Math.Min(current_frame, frames.Length) - 1];
            while (current_frame < steps)
            {
                // The pause stops the clock but not the routine, which goes on yielding.
                if (!GameUIController.Pause && (current_timer += Time.DeltaTime) >= FrameTime)
                    ShowNext(frames);
                yield return Wait.EndOfFrame;
            }
        }
        Close();
    }

    void ShowNext(Sprite[] frames)
    {
        // A phase may have more steps than pictures; the last picture then stays up until the
        // steps run out.
        sprite_renderer.Sprite = frames[Math.Min(current_frame, frames.Length - 1)];
        if (state == STATE.VOLLEY && MuzzleFiringAt(current_frame) is { } muzzle)
            InstantiateShell(muzzle.Position, target);
        (current_frame, current_timer) = (current_frame + 1, 0);
    }

    /// <summary>
    /// Frames count from 0, so the shells leave on the fourth, fifth and sixth firing steps, at
    /// least 0.56, 0.70 and 0.84 seconds into the phase.
    /// </summary>
    Transform? MuzzleFiringAt(int frame) => frame switch
    {
        3 => muzzle_3,
        4 => muzzle_2,
        5 => muzzle_1,
        _ => null,
    };

    void Enter(STATE phase) => (state, current_frame, current_timer) = (phase, 0, 0);

    void Close()
    {
        Enter(STATE.CLOSE);
        (sprite_renderer.Sprite, routine) = (null, null);
    }
}
