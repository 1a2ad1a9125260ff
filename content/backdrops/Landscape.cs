using Quellmark.Engine;
using Quellmark.Game.Scenes;

namespace Quellmark.Content.Backdrops;

/// <summary>
/// One level's place, painted as six layers around the middle of the lane at (0, 0). The default view is 1280 wide and
/// shows y -604 to 116; the armies fill y -200 to 0, so what should be seen belongs above that.
/// </summary>
abstract partial class Landscape(int level, LandLight light) : Recipe
{
    const float Unit = ContentManifest.PixelsPerUnit;

    // By layer, from the lane to the sky.
    static readonly float[] Distances = [0, 0.08f, 0.2f, 0.26f, 0.6f, 0];

    public int Level => level;

    public LandLight Lighting => light;

    public override string Name => $"backdrops/L{level}";

    /// <summary>Paints layers as a still, seen by a camera at the given x, which lands on x 0.</summary>
    public void PaintStill(Ink ink, float cameraX, int nearest = 0, int farthest = BackdropPlan.SkyLayer)
    {
        for (int layer = farthest; layer >= nearest; layer--)
        {
            using (ink.At(cameraX * (BackdropPlan.ParallaxStep * BackdropPlan.Depths[layer] - 1), 0))
            {
                List<LandOrnament> ornaments;
                using (ink.Layer())
                    ornaments = PaintLayer(ink, layer);
                foreach (LandOrnament ornament in ornaments)
                {
                    using (ink.At(ornament.Pivot.X, ornament.Pivot.Y, 0, ornament.Scale))
                        PaintOrnament(ink, ornament, 0);
                }
            }
        }
    }

    protected abstract void Sky(LandBrush b);

    protected abstract void Far(LandBrush b);

    /// <summary>What stands within 400 of this layer's middle is in the default view wherever the camera is.</summary>
    protected abstract void Landmark(LandBrush b);

    protected abstract void Middle(LandBrush b);

    /// <summary>Tall things between 450 and 950 from the middle would hide the landmark from the ends of the lane.</summary>
    protected abstract void Near(LandBrush b);

    protected abstract void Ground(LandBrush b);

    List<LandOrnament> PaintLayer(Ink ink, int layer)
    {
        Action<LandBrush>[] painters = [Ground, Near, Middle, Landmark, Far, Sky];
        var brush = new LandBrush(ink, light, level * painters.Length + layer) { Distance = Distances[layer] };
        painters[layer](brush);
        if (layer is > 0 and < BackdropPlan.SkyLayer)
            brush.Veil(-270, -50, light.Mist, 0.2f + 0.09f * layer);
        return brush.Ornaments;
    }

    void PaintOrnament(Ink ink, LandOrnament ornament, float phase) =>
        ornament.Draw(new(ink, light, level * 1000 + ornament.Name.Sum(letter => letter)) { Distance = ornament.Distance }, phase);
}
