using Quellmark.Content.Interface;

namespace Quellmark.Content.Menu;

/// <summary>
/// The inside of the machine, behind the level list, the upgrades and the help: walnut planks as wide as a 21:9 screen. The window
/// on the wheels and the plumbing beside it are pieces of their own, since the window widens with a wide screen.
/// </summary>
sealed class MachineWall : Recipe
{
    public const float Width = 1680, Height = 720;
    const float Plank = 120;

    public override string Name => "ui/menu-wall";

    public override void Bake(Batch batch)
    {
        batch.Opaque = true;
        batch.Picture("", new(0, 0, Width, Height), Draw);
    }

    static void Draw(Ink ink)
    {
        for (int i = 0; i * Plank < Width; i++)
        {
            using Ink.Scope upright = ink.At((i + 1) * Plank, -(i * 53 % 160), 90);
            Form plank = Form.Box(0, 0, Height + 160, Plank);
            Brasswork.Backing(ink, plank);
            ink.Fill(plank, Palette.Outline.Alpha(0.1f + i * 7 % 4 * 0.05f));
            ink.Outline(plank);
        }
        ink.Gradient(Form.Box(0, 500, Width, 220), Palette.Outline.Alpha(0), Palette.Outline.Alpha(0.6f));
    }
}

/// <summary>The window on the wheels, in a rim that stretches, and the two different runs of plumbing at its sides.</summary>
sealed class MachineWindow : Recipe
{
    /// <summary>The window at its narrowest, as it stands on a screen of 16:9 or narrower.</summary>
    public const float Width = 940, Height = 560, Corner = 60, Rim = 10;

    /// <summary>How far the plumbing reaches out from the window's side.</summary>
    const float Reach = 250;

    public override string Name => "ui/menu-window";

    public override void Bake(Batch batch)
    {
        // The middles of the slices hold nothing that a stretch would show.
        const float Slice = Corner + 20;
        batch.Sliced("recess", Width, Height, (Slice, Slice, Slice, Slice), ink =>
        {
            Form recess = Brasswork.Inset(Form.Box(0, 0, Width, Height, Corner), Rim);
            ink.Gradient(recess, "#171a34", "#1d3a4c", "#1b2038");
        });
        batch.Sliced("rim", Width, Height, (Slice, Slice, Slice, Slice), ink =>
        {
            Form window = Form.Box(0, 0, Width, Height, Corner), recess = Brasswork.Inset(window, Rim);
            using (ink.Inside(recess))
            {
                ink.Line(recess, Palette.Outline.Alpha(0.35f), 26);
                ink.Fill(recess - recess.Moved(0, 3.5f), Palette.Outline.Alpha(0.35f));
            }
            Brasswork.Metal(ink, window - recess);
            ink.Outline(recess, 1.8f);
        });
        batch.Picture("wheels", Brasswork.Centred(1500, Height), Wheels);
        batch.Picture("rivet", Brasswork.Centred(10, 10), ink => Brasswork.Rivet(ink, 0, 0, 2.6f));
        batch.Picture("left", new(-Reach, -80, 0, Height + 140), Boiler);
        batch.Picture("right", new(0, -80, Reach, Height + 140), Pumps);
    }

    /// <summary>Kept dim, so that the buttons stand out against them. Drawn around the window's middle, and wide enough for 21:9.</summary>
    static void Wheels(Ink ink)
    {
        ink.Glow(0, 0, 480, Palette.Teal.Alpha(0.5f));
        using (ink.Layer(0.16f))
        {
            foreach (var (x, y, radius) in new[] { (-200f, -160f, 150f), (210f, 160f, 190f), (400f, -120f, 130f), (-400f, 180f, 140f),
                (-620f, -60f, 160f), (640f, 60f, 150f) })
                CogWheel.Draw(ink, x, y, radius, (int)(radius / 8), Palette.Steel);
        }
        using (ink.Layer(0.3f))
        {
            foreach (var (x, y, radius) in new[] { (0f, 0f, 190f), (-265f, 75f, 116f), (252f, -108f, 116f), (-390f, -70f, 96f),
                (384f, 26f, 96f), (-560f, 150f, 110f), (560f, -170f, 104f) })
                CogWheel.Draw(ink, x, y, radius, (int)(radius / 9), Palette.Brass);
        }
    }

    // Both runs are drawn from the window's edge outwards, with y from the window's top. Nothing that catches the eye stands
    // below y 480, where the side buttons hang.

    /// <summary>On the left, a lamp, a gauge on a bent pipe and a valve.</summary>
    static void Boiler(Ink ink)
    {
        MachineParts.Pipe(ink, "M-208,-60 V680", 34, (-208, 70, true), (-208, 470, true));
        MachineParts.Pipe(ink, "M-120,-60 V170 Q-120,202 -88,202 H-80 Q-48,202 -48,234 V380 Q-48,412 -80,412 H-88 Q-120,412 -120,444 V680",
            22, (-120, 10, true), (-48, 360, true), (-120, 480, true));
        MachineParts.Lamp(ink, -50, 90);
        MachineParts.Gauge(ink, -48, 280, 36, 70);
        MachineParts.Valve(ink, -120, 440);
    }

    /// <summary>On the right, a lamp, a flywheel on its shaft, a sight glass and a wheel valve on a straight pipe.</summary>
    static void Pumps(Ink ink)
    {
        MachineParts.Pipe(ink, "M150,-60 V200 Q150,230 120,230 H60", 20, (150, 40, true));
        MachineParts.Pipe(ink, "M60,-60 V680", 26, (60, 180, true), (60, 530, true));
        MachineParts.Lamp(ink, 100, 96);
        Brasswork.Metal(ink, Form.Box(60, 314, 48, 12, 4));
        using (ink.At(60, 360))
        {
            Brasswork.Frame(ink, Form.Box(-13, -44, 26, 88, 13), 4, glass =>
            {
                ink.Gradient(glass, "#1d3a4c", "#2b8c90");
                ink.Fill(Form.Box(-8, -4, 16, 44), Palette.Amber.Alpha(0.85f));
                ink.Line("M-3,-30 V30", Palette.White.Alpha(0.5f), 2);
            });
        }
        CogWheel.Draw(ink, 108, 320, 34, 9, Palette.Brass);
        Brasswork.Rivet(ink, 108, 320, 6);
        MachineParts.Valve(ink, 60, 470);
    }
}
