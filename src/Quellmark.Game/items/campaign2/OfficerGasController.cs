namespace Quellmark.Game;

/// <summary>The cloud from a fallen officer's tank. It chokes one victim at a time, is not saved, and does not wait out a pause.</summary>
public sealed class OfficerGasController : Component
{
    const float ThinningTime = 5;

    ParticleController particle_controller = null!;
    bool play;
    float gas_duration_timer, gas_frequencyn_timer;

    public required Template gas_effect { get; init; }

    protected override void OnCreate()
    {
        particle_controller = ParticleController.Lend(gas_effect, Transform.Position);
        (play, gas_duration_timer) = (true, MorrakC2Officer.die_gas_damage_duration);
    }

    protected override void OnFrame()
    {
        if (!play)
            return;
        if ((gas_duration_timer -= Time.DeltaTime) < 0)
        {
            play = false;
            particle_controller.Release(ThinningTime);
            SceneObject.Remove(ThinningTime);
        }
        else if ((gas_frequencyn_timer -= Time.DeltaTime) <= 0)
        {
            gas_frequencyn_timer = MorrakC2Officer.die_gas_damage_frequency;
            AreaLine.StrikeFirst(
                new(Transform.X, Tools.LaneRayHeight), MorrakC2Officer.die_gas_damage_radius,
                Masks.PlayerSide, MorrakC2Officer.die_gas_damage, 0);
        }
    }
}
