/*
 * Draws a war machine from back to front: chimney, a spiked dark sun between two coils, the head,
 * the hull, the open jaws and last the tracks. Build fixes that order, and each helper counts on
 * it, since later parts hide the lower edges of earlier ones. Furnish adds a crimson piece
 * separately. The helpers share no state except the mason and the three hues, so what ties them
 * together is the absolute coordinates they have in common.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Bases.BaseMason;

namespace Quellmark.Content.Bases;

/// <summary>The machine that is to put out the sun: an iron Morrak's head on tracks, with the dark caught between its coils.</summary>
sealed class NightEngineBase() : BaseArt(2, kodrik: false, "8_10")
{
    static readonly Hue Iron = "#54528c", Face = "#8489bd", Ember = "#ff6a8a";

    protected override Spot Mast => (16, -474);

    protected override BaseScars Scars => new(
        [(-212, -440), (52, -352), (106, -84)], [(-176, -222), (-104, -128), (-124, -316), (10, -84)],
        [(-240, -296), (-186, -336), (-126, -282), (-56, -330), (90, -296)]);

    protected override void Build(BaseMason mason)
    {
        mason.Stack(-206, -470, -260, 24, Iron, MorrakHues.Mist);
        Eclipse(mason);
        mason.Wheel(-196, -300, 56, KodrikGear.Copper, 14);
        Head(mason);
        Body(mason);
        Jaws(mason);
        Tracks(mason);
    }

    protected override void Furnish(BaseMason mason) => mason.Mass("M78,-62 H96 L124,3 H78Z", Palette.Crimson,
        () => mason.Ink.Crease("M84,-62 L90,3 M89,-62 L102,3 M93,-62 L114,3", 2.6f));

    static void Eclipse(BaseMason mason)
    {
        Spot centre = (-92, -468);
        mason.Ink.Glow(centre.X, centre.Y, 92, Ember.Alpha(0.7f));
        // The star's inner radius of 35 is also the radius of the dark disc drawn next. The disc
        // therefore covers the body of the star, and only the 14 spikes stick out, by up to 19.
        mason.Ink.Fill(Form.Star(centre.X, centre.Y, 14, 54, 35), Ember.Highlight);
        mason.Ink.Flat(Form.Circle(centre.X, centre.Y, 35), MorrakHues.Hollow);
        MorrakEmblem.Draw(mason.Ink, centre, 38, Ember);
        // Side -1 puts a coil at x -140 turned by -17, side 1 one at x -44 turned by 17. Each coil
        // is drawn at the origin of its own scope, which ends before the other side begins.
        foreach (int side in (int[])[-1, 1])
        {
            using (mason.Ink.At(centre.X + side * 48, -376, side * 17))
                mason.Coil(0, 0, 72, 0.75f);
        }
    }

    static void Head(BaseMason mason)
    {
        // The horn goes first so that the head's plates cover its root.
        mason.Mass("M-140,-330 L-206,-436 L-176,-424 L-104,-380Z", Face, () => mason.Ink.Fill("M-140,-350 L-184,-416 L-122,-378Z", MorrakHues.Wine));
        mason.Plates("M-160,-240 C-176,-430 30,-430 56,-330 L70,-300 L104,-290 L108,-240Z", Face, 38);
        // The dark hollow lies under both eyes. The brow beam comes after the panes and covers
        // their upper edges.
        mason.Ink.Flat("M-96,-356 L-16,-322 L52,-346 L60,-306 L-14,-292 Q-84,-280 -96,-356Z", MorrakHues.Hollow);
        mason.Pane("M-84,-340 L-24,-315 Q-36,-294 -58,-300 Q-80,-308 -84,-340Z", Form.Oval(-52, -314, 4, 15));
        mason.Pane("M48,-334 L0,-315 Q10,-298 28,-303 Q46,-310 48,-334Z", Form.Oval(26, -314, 3.4f, 13));
        mason.Beam("M-102,-360 L-14,-324 L56,-350", Palette.Crimson, 8);
        mason.Mass("M62,-290 L110,-302 Q114,-270 92,-264 L64,-268Z", MorrakHues.Wine, () => mason.Ink.Fill(Form.Oval(94, -282, 6, 9), MorrakHues.Hollow));
    }

    static void Body(BaseMason mason)
    {
        mason.Plates(Wall(Back, -60, -262, -50), Iron);
        mason.Cornice(Back - 6, -68, -268, Face);
        mason.Rose(-164, -164, 40, 8);
        mason.Pipe(KodrikGear.Copper, 9, (-92, -236), (-92, -70));
        mason.Wheel(-72, -244, 22, Palette.Steel, 9);
        mason.Gauge(-92, -186, 11);
        mason.Gauge(-92, -120, 9);
        mason.Plates(Wall(-62, 96, -106, -50), Iron, 28);
        // Six vents step by 21 from x -42 to 63. Each is 10 wide, so the last ends at 73, inside
        // the wall's right edge at 96.
        for (int vent = 0; vent < 6; vent++)
            mason.Pane(Form.Box(-42 + vent * 21, -88, 10, 18, 4), light: Ember);
    }

    static void Tracks(BaseMason mason)
    {
        // The corner radius of 31 is half the height of 62, which makes both ends half circles.
        // The straight run lies between x -239 and 65.
        Form track = Form.Box(-270, -62, 366, 62, 31);
        mason.Ink.Fill(track, MorrakHues.Hollow);
        // Wheel centres run from x 64 down to -206 in steps of 54, at half the track's height.
        for (int wheel = 0; wheel < 6; wheel++)
            mason.Wheel(64 - wheel * 54, -31, 24, Face);
        mason.Beam(track, MorrakHues.Rubber.Highlight, 8);
        // Twenty links, from x -228 to 57, sit along the top and bottom of the straight run. The
        // round ends get none, because the blocks are not turned to follow a curve.
        for (float x = -228; x < 72; x += 15)
        {
            mason.Block(x, -70, 9, 9, Palette.Steel);
            mason.Block(x, -3, 9, 8, Palette.Steel);
        }
    }

    /// <summary>The flame-thrower stands on the tongue.</summary>
    static void Jaws(BaseMason mason)
    {
        mason.Mass("M-62,-240 H96 Q62,-180 92,-112 H-62Z", MorrakHues.Wine, () =>
        {
            // The ovals share a centre and shrink from 108 by 90 to 36 by 50, so their thin layers
            // add up inwards: 0.3 of the dark hue at the rim, about 0.66 where all three overlap.
            for (int rib = 3; rib > 0; rib--)
                mason.Ink.Fill(Form.Oval(-40, -172, rib * 36, 30 + rib * 20), MorrakHues.Hollow.Alpha(0.3f));
        });
        mason.LightGunRoom(Ember);
        mason.Mass("M-60,-118 H84 Q112,-120 118,-100 Q96,-100 84,-106 H-60Z", Ember);
        mason.Plates("M-78,-240 H-52 Q-66,-170 -46,-108 H104 Q104,-92 88,-92 H-56 Q-92,-130 -78,-240Z", Face, 30);
        mason.GunRoof(Face);
        // The remainder is 0 for fangs 0 and 7 alone, so the two outermost are 40 long and the six
        // between them 17. Roots run from x -52 to 98.5.
        for (int fang = 0; fang < 8; fang++)
            Tooth(mason, (-52 + fang * 21.5f, Deck + 18), fang % 7 == 0 ? 40 : 17);
        foreach (float x in (float[])[-36, 66, 90])
            Tooth(mason, (x, -106), -24);
    }

    /// <summary>
    /// The root is 18 wide and the tip lies at the given length below it. A negative length turns
    /// the tooth upwards, as for the three on the lower jaw.
    /// </summary>
    static void Tooth(BaseMason mason, Spot root, float length) =>
        mason.Mass(Form.Polygon((-9, 0), (9, 0), (0, length)).Moved(root.X, root.Y), Palette.Bone, outline: 2.4f);
}
