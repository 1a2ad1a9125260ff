namespace Quellmark.Game;

/// <summary>What the pitcher throws: always at one speed, along the low arc, spinning.</summary>
public abstract class PitchedItem : PhysicsItem
{
    /// <summary>Degrees by which he throws above the exact arc.</summary>
    const float Lift = 1;

    protected abstract float ThrowingPower { get; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    protected abstract float Spin { get; }

    /// <summary>Degrees between the lowest and the highest throw.</summary>
    protected virtual float Spread => 0.2f;

    public void drop(Vector2 source, Vector2 target)
    {
        float exact = Tools.CalcAngle(directFire: true, rigid_body.GravityScale, ThrowingPower, source, target);
        Launch(source, Vectors.FromAngle(exact + Lift - Spread * (Chance.Value - 0.5f)) * ThrowingPower);
    }

    /// <summary>The item lies on the ground.</summary>
    protected abstract void Land();

    /// <summary>One frame in the air.</summary>
    protected void Fly()
    {
        Transform.Angle += Spin * Time.DeltaTime;
        if (Transform.Y >= 0)
            return;
        Transform.Y = 0;
        Land();
    }
}
