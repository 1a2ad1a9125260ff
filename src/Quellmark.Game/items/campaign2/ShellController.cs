namespace Quellmark.Game;

/// <summary>A shell of the base's battery. It flies nose first, and is as strong as the captains have made it.</summary>
public sealed class ShellController : LobbedBomb
{
    protected override bool CanStartAfresh => true;

    protected override float EffectTime => 5;

    public void Shoot(Vector2 velocity, Vector2 position)
    {
        Launch(position, velocity);
        Turn();
    }

    protected override void Turn() => Transform.Angle = Vectors.SignedAngle(Vectors.Right, rigid_body.Velocity);

    protected override void Strike(Vector2 found) => AreaLine.Strike(
        found with { Y = Tools.LaneRayHeight }, KodrikC2Captain.damage_shell_radius, Masks.EnemySide,
        KodrikC2Captain.damage_shell, KodrikC2Captain.value_upgrade_damage_shell);
}
