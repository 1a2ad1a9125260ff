using System.Runtime.InteropServices;
using Quellmark.Content.Figures;

namespace Quellmark.Content.Bases;

/// <summary>
/// A base, drawn with the lane on its right and the origin on the ground under its root; the enemy's are mirrored as a whole.
/// The view ends at <see cref="Back"/>, and the wall that is hit stands at 108.
/// </summary>
abstract class BaseArt(int campaign, bool kodrik, string levels) : Recipe
{
    /// <summary>The level that the cannon and the bat stand on, and that the battery rises from.</summary>
    public const float Deck = -252;

    protected const float Back = -232;

    const int FlagFrames = 8;
    const float FlagLength = 78, FlagHeight = 42;

    static readonly SKRect Bounds = new(-240, -640, 240, 16);

    public override string Name => $"bases/C{campaign}/{(kodrik ? "Kodrik" : "Morrak")}Base_{levels}";

    /// <summary>The top of the flag's mast, which runs down behind the building and outlasts it.</summary>
    protected abstract Spot Mast { get; }

    protected abstract BaseScars Scars { get; }

    public override void Bake(Batch batch)
    {
        batch.Sequence("look", 3, Bounds, (ink, wear) => Draw(ink, (BaseWear)wear));
        float mastX = kodrik ? Mast.X : -Mast.X;
        batch.Sequence("flag", FlagFrames, new(mastX - 110, Mast.Y - 20, mastX + 110, Mast.Y + 80), DrawFlag);
        batch.Blob("roof_fires", InWorld(Scars.RoofFires));
        batch.Blob("wall_fires", InWorld(Scars.WallFires));
    }

    public void Draw(Ink ink, BaseWear wear)
    {
        using Ink.Scope facing = Facing(ink);
        var mason = new BaseMason(ink, wear, kodrik);
        var wrecker = new BaseWrecker(ink, wear, kodrik, Scars);
        ink.Fill(Form.Oval(-60, 1, 190, 10), Palette.Outline.Alpha(0.35f));
        wrecker.Blaze();
        mason.Pole(Mast, -200, kodrik ? Palette.Timber : MorrakHues.Plate);
        using (ink.Layer())
        {
            Build(mason);
            wrecker.Batter();
        }
        Furnish(mason);
        wrecker.Litter();
    }

    public void DrawFlag(Ink ink, int frame)
    {
        using Ink.Scope facing = Facing(ink);
        using Ink.Scope top = ink.At(Mast.X + 2, Mast.Y + 8);
        float phase = frame * MathF.Tau / FlagFrames;
        Spot Wave(Spot point) => point + (0, MathF.Sin(point.X * 0.085f - phase) * point.X * 0.11f + point.X * 0.06f);
        Form Band(float from, float to) => Form.Polygon([.. Edge(from), .. Edge(to).Reverse()]).Warped(Wave);

        Form notch = kodrik ? "M80,4 L60,21 L80,38Z" : "M80,1 L58,11 L80,21 L54,30 L80,43Z";
        Form cloth = Band(0, FlagHeight) - notch.Warped(Wave);
        ink.Fill(cloth, kodrik ? Palette.Teal : Palette.Crimson);
        using (ink.Inside(cloth))
        {
            ink.Fill(Band(0, 7) + Band(FlagHeight - 7, FlagHeight), kodrik ? "#f6bf4a" : MorrakHues.Hair);
            Spot badge = Wave((29, FlagHeight / 2));
            if (kodrik)
                KodrikGear.Acorn(ink, badge, 11);
            else
                MorrakEmblem.Draw(ink, badge, 28, Palette.Bone);
            for (int fold = -1; fold < 2; fold++)
                ink.Fill(Form.Box((phase + fold * MathF.Tau - 1.2f) / 0.085f, -20, 24, 90), Palette.Outline.Alpha(0.18f));
        }
        ink.Outline(cloth, 2.6f);
    }

    /// <summary>Draws the building, which a siege can break.</summary>
    protected abstract void Build(BaseMason mason);

    /// <summary>Draws what stands about in front of it.</summary>
    protected abstract void Furnish(BaseMason mason);

    static IEnumerable<(float X, float Y)> Edge(float y) => Enumerable.Range(0, 27).Select(step => (step * FlagLength / 26, y));

    byte[] InWorld(IEnumerable<Spot> places)
    {
        float[] pairs = [.. places.SelectMany(at => (float[])[kodrik ? at.X : -at.X, -at.Y]).Select(pixels => pixels / Motion.PixelsPerUnit)];
        return MemoryMarshal.AsBytes(pairs.AsSpan()).ToArray();
    }

    Ink.Scope Facing(Ink ink) => ink.At(0, 0, 0, kodrik ? 1 : -1, 1);
}
