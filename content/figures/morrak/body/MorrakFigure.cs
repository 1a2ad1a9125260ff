namespace Quellmark.Content.Figures;

/// <summary>
/// An enemy unit. It is posed facing right, like every figure, and baked facing left. Channel D is how far its death has come.
/// </summary>
abstract class MorrakFigure(string settingName) : Figure(settingName)
{
    protected const int DeathFrames = 8;

    protected override SKRect Bounds => new(-200, -270, 200, 48);

    /// <summary>The scale it is baked at, so that hats stay under the life bar and a queue stays clear. Strides are divided by it.</summary>
    protected virtual float Size => 0.88f;

    public override void Bake(Batch batch)
    {
        this.BakeFacingLeft(batch, Bounds, Size);
        BakeExtras(batch);
    }

    /// <summary>A death from its first poses. The last of them is held, D counts up to 1 and the remains fade at the end.</summary>
    protected static Pose[] Dying(params Pose[] poses) =>
    [
        .. Enumerable.Range(0, DeathFrames).Select(frame => poses[Math.Min(frame, poses.Length - 1)] with
        {
            D = (frame + 1f) / DeathFrames,
            Fade = frame == DeathFrames - 1 ? 0.5f : 0,
        }),
    ];

    /// <summary>The frame of the death that a pose shows, or -1 in life.</summary>
    protected static float DeathFrame(Pose pose) => pose.D * DeathFrames - 1;
}
