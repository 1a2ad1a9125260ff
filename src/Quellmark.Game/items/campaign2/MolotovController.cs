namespace Quellmark.Game;

/// <summary>Leaves a wall of fire that burns units and the base. A bottle that breaks on the base runs down it and burns at its foot.</summary>
public sealed class MolotovController : LingeringBomb
{
    const float SplashTime = 2, FlameHeight = 2;

    public required Template wall_of_fire { get; init; }

    public required Template blow_effect { get; init; }

    public override byte[]? SetupState
    {
        get => base.SetupState;
        set
        {
            base.SetupState = value;

            // Only a broken bottle falls straight down, and it must not strike the base a second time.
            if (!blow && rigid_body.Velocity is { X: 0 } falling)
            {
                Shatter();
                rigid_body.Velocity = falling;
            }
        }
    }

    protected override bool CanStartAfresh => true;

    protected override float ThrowingPower => KodrikC2Pitcher.molotov_throwing_power;

    protected override float Spin => -150;

    protected override float Spread => 5;

    protected override Template Hazard => wall_of_fire;

    protected override float Period => KodrikC2Pitcher.molotov_fire_injury_frequency;

    protected override float RemoveAfter => 2;

    protected override void OnStrike(Victim victim)
    {
        victim.Hit(KodrikC2Pitcher.molotov_damage, KodrikC2Pitcher.value_upgrade_damage_molotov);
        Shatter();
        ParticleController.Burst(blow_effect, Transform.Position, SplashTime, RemoveAfter);
    }

    protected override void Land()
    {
        PlaySound(blowClip);
        Linger(KodrikC2Pitcher.molotov_fire_injury_duration);
    }

    protected override void Tick() => AreaLine.Strike(
        new(Transform.X, FlameHeight), KodrikC2Pitcher.molotov_fire_injury_radius,
        Masks.EnemySide, KodrikC2Pitcher.molotov_damage, KodrikC2Pitcher.value_upgrade_damage_molotov);
}
