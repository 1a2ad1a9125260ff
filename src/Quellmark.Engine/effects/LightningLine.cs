namespace Quellmark.Engine;

/// <summary>A jagged, flickering bolt between two points in the world.</summary>
public sealed class LightningLine : Renderer
{
    const float FlickerSeconds = 0.05f;

    // How far each joint lies beside the straight line, as a share of its length.
    readonly float[] kinks = new float[33];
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
        for (int step = kinks.Length / 2; step > 0; step /= 2, swing *= 0.8f)
        {
            for (int i = step; i < kinks.Length - 1; i += 2 * step)
                kinks[i] = (kinks[i - step] + kinks[i + step]) / 2 + new Interval(-swing, swing).Draw();
        }
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToHost)
    {
        if (ManualMode)
            return;
        Vector2 way = EndPosition - StartPosition, aside = new(-way.Y, way.X), from = StartPosition;
        Vector2 edge = Vector2.TransformNormal(aside.Normalized() * Width / 2, worldToHost);
        Vector2 top = Sprite.Uv.At(new(0.5f, 0)), bottom = Sprite.Uv.At(new(0.5f, 1));
        for (int i = 1; i < kinks.Length; i++)
        {
            Vector2 to = StartPosition + way * i / (kinks.Length - 1) + aside * kinks[i];
            Vector2 a = Vector2.Transform(from, worldToHost), b = Vector2.Transform(to, worldToHost);
            list.Add(Sprite.Texture, [a + edge, b + edge, b - edge, a - edge], [top, top, bottom, bottom], Color, additive: true);
            from = to;
        }
    }
}
