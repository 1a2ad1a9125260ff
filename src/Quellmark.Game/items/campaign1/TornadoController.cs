/*
 * Moves a tornado left for duration seconds and strikes the player's side around it at each
 * interval. start and a restored save both set the position and the time left, then play the
 * effect for that time. When duration drops below 0, OnUpdate does nothing more and nothing is
 * saved.
 */
using static Quellmark.Game.MorrakC1Magician;

namespace Quellmark.Game;

/// <summary>A magician's tornado. It drifts to the left and batters a wide stretch of the lane; its own effect removes it.</summary>
public sealed class TornadoController : Item
{
    const float DriftSpeed = 2, LineHeight = 2, RestTime = 3;

    float interval_timer, duration;
    int additional_damage;

    public override byte[]? SetupState
    {
        get => duration < 0 ? null : Slot.Pack(Transform.X, Transform.Y, duration, interval_timer, additional_damage);
        set
        {
            var saved = new SlotReader(value);
            Transform.Position = saved.Vector();
            duration = saved.Float();
            interval_timer = saved.Float();
            additional_damage = saved.Int();
            // This must come after duration has been read, as PlayEffect plays for that long.
            PlayEffect();
        }
    }

    public void start(float x, int additional_damage, float duration)
    {
        Transform.Position = new(x, 0);
        this.additional_damage = additional_damage;
        this.duration = duration;
        PlayEffect();
    }

    protected override void OnUpdate()
    {
        if ((duration -= Time.DeltaTime) < 0)
            return;
        Transform.X -= DriftSpeed * Time.DeltaTime;
        if (!Beat.IsDue(ref interval_timer, tornado_interval_time))
            return;
        // The middle is taken after the drift, so the blow falls where the tornado is now.
        Vector2 middle = Transform.Position + new Vector2(0, LineHeight);
        AreaLine.StrikeUpToBase(middle, tornado_injury_radius, Masks.PlayerSide, tornado_damage, additional_damage);
    }

    void PlayEffect() => Require<ParticleController>().Play(duration, RestTime);
}
