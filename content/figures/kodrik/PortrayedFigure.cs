namespace Quellmark.Content.Figures;

/// <summary>A figure that also sits for a portrait.</summary>
abstract class PortrayedFigure(string settingName) : Figure(settingName)
{
    /// <summary>The pose of its portrait.</summary>
    protected virtual Pose Sitting => Rest;

    /// <summary>The middle of its portrait, from the middle of its face, and the portrait's scale.</summary>
    protected virtual (Spot Offset, float Scale) Framing => ((2, -4), 0.82f);

    /// <summary>Draws head and shoulders into a box of 100 by 100 around the origin.</summary>
    public virtual void DrawPortrait(Ink ink)
    {
        Spot middle = HeadOf(Sitting) + Framing.Offset;
        using (ink.Inside(Form.Box(-50, -50, 100, 100)))
        using (ink.At(0, 0, 0, Framing.Scale))
        using (ink.At(-middle.X, -middle.Y))
            Draw(ink, Sitting, shadow: false);
    }

    /// <summary>Where the middle of the head is, before any shift or tumble.</summary>
    public abstract Spot HeadOf(Pose pose);
}
