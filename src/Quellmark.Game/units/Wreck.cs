namespace Quellmark.Game;

/// <summary>How the planes of both sides come down.</summary>
static class Wreck
{
    public const float CrashHeight = 2;

    const float FadeTime = 0.5f, LingerTime = 2;

    /// <summary>Takes the plane out of the fight, trailing smoke.</summary>
    public static void Ignite(CharacterController plane)
    {
        plane.CollidersActive(false);
        plane.EnableLifeBar(false);
        Smoke(plane).Play(0, 0);
    }

    /// <summary>Shows the crash and clears the plane away. The damage is the plane's own affair.</summary>
    public static void Crash(CharacterController plane, Template effect)
    {
        ParticleController.Burst(effect, new(plane.Transform.X, 0), 0, LingerTime);
        Smoke(plane).Stop(0);
        plane.SetChangeColor(Color.Clear, FadeTime);
        plane.Coroutine(LingerTime, plane.Delete);
    }

    static ParticleController Smoke(CharacterController plane) => plane.Transform.Require<ParticleController>("smoke");
}
