namespace Quellmark.Content.Interface;

/// <summary>The kit that every screen is built from: metal rims, boards, plates, buttons, rivets and cogs.</summary>
static class Brasswork
{
    public static readonly Hue Green = "#4fa548", Red = "#cf4a3e", Blue = "#3a74c4", Night = "#2a1828", Parchment = "#f7e9c6";

    /// <summary>How far a button's face stands above its base, and sinks when pressed.</summary>
    const float Travel = 3;

    static readonly SKImageFilter Greyed = SKImageFilter.CreateColorFilter(SKColorFilter.CreateColorMatrix(
    [
        0.22f, 0.30f, 0.06f, 0, 0.05f,
        0.16f, 0.35f, 0.06f, 0, 0.04f,
        0.17f, 0.31f, 0.12f, 0, 0.08f,
        0, 0, 0, 1, 0,
    ]));

    /// <summary>Draws the three looks of a button as "name/normal", "name/pressed" and "name/disabled".</summary>
    public static void Looks(Batch batch, string name, SKRect bounds, Action<Ink, ButtonLook> draw)
    {
        foreach (ButtonLook look in Enum.GetValues<ButtonLook>())
            batch.Picture(NameOf(name, look), bounds, ink => draw(ink, look));
    }

    public static string NameOf(string name, ButtonLook look) => $"{name}/{look.ToString().ToLowerInvariant()}";

    /// <summary>Bounds round the origin.</summary>
    public static SKRect Centred(float width, float height) => new(-width / 2, -height / 2, width / 2, height / 2);

    public static Form Inset(Form form, float by) => form - form.Thick(by * 2);

    /// <summary>Everything drawn inside the block is dull and grey when the look is the disabled one.</summary>
    public static Ink.Scope Dulled(Ink ink, ButtonLook look) => look == ButtonLook.Disabled ? ink.Layer(filter: Greyed) : ink.At(0, 0);

    /// <summary>Polished, outlined metal.</summary>
    public static void Metal(Ink ink, Form form, BrassFinish? finish = null, float outline = 2.5f)
    {
        finish ??= BrassFinish.Walnut;
        ink.Gradient(form, finish.MetalLight, finish.Metal, finish.Metal, finish.Metal.Mix(finish.MetalDark, 0.7f));
        using (ink.Inside(form))
        {
            ink.Fill(form - form.Moved(0, outline / 2 + 1.3f), Palette.White.Alpha(0.6f));
            ink.Fill(form - form.Moved(0, -outline / 2 - 1.6f), finish.MetalDark);
        }
        ink.Outline(form, outline);
    }

    /// <summary>A metal rim round a recess. The filling is clipped to the recess, which is returned.</summary>
    public static Form Frame(Ink ink, Form form, float rim, Action<Form> filling, BrassFinish? finish = null)
    {
        Form recess = Inset(form, rim);
        Metal(ink, form, finish);
        using (ink.Inside(recess))
        {
            filling(recess);
            ink.Fill(recess - recess.Moved(0, 3.5f), Palette.Outline.Alpha(0.35f));
        }
        ink.Outline(recess, 1.8f);
        return recess;
    }

    /// <summary>Walnut boards or stitched canvas, to fill a form.</summary>
    public static void Backing(Ink ink, Form form, BrassFinish? finish = null)
    {
        finish ??= BrassFinish.Walnut;
        ink.Gradient(form, finish.Backing.Mix(Palette.Amber, 0.1f), finish.Backing, finish.Backing.Shade);
        using (ink.Inside(form))
        {
            if (finish.IsCanvas)
                Weave(ink, form.Path.Bounds);
            else
                Grain(ink, form.Path.Bounds);
        }
    }

    /// <summary>A framed board with a bracket and a rivet in each corner.</summary>
    public static void Panel(Ink ink, SKRect rect, BrassFinish? finish = null)
    {
        const float Radius = 18, Rim = 8, Bracket = 34;
        Form form = Form.Box(rect.Left, rect.Top, rect.Width, rect.Height, Radius);
        Shadow(ink, form);
        Frame(ink, form, Rim, recess => Backing(ink, recess, finish), finish);
        foreach (var (x, inX) in new[] { (rect.Left, 1), (rect.Right, -1) })
        {
            foreach (var (y, inY) in new[] { (rect.Top, 1), (rect.Bottom, -1) })
            {
                Metal(ink, Form.Circle(x + inX * 4, y + inY * 4, Bracket - 4) & form, finish, 2);
                Rivet(ink, x + inX * 16, y + inY * 16, 4.5f, finish);
            }
        }
    }

    /// <summary>A parchment plate in a thin rim, for dark writing.</summary>
    public static void Plate(Ink ink, SKRect rect, BrassFinish? finish = null)
    {
        Form form = Form.Box(rect.Left, rect.Top, rect.Width, rect.Height, 14);
        Shadow(ink, form);
        Frame(ink, form, 5, recess => ink.Gradient(recess, "#fff6de", Parchment, "#ecd5a4"), finish);
    }

    /// <summary>A dark window in a thin rim, for pale writing and numbers.</summary>
    public static void Well(Ink ink, Form form, BrassFinish? finish = null, float rim = 4.5f) =>
        Frame(ink, form, rim, recess => ink.Gradient(recess, Night, Night.Mix((finish ?? BrassFinish.Walnut).Backing, 0.7f)), finish);

    /// <summary>An enamel button of any shape. The emblem is drawn on its face, clipped to it, under the gloss.</summary>
    public static void Button(
        Ink ink, Form form, ButtonLook look, Hue? enamel = null, Action? emblem = null, BrassFinish? finish = null, float rim = 5.5f)
    {
        finish ??= BrassFinish.Walnut;
        bool pressed = look == ButtonLook.Pressed;
        Hue face = pressed ? (enamel ?? finish.Enamel).Shade : enamel ?? finish.Enamel;
        using (Dulled(ink, look))
        {
            ink.Flat(form.Moved(0, Travel), finish.MetalDark.Shade, 2.5f);
            using (ink.At(0, pressed ? Travel : 0))
            {
                Frame(ink, form, rim, recess =>
                {
                    ink.Gradient(recess, Vivid(face), face, face.Mix(Palette.Outline, 0.38f));
                    Gloss(ink, recess, pressed ? 0.03f : 0.12f);
                    emblem?.Invoke();
                }, finish);
            }
        }
    }

    /// <summary>A round button at the origin; it needs bounds of twice its radius and 10 more.</summary>
    public static void RoundButton(Ink ink, float radius, ButtonLook look, Hue? enamel = null, Action? emblem = null, BrassFinish? finish = null)
    {
        float rim = Math.Clamp(radius * 0.19f, 4.5f, 9);
        Button(ink, Form.Circle(0, 0, radius), look, enamel, emblem, finish, rim);
        if (rim < 6.5f)
            return;
        using (Dulled(ink, look))
        using (ink.At(0, look == ButtonLook.Pressed ? Travel : 0))
        {
            int studs = finish?.IsCanvas == true ? 12 : 4;
            for (int i = 0; i < studs; i++)
            {
                var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / studs);
                Rivet(ink, sin * (radius - rim / 2), cos * (radius - rim / 2), 1.7f, finish);
            }
        }
    }

    /// <summary>A square or oblong button at the origin; it needs bounds 10 larger than itself.</summary>
    public static void SquareButton(
        Ink ink, float width, float height, ButtonLook look, Hue? enamel = null, Action? emblem = null, BrassFinish? finish = null) =>
        Button(ink, Tile(width, height, finish), look, enamel, emblem, finish);

    /// <summary>An oblong at the origin: brass is rounded at the corners, steel is cut.</summary>
    public static Form Tile(float width, float height, BrassFinish? finish = null)
    {
        float x = width / 2, y = height / 2, cut = Math.Min(11, y * 0.36f);
        return finish?.IsCanvas == true
            ? Form.Polygon((cut - x, -y), (x - cut, -y), (x, cut - y), (x, y - cut), (x - cut, y), (cut - x, y), (-x, y - cut), (-x, cut - y))
            : Form.Box(-x, -y, width, height, cut * 1.35f);
    }

    public static void Rivet(Ink ink, float x, float y, float radius = 3.5f, BrassFinish? finish = null)
    {
        finish ??= BrassFinish.Walnut;
        ink.Fill(Form.Circle(x, y + radius * 0.12f, radius * 1.3f), finish.MetalDark.Mix(Palette.Outline, 0.6f));
        ink.Gradient(Form.Circle(x, y, radius), finish.MetalLight, finish.Metal, finish.MetalDark);
        ink.Fill(Form.Circle(x + radius * 0.25f, y - radius * 0.35f, radius * 0.3f), Palette.White.Alpha(0.85f));
    }

    /// <summary>The outline of a cog at the origin.</summary>
    public static Form Cog(float radius, int teeth)
    {
        (float Turn, float Reach)[] tooth = [(-0.3f, 0.8f), (-0.18f, 1), (0.18f, 1), (0.3f, 0.8f)];
        return Form.Polygon(Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(corner =>
        {
            var (sin, cos) = MathF.SinCos((i + corner.Turn) * MathF.Tau / teeth);
            return (sin * radius * corner.Reach, -cos * radius * corner.Reach);
        })));
    }

    /// <summary>A soft shadow that reaches about 6 beyond the form.</summary>
    public static void Shadow(Ink ink, Form form) => ink.Blur(form.Moved(0, 2.5f), Palette.Outline.Alpha(0.55f), 1.6f);

    /// <summary>Brighter, without turning milky as a mix with white would.</summary>
    static Hue Vivid(Hue hue)
    {
        hue.Color.ToHsv(out float tone, out float saturation, out float value);
        return new(SKColor.FromHsv(tone, saturation, Math.Min(100, value * 1.25f)));
    }

    static void Gloss(Ink ink, Form recess, float strength)
    {
        SKRect box = recess.Path.Bounds;
        Form upper = Inset(recess, 2.5f) & Form.Box(box.Left, box.Top, box.Width, box.Height * 0.48f);
        ink.Gradient(upper, Palette.White.Alpha(strength * 1.8f), Palette.White.Alpha(strength * 0.4f));
    }

    static void Grain(Ink ink, SKRect box)
    {
        var chance = new Random(7);
        for (float y = box.Top + 3; y < box.Bottom; y += 4 + chance.NextSingle() * 6)
        {
            float phase = chance.NextSingle() * 7, sway = 0.6f + chance.NextSingle() * 1.6f, level = y;
            Form vein = Form.Polyline(Enumerable.Range(0, (int)(box.Width / 8) + 2)
                .Select(i => (box.Left + i * 8, level + MathF.Sin(phase + i * 0.21f) * sway)));
            ink.Line(vein, chance.Next(3) == 0 ? Palette.Amber.Alpha(0.07f) : Palette.Outline.Alpha(0.15f), 0.8f + chance.NextSingle() * 1.2f);
        }
    }

    static void Weave(Ink ink, SKRect box)
    {
        for (float x = box.Left; x < box.Right; x += 4)
            ink.Line(Form.Polyline((x, box.Top), (x, box.Bottom)), Palette.Outline.Alpha(0.1f), 1.2f);
        for (float y = box.Top; y < box.Bottom; y += 4)
            ink.Line(Form.Polyline((box.Left, y), (box.Right, y)), Palette.Cream.Alpha(0.06f), 1.2f);
    }
}
