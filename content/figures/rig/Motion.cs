namespace Quellmark.Content.Figures;

/// <summary>Makes the poses of a sequence, one for each frame.</summary>
static class Motion
{
    public const float PixelsPerUnit = 36, WalkFrameSeconds = 0.14f;

    /// <summary>Eases from key to key. The first key is frame 0 and the last is the last frame.</summary>
    public static Pose[] Keys(params (int Frame, Pose Pose)[] keys)
    {
        var poses = new Pose[keys[^1].Frame + 1];
        poses[^1] = keys[^1].Pose;
        foreach (var (from, to) in keys.Zip(keys.Skip(1)))
        {
            for (int frame = from.Frame; frame < to.Frame; frame++)
            {
                float t = (frame - from.Frame) / (float)(to.Frame - from.Frame);
                poses[frame] = from.Pose.Towards(to.Pose, t * t * (3 - 2 * t));
            }
        }
        return poses;
    }

    /// <summary>A loop whose poses come from an angle that goes once around, in radians.</summary>
    public static Pose[] Cycle(int frames, Func<float, Pose> at) =>
        [.. Enumerable.Range(0, frames).Select(frame => at(MathF.Tau * frame / frames))];

    /// <summary>Standing and breathing.</summary>
    public static Pose[] Breathe(Pose rest, int frames = 4, float depth = 1) => Cycle(frames, turn =>
    {
        float sink = (1 - MathF.Cos(turn)) / 2 * depth, lag = MathF.Sin(turn) * depth;
        return rest with
        {
            Body = rest.Body + (0, 2 * sink),
            Squash = rest.Squash + 0.03f * sink,
            Head = rest.Head - 1.5f * lag,
            Prop = rest.Prop - 1.5f * lag,
            Sway = rest.Sway + 0.3f * lag,
        };
    });

    /// <summary>
    /// Two steps, in which the planted foot goes back exactly as fast as the unit goes forward. The speed is in world
    /// units a second, negative for a figure that faces left. The feet swing around half their resting x.
    /// </summary>
    public static Pose[] Walk(Pose rest, float speed, int frames = 8, float lift = 10, float bob = 4, float armSwing = 8,
        float frameSeconds = WalkFrameSeconds)
    {
        float stride = speed * PixelsPerUnit * frameSeconds * frames / 2, facing = MathF.Sign(speed);

        (Spot Place, float Toe) Step(Spot home, float turn)
        {
            float t = turn / MathF.PI % 2;
            if (t <= 1)
                return ((home.X / 2 + stride * (0.5f - t), home.Y), 0);
            float swing = (t - 1) * MathF.PI;
            return ((home.X / 2 - stride / 2 * MathF.Cos(swing), home.Y - lift * MathF.Sin(swing)), 20 * facing * MathF.Sin(2 * swing));
        }

        return Cycle(frames, turn =>
        {
            var (near, far) = (Step(rest.NearFoot, turn), Step(rest.FarFoot, turn + MathF.PI));
            float low = MathF.Cos(2 * turn - 0.7f), lag = MathF.Sin(2 * turn - 0.7f);
            Spot arm = (armSwing * facing * MathF.Cos(turn), 0);
            return rest with
            {
                Body = rest.Body + (0, bob * low / 2),
                Squash = rest.Squash + 0.025f * low,
                Lean = rest.Lean + facing * (3 + MathF.Cos(turn)),
                Head = rest.Head + facing * (2 * lag - 2),
                NearHand = rest.NearHand - arm,
                FarHand = rest.FarHand + arm,
                NearFoot = near.Place,
                NearToe = near.Toe,
                FarFoot = far.Place,
                FarToe = far.Toe,
                Prop = rest.Prop + 2.5f * facing * lag,
                Sway = rest.Sway + 0.6f * lag,
            };
        });
    }
}
