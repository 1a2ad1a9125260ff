namespace Quellmark.Game;

/// <summary>Keeps the fires below it burning for as long as a base shows its ruined look.</summary>
public sealed class RuinFire : PariclePauseController
{
    bool burning;

    public required SpriteRenderer Building { get; init; }

    public required Sprite RuinedLook { get; init; }

    protected override void OnFrame()
    {
        if (GameUIController.Pause || burning == (Building.Sprite == RuinedLook))
            return;
        burning = !burning;
        foreach (ParticleSystem system in particle_systems)
        {
            if (burning)
            {
                system.Play();
            }
            else
            {
                system.Stop();
                system.Clear();
            }
        }
    }
}
