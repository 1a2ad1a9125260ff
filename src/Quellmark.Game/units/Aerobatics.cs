namespace Quellmark.Game;

/// <summary>How the planes of both sides change course.</summary>
static class Aerobatics
{
    const float LeastTurnRate = 5;

    /// <summary>Turns towards the aim, the faster the farther off it is, and flies on for one frame.</summary>
    /// <param name="heading">1 for a plane whose nose is on the right, -1 for the left.</param>
    /// <returns>The direction that it flew in.</returns>
    public static Vector2 Steer(Transform plane, float heading, Vector2 aim, float speed)
    {
        Vector2 forward = new Vector2(heading, 0).Rotated(plane.Angle);
        float off = Vectors.SignedAngle(forward, aim);
        float turn = (off + MathF.Sign(off) * LeastTurnRate) * Time.DeltaTime;
        plane.Angle += turn;
        if (MathF.Abs(turn) > MathF.Abs(off))
            forward = aim;
        plane.Position += forward * speed * Time.DeltaTime;
        return forward;
    }
}
