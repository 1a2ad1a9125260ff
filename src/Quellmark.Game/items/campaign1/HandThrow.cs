namespace Quellmark.Game;

/// <summary>How everything flies that leaves the thrower's hand.</summary>
static class HandThrow
{
    const float Unsteadiness = 0.2f, DegreesPerSecond = 50;

    /// <summary>A 45-degree lob, up to a tenth too strong or too weak.</summary>
    public static Vector2 Velocity(Body body, Vector2 source, Vector2 target) =>
        Tools.calcBallisticVelocityVector(body.GravityScale, source, target) * (1 - Unsteadiness * (Chance.Value - 0.5f));

    public static void Tumble(Transform missile) => missile.Angle += DegreesPerSecond * Time.DeltaTime;
}
