namespace Quellmark.Content.Figures;

/// <summary>A unit that is drawn from poses. It bakes its own sequences, and other pictures can draw it in any pose.</summary>
abstract class Figure(string settingName) : Recipe
{
    public override string Name => $"units/{settingName}";

    /// <summary>The pose it stands in.</summary>
    public abstract Pose Rest { get; }

    /// <summary>Its sequences by name, a pose for each frame.</summary>
    public abstract IEnumerable<(string Name, Pose[] Poses)> Sequences { get; }

    /// <summary>What every frame fits in.</summary>
    protected virtual SKRect Bounds => new(-190, -250, 190, 24);

    /// <summary>Half the width of the shadow on the ground; 0 for what flies.</summary>
    protected virtual float ShadowRadius => 44;

    /// <summary>What the figure tumbles around.</summary>
    protected virtual Spot Middle => (0, -60);

    public Pose PoseOf(string sequence, int frame) => Sequences.First(entry => entry.Name == sequence).Poses[frame];

    public override void Bake(Batch batch)
    {
        foreach (var (name, poses) in Sequences)
            batch.Sequence(name, poses.Length, Bounds, (ink, frame) => Draw(ink, poses[frame]));
        BakeExtras(batch);
    }

    /// <summary>Draws the figure with the origin between its feet.</summary>
    public void Draw(Ink ink, Pose pose, bool shadow = true)
    {
        using Ink.Scope whole = pose.Fade > 0 ? ink.Layer(1 - pose.Fade) : ink.At(0, 0);
        if (shadow && !pose.Airborne && ShadowRadius > 0)
        {
            float radius = ShadowRadius * Math.Clamp(1 + pose.Shift.Y / 200, 0.4f, 1.2f);
            ink.Fill(Form.Oval(pose.Shift.X + pose.Body.X / 2, 0, radius, 7), Palette.Outline.Alpha(0.3f));
        }
        using (ink.At(Middle.X + pose.Shift.X, Middle.Y + pose.Shift.Y, pose.Tumble))
        using (ink.At(-Middle.X, -Middle.Y))
            Paint(ink, pose);
        PaintLoose(ink, pose);
    }

    /// <summary>Draws the body. Shift, tumble and fade are already applied.</summary>
    protected abstract void Paint(Ink ink, Pose pose);

    /// <summary>Draws what does not shift or tumble with the body: a dropped hat, dust.</summary>
    protected virtual void PaintLoose(Ink ink, Pose pose)
    {
    }

    /// <summary>Adds the pictures of the bundle that are no poses.</summary>
    protected virtual void BakeExtras(Batch batch)
    {
    }
}
