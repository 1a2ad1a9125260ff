/*
 * Emits particles and draws them from formulas of their age on the system's own clock. Animate
 * moves the clock on, drops the dead, emits what is due and gives the borrowed array back once
 * idle; Draw changes nothing and works out each place, size and colour afresh. Only the first
 * ParticleCount entries of the array are in use. The clock stands still while nothing plays, which
 * is what freezes paused particles.
 */
namespace Quellmark.Engine;

/// <summary>
/// Lets particles out. A particle's whole path is fixed at its birth, so it costs nothing until it is drawn.
/// Playing, pausing, stopping and clearing also reach the systems on the objects below.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer
{
    // Borrowed while there are particles, and given back when the last has died, so that idle systems hold no room.
    Particle[] particles = [];
    int roomNeeded;
    /// <summary>
    /// Births and startedAt are times on clock. What is owed is the fraction of a particle carried
    /// over to the next frame.
    /// </summary>
    float clock, startedAt, owed;
    bool burstDue;
    Vector2 lastPosition;

    struct Particle
    {
        public Vector2 Start, Velocity;
        public float Birth, Lifetime, Size, Angle, Spin, Lot;
    }

    public bool PlayOnCreate { get; init; }

    /// <summary>Multiplies the style's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public int ParticleCount { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Stays true after emitting ends until the last particle has died, and is true during the
    /// delay.
    /// </summary>
    public bool IsPlaying => !IsPaused && (IsEmitting || ParticleCount > 0);

    internal override Texture Page => style.Sprites[0].Texture;

    /// <summary>Starts a system that is not emitting. A paused one just goes on as it was.</summary>
    public void Play() => ForAll(Transform, static system => system.PlayOwn());

    public void Pause() => ForAll(Transform, static system => system.IsPaused |= system.IsPlaying);

    /// <summary>Lets no more particles out; those that are out live on.</summary>
    public void Stop() => ForAll(Transform, static system => system.IsEmitting = false);

    /// <summary>
    /// Does not stop the emitting; an emitting system keeps its array and goes on filling it.
    /// </summary>
    public void Clear() => ForAll(Transform, static system =>
    {
        system.ParticleCount = 0;
        system.GiveBackIfIdle();
    });

    protected internal override void OnCreate()
    {
        if (PlayOnCreate)
            PlayOwn();
    }

    protected internal override void OnRemove()
    {
        Stage.Current.Spares.Return(particles);
        (particles, ParticleCount, IsEmitting) = ([], 0, false);
    }

    internal override void Animate()
    {
        if (!IsPlaying)
            return;
        clock += Time.DeltaTime;
        int kept = 0;
        while (kept < ParticleCount && Lives(particles[kept]))
            kept++;
        // Closes the gaps while keeping the order: of alive, dead, alive, the third moves to the
        // second place and two are kept.
        for (int i = kept + 1; i < ParticleCount; i++)
        {
            if (Lives(particles[i]))
                particles[kept++] = particles[i];
        }
        ParticleCount = kept;
        // Emitting after the dead are dropped reuses their places before the array has to grow.
        if (IsEmitting && clock >= startedAt)
            EmitDue();
        GiveBackIfIdle();
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToHost)
    {
        Matrix3x2 toHost = style.Follows ? Transform.ToWorld * worldToHost : worldToHost;
        foreach (ref readonly Particle particle in particles.AsSpan(0, ParticleCount))
        {
            float age = clock - particle.Birth, life = age / particle.Lifetime;
            // Prewarming can let out a particle already older than its own lifetime, which stays
            // until the next Animate. Drawing it would index past the sprites.
            if (life >= 1)
                continue;
            Sprite sprite = style.Sprites[(int)((style.Animated ? life : particle.Lot) * style.Sprites.Length)];
            var (from, to, share) = Between(style.Growth.Length, life);
            float growth = float.Lerp(style.Growth[from], style.Growth[to], share);
            (from, to, share) = Between(style.Colors.Length, life);
            Color color = Color.Lerp(style.Colors[from], style.Colors[to], share) * Tint;

            float speedLeft = style.Drag > 0 ? MathF.Exp(-style.Drag * age) : 1;
            // The integral of the dying speed: with a drag of 2, a particle aged 1 second has gone
            // as far as in 0.43 seconds at full speed. Drag does not slow the acceleration's part.
            float secondsAtFullSpeed = style.Drag > 0 ? (1 - speedLeft) / style.Drag : age;
            Vector2 place = particle.Start + particle.Velocity * secondsAtFullSpeed + style.Acceleration * (age * age / 2);
            // The lot shifts the phase, so that particles born together swing out of step.
            if (style.Sway != Vector2.Zero)
                place += style.Sway * growth * Vectors.FromAngle(360 * (particle.Lot * 7 + age * style.SwaysPerSecond));
            float angle = particle.Angle + particle.Spin * age;
            if (style.FacesMotion)
                angle += Vectors.SignedAngle(Vectors.Right, particle.Velocity * speedLeft + style.Acceleration * age);

            Matrix3x2 placed = Matrix3x2.CreateRotation(angle * Vectors.RadiansPerDegree) * (particle.Size * growth / sprite.Bounds.Width);
            // Set after the scaling, which would otherwise multiply the place too.
            placed.Translation = place;
            list.Add(sprite.Texture, sprite.Painted, sprite.Uv, placed * toHost, color, style.Additive);
        }
    }

    static void ForAll(Transform node, Action<ParticleSystem> act)
    {
        foreach (Component component in node.SceneObject.Components)
        {
            if (component is ParticleSystem system)
                act(system);
        }
        foreach (Transform child in node.ChildList)
            ForAll(child, act);
    }

    /// <summary>
    /// Finds the two neighbouring entries and the share between them: of 3 entries, a life of 0.75
    /// gives 1, 2 and 0.5. A single entry is its own neighbour.
    /// </summary>
    static (int From, int To, float Share) Between(int count, float life)
    {
        float place = life * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place % 1);
    }

    // The next play borrows at once as much room as this one came to need.
    void GiveBackIfIdle()
    {
        if (ParticleCount > 0 || IsEmitting || particles.Length == 0)
            return;
        roomNeeded = particles.Length;
        Stage.Current.Spares.Return(particles);
        particles = [];
    }

    bool Lives(in Particle particle) => clock - particle.Birth < particle.Lifetime;

    void PlayOwn()
    {
        // A paused system skips this and keeps its start time and what it owes. Particles of an
        // earlier run live on beside the new ones.
        if (!IsPaused && !IsEmitting)
            (IsEmitting, burstDue, startedAt, owed) = (true, true, clock + style.Delay, 0);
        IsPaused = false;
    }

    void EmitDue()
    {
        float seconds = Time.DeltaTime;
        if (burstDue)
        {
            (burstDue, lastPosition) = (false, Transform.Position);
            // Makes the first emission cover the longest lifetime, as though the system had run
            // that long.
            seconds = style.Prewarm ? style.Lifetime.Max : seconds;
            for (int i = 0; i < style.Burst; i++)
                Emit(0, default);
        }

        // Births are spread over the frame and along the object's way, so that a fast trail has no gaps.
        Vector2 wayBack = style.Follows ? default : lastPosition - Transform.Position;
        // At a rate of 100 over 0.025 seconds, 2.5 are owed: two come out, aged 0.015 and 0.005
        // seconds, and 0.5 stays. The older is set back 0.6 of the object's way. With a rate of 0
        // the loop is not entered, so nothing is divided by it.
        for (owed += style.Rate * seconds; owed >= 1; owed--)
        {
            float age = (owed - 1) / style.Rate;
            Emit(age, wayBack * (age / seconds));
        }
        lastPosition = Transform.Position;
        // A rate of 0 ends the emitting right after the burst.
        IsEmitting = style.Rate > 0 && clock - startedAt < style.Duration;
    }

    void Emit(float age, Vector2 shift)
    {
        if (ParticleCount == particles.Length)
        {
            Particle[] larger = Stage.Current.Spares.Rent<Particle>(Math.Max(roomNeeded, particles.Length * 2));
            particles.CopyTo(larger, 0);
            Stage.Current.Spares.Return(particles);
            particles = larger;
        }

        Random random = Chance.Decoration;
        // Particles that follow are stored in the object's space, and Draw applies its current
        // matrix; the others are put into the world once, here.
        Matrix3x2 space = style.Follows ? Matrix3x2.Identity : Transform.ToWorld;
        Vector2 direction = Vectors.FromAngle(style.Direction.Draw());
        Vector2 start = style.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) + direction * style.StartDistance.Draw();
        // The root of the determinant carries the object's scale into the size: scales of 2 and 2
        // double it. The lot stays below 1, so that it cannot pick a sprite past the last.
        particles[ParticleCount++] = new()
        {
            Start = Vector2.Transform(start, space) + shift,
            Velocity = Vector2.TransformNormal(direction * style.Speed.Draw(), space),
            Birth = clock - age,
            Lifetime = style.Lifetime.Draw(),
            Size = style.Size.Draw() * MathF.Sqrt(MathF.Abs(space.GetDeterminant())),
            Angle = style.Angle.Draw(),
            Spin = style.Spin.Draw(),
            Lot = random.NextSingle() * 0.9999f,
        };
    }
}
