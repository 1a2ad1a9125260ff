namespace Quellmark.Engine;

/// <summary>Moves its object at every physics step. Nothing stops it: all colliders are triggers.</summary>
public sealed class Body : Component
{
    (Vector2 Position, float Angle) before, after;
    bool moved, displaced;

    /// <summary>While this is off the body stands still, keeps its velocity, and its colliders are absent.</summary>
    public bool Simulated { get; set; } = true;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>Twists the body for the length of one physics step; its moment of inertia is 1.</summary>
    public void AddTorque(float torque) => AngularVelocity += torque * Physics.StepSeconds / Vectors.RadiansPerDegree;

    internal void Step()
    {
        const float Seconds = Physics.StepSeconds;
        moved = Simulated && IsActiveAndEnabled && (GravityScale != 0 || Velocity != Vector2.Zero || AngularVelocity != 0);
        if (!moved)
            return;
        before = Place;
        Vector2 pull = Physics.Gravity * GravityScale;
        Transform.Position += (Velocity + pull * (Seconds / 2)) * Seconds;
        Transform.LocalAngle += AngularVelocity * Seconds;
        Velocity += pull * Seconds;
        after = Place;
    }

    /// <summary>For drawing only. An object that the game has placed since the last step is shown where it was put.</summary>
    internal void ShowBetweenSteps(float share)
    {
        displaced = moved && Simulated && Transform.LocalPosition == after.Position;
        if (!displaced)
            return;
        float turned = AngularVelocity == 0 ? 0 : after.Angle - before.Angle;
        (before.Angle, after.Angle) = (Transform.LocalAngle - turned, Transform.LocalAngle);
        Place = (Vector2.Lerp(before.Position, after.Position, share), float.Lerp(before.Angle, after.Angle, share));
    }

    internal void ReturnToStep()
    {
        if (displaced)
            Place = after;
    }

    (Vector2 Position, float Angle) Place
    {
        get => (Transform.LocalPosition, Transform.LocalAngle);
        set => (Transform.LocalPosition, Transform.LocalAngle) = value;
    }
}
