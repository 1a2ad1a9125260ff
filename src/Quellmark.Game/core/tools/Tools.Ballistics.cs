namespace Quellmark.Game;

// Aiming for thrown and lobbed shots. The results go straight into bodies, so where a formula has no answer they are 0, never NaN.
public static partial class Tools
{
    static float Gravity => Physics.Gravity.Length();

    /// <summary>The speed at which a 45-degree throw over level ground covers the distance, at gravity scale 1.</summary>
    public static float GetMaxVelocity(float distance) => FiniteOrZero(MathF.Sqrt(distance * Gravity));

    /// <summary>
    /// The launch angle in degrees that hits the target: the flat one for direct fire, else the lob; 0 when it is out of reach.
    /// A target behind the source gives the mirrored shot's angle negated, and facing is left to the caller.
    /// </summary>
    public static float CalcAngle(bool directFire, float gravity_scale, float velocity, Vector2 source, Vector2 target)
    {
        var way = target - source;
        var gravity = MathF.Abs(Gravity * gravity_scale);
        var speedSquared = velocity * velocity;
        var root = MathF.Sqrt(speedSquared * speedSquared - gravity * (gravity * way.X * way.X + 2 * way.Y * speedSquared));
        var slope = (directFire ? speedSquared - root : speedSquared + root) / (gravity * way.X);
        return FiniteOrZero(float.RadiansToDegrees(MathF.Atan(slope)));
    }

    /// <summary>The velocity of a 45-degree throw towards the target.</summary>
    public static Vector2 calcBallisticVelocityVector(float gravity_scale, Vector2 source, Vector2 target)
    {
        var way = target - source;
        var run = MathF.Abs(way.X);
        var speed = MathF.Sqrt((way.Y + run) * Gravity * gravity_scale);
        var velocity = Vector2.Normalize(new Vector2(way.X, run)) * speed;
        return new Vector2(FiniteOrZero(velocity.X), FiniteOrZero(velocity.Y));
    }

    static float FiniteOrZero(float value) => float.IsFinite(value) ? value : 0;
}
