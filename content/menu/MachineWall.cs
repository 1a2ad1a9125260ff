using Quellmark.Content.Interface;

namespace Quellmark.Content.Menu;

/// <summary>The inside of the machine, behind the level list, the upgrades and the help.</summary>
sealed class MachineWall : Recipe
{
    const float Width = VistaBrush.Width, Height = VistaBrush.Height, Plank = 120;

    public override string Name => "ui/menu-wall";

    public override void Bake(Batch batch)
    {
        batch.Opaque = true;
        batch.Picture("", VistaBrush.Bounds, Draw);
    }

    static void Draw(Ink ink)
    {
        Planks(ink);
        Clockwork(ink);
        foreach (int side in new[] { 1, -1 })
        {
            using Ink.Scope mirrored = ink.At(side > 0 ? 0 : Width, 0, 0, side, 1);
            Plumbing(ink, side);
        }
        ink.Gradient(Form.Box(0, 500, Width, 220), Palette.Outline.Alpha(0), Palette.Outline.Alpha(0.6f));
    }

    static void Planks(Ink ink)
    {
        for (int i = 0; i * Plank < Width; i++)
        {
            using Ink.Scope upright = ink.At((i + 1) * Plank, -(i * 53 % 160), 90);
            Form plank = Form.Box(0, 0, Height + 160, Plank);
            Brasswork.Backing(ink, plank);
            ink.Fill(plank, Palette.Outline.Alpha(0.1f + i * 7 % 4 * 0.05f));
            ink.Outline(plank);
        }
    }

    /// <summary>A great window on the wheels, kept dim so that the buttons stand out against it.</summary>
    static void Clockwork(Ink ink)
    {
        Form window = Form.Box(250, 60, Width - 500, 560, 60);
        Brasswork.Frame(ink, window, 10, recess =>
        {
            ink.Gradient(recess, "#171a34", "#1d3a4c", "#1b2038");
            ink.Glow(720, 340, 480, Palette.Teal.Alpha(0.5f));
            using (ink.Layer(0.16f))
            {
                foreach (var (x, y, radius) in new[] { (520f, 180f, 150f), (930f, 500f, 190f), (1120f, 220f, 130f), (320f, 520f, 140f) })
                    CogWheel.Draw(ink, x, y, radius, (int)(radius / 8), Palette.Steel);
            }
            using (ink.Layer(0.3f))
            {
                foreach (var (x, y, radius) in new[] { (720f, 340f, 190f), (455f, 415f, 116f), (972f, 232f, 116f), (330f, 270f, 96f),
                    (1104f, 366f, 96f) })
                    CogWheel.Draw(ink, x, y, radius, (int)(radius / 9), Palette.Brass);
            }
            ink.Line(recess, Palette.Outline.Alpha(0.35f), 26);
        });
        for (float x = 330; x < Width - 300; x += 78)
        {
            Brasswork.Rivet(ink, x, 65, 2.6f);
            Brasswork.Rivet(ink, x, 615, 2.6f);
        }
    }

    static void Plumbing(Ink ink, int side)
    {
        MachineParts.Pipe(ink, "M42,-20 V740", 34, (42, 130, true), (42, 560, true));
        MachineParts.Pipe(ink, "M130,-20 V230 Q130,262 162,262 H170 Q202,262 202,294 V440 Q202,472 170,472 H162 Q130,472 130,504 V740", 22,
            (130, 70, true), (202, 420, true), (130, 540, true));
        MachineParts.Lamp(ink, 200, 150);
        MachineParts.Gauge(ink, 202, 340, 36, 20 + side * 50);
        MachineParts.Gauge(ink, 42, 270, 36, side * 30);
        MachineParts.Valve(ink, 130, 560 - 20 * side);
    }
}
