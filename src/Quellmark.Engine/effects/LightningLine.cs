namespace Quellmark.Engine;

/// <summary>A jagged, flickering bolt between two points in the world.</summary>
public sealed class LightningLine : Renderer
{
    const float FlickerSeconds = 0.05f;
    const int Joints = 33;

    // How far each joint lies beside the straight line, as a share of its length. Borrowed once the bolt is first shown,
    // since many are never shown, and given back with the line.
    static readonly float[] Straight = new float[Joints];
    float[]? kinks;
    float untilFlicker;

    /// <summary>A picture of a piece of the bolt that runs from left to right; only its middle column is used.</summary>
    public required Sprite Sprite { get; init; }

    public Vector2 StartPosition { get; set; }

    public Vector2 EndPosition { get; set; }

    /// <summary>In manual mode the bolt is not drawn.</summary>
    public bool ManualMode { get; set; } = true;

    public float Width { get; init; } = 0.5f;

    public float Jaggedness { get; init; } = 0.12f;

    public Color Color { get; set; } = Color.White;

    internal override Texture Page => Sprite.Texture;

    internal override void Animate()
    {
        if (ManualMode || (untilFlicker -= Time.DeltaTime) > 0)
            return;
        untilFlicker = FlickerSeconds;
        float swing = Jaggedness;
        if (kinks is null)
        {
            kinks = Stage.Current.Spares.Rent<float>(Joints);
            Array.Clear(kinks);
        }
        for (int step = Joints / 2; step > 0; step /= 2, swing *= 0.8f)
        {
            for (int i = step; i < Joints - 1; i += 2 * step)
                kinks[i] = (kinks[i - step] + kinks[i + step]) / 2 + new Interval(-swing, swing).Draw();
        }
    }

    protected internal override void OnRemove()
    {
        if (kinks is not null)
            Stage.Current.Spares.Return(kinks);
        kinks = null;
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToHost)
    {
        if (ManualMode)
            return;
        Vector2 way = EndPosition - StartPosition, aside = new(-way.Y, way.X), from = StartPosition;
        Vector2 edge = Vector2.TransformNormal(aside.Normalized() * Width / 2, worldToHost);
        Vector2 top = Sprite.Uv.At(new(0.5f, 0)), bottom = Sprite.Uv.At(new(0.5f, 1));
        float[] joints = kinks ?? Straight;
        for (int i = 1; i < Joints; i++)
        {
            Vector2 to = StartPosition + way * i / (Joints - 1) + aside * joints[i];
            Vector2 a = Vector2.Transform(from, worldToHost), b = Vector2.Transform(to, worldToHost);
            list.Add(Sprite.Texture, [a + edge, b + edge, b - edge, a - edge], [top, top, bottom, bottom], Color, additive: true);
            from = to;
        }
    }
}
