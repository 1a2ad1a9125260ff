namespace Quellmark.Content.Figures;

/// <summary>An arm or a leg of two bones. It stretches when its end is out of reach, so hands stay on what they hold.</summary>
readonly record struct Limb(Spot Root, Spot Joint, Spot End)
{
    /// <summary>The direction of the lower bone, for a hand or a cuff.</summary>
    public float EndDegrees => (End - Joint).Degrees;

    /// <summary>With a bend of 1 the joint of a hanging limb points left, with -1 right.</summary>
    public static Limb Reach(Spot root, Spot end, float upper, float lower, int bend)
    {
        Spot span = end - root;
        float distance = Math.Max(span.Length, 0.01f);
        if (distance >= upper + lower)
            return new(root, root.Towards(end, upper / (upper + lower)), end);
        float cosine = Math.Clamp((upper * upper + distance * distance - lower * lower) / (2 * upper * distance), -1, 1);
        return new(root, root + Spot.Polar(upper, span.Degrees + bend * float.RadiansToDegrees(MathF.Acos(cosine))), end);
    }

    /// <summary>A tapering bone with round ends.</summary>
    public static Form Bone(Spot from, Spot to, float fromWidth, float toWidth)
    {
        Spot side = Spot.Polar(0.499f, (to - from).Degrees + 90);
        Form shaft = Form.Polygon(from + side * fromWidth, to + side * toWidth, to - side * toWidth, from - side * fromWidth);
        return shaft + Form.Circle(from.X, from.Y, fromWidth / 2) + Form.Circle(to.X, to.Y, toWidth / 2);
    }

    /// <summary>The whole limb as one shape, from its widths at the root, the joint and the end.</summary>
    public Form Shape(float root, float joint, float end) => Bone(Root, Joint, root, joint) + Bone(Joint, End, joint + 0.1f, end);
}
