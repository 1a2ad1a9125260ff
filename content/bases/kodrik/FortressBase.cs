/*
 * Paints an armoured land ship with a funnel, a domed bridge, a riveted hull and a rounded gun
 * turret. Build goes from the rear forwards: the funnel's foot disappears behind Hull, Bridge
 * rises above it, and Casemate is added over the lower front plates. The turret's rivets come at
 * the very end so that nothing covers them. Furnish sets out sandbags, a crate and a drum on the
 * ground.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Bases.BaseMason;

namespace Quellmark.Content.Bases;

/// <summary>A land battleship of teal plate and brass, with funnels, a bridge and a domed range-finder.</summary>
sealed class FortressBase() : BaseArt(2, kodrik: true, "8_10")
{
    static readonly Hue Armour = "#3f9a98", Upper = "#e6dabb", Cement = "#aaa596";

    protected override Spot Mast => (-176, -574);

    /// <summary>
    /// The spots are placed by hand over the shapes below and do not follow them. Keep the last
    /// list in rising x order, as it stands.
    /// </summary>
    protected override BaseScars Scars => new(
        [(-118, -420), (-62, -352), (106, -70)], [(-180, -232), (-34, -60), (-108, -140), (-190, -70)],
        [(-240, -300), (-186, -348), (-134, -286), (-88, -304), (-56, -300)]);

    protected override void Build(BaseMason mason)
    {
        mason.Stack(-88, -392, -270, 30, KodrikGear.Red, KodrikMarks.Smoke);
        Bridge(mason);
        Hull(mason);
        mason.Plates("M-64,3 V-106 H92 Q104,-50 112,3Z", Armour, 36);
        mason.Hatch(-16, 48, 80, Palette.Brass);
        mason.Roundel(58, -64, 27);
        Casemate(mason);
        // Twelve rivets 15 apart run from x -64 to 101. The row's height is taken from Deck, so it
        // moves with the deck.
        KodrikGear.Rivets(mason.Ink, Palette.Brass, [.. Enumerable.Range(0, 12).Select(rivet => new Spot(-64 + rivet * 15, Deck + 10))]);
    }

    protected override void Furnish(BaseMason mason)
    {
        mason.Sandbags(26, 3, 3, 2);
        mason.Sandbags(Back, 3, 3, 2);
        mason.Crate(-112, 3, 36, KodrikGear.Olive);
        mason.Drum(-76, 3, KodrikGear.Red);
    }

    static void Bridge(BaseMason mason)
    {
        // Inside this scope the origin is the telescope's root and the axis is tilted by 16
        // degrees, so x runs along the tube. The scope must close before the dome, which uses base
        // coordinates again and covers the root.
        using (mason.Ink.At(-160, -466, -16))
        {
            mason.Block(0, -8, 74, 16, Palette.Brass);
            mason.Block(66, -12, 20, 24, Armour);
            mason.Pane(Form.Oval(87, 0, 4, 10));
        }
        mason.Mass("M-224,-440 C-224,-526 -128,-526 -128,-440Z", Palette.Brass,
            () => mason.Ink.Crease("M-200,-440 Q-200,-490 -176,-506 Q-152,-490 -152,-440 M-176,-440 V-506 M-220,-468 Q-176,-478 -132,-468"));
        mason.Plates(Wall(-218, -134, -440, -370), Armour, 35);
        mason.Rose(-176, -410, 14);
        mason.Block(-230, -446, 108, 11, Upper, 4);
        mason.Plates("M-232,-290 V-372 H-100 L-114,-290Z", Upper, 41);
        // The second path gives the window bars: three, each 4 wide and 28 apart, running past the
        // glass at top and bottom so they reach the frame.
        mason.Pane("M-222,-356 H-114 L-119,-328 H-222Z", "M-198,-360 h4 v40 h-4Z M-170,-360 h4 v40 h-4Z M-142,-360 h4 v40 h-4Z");
        mason.Block(-238, -380, 146, 12, Armour, 4);
        mason.Searchlight(-110, -380);
    }

    static void Hull(BaseMason mason)
    {
        mason.Plates(Wall(Back, -62, -288), Armour);
        // The railing's posts stand 32 apart and end at -292, where the cornice drawn next at -294
        // covers their feet.
        mason.Beam("M-232,-310 H-62 M-66,-310 V-292 M-98,-310 V-292 M-130,-310 V-292 M-162,-310 V-292 M-194,-310 V-292", Palette.Brass, 2.4f);
        mason.Cornice(Back - 6, -56, -294, Upper);
        mason.Rose(-198, -230, 12);
        mason.Rose(-152, -230, 12);
        mason.Banner(-100, -256, 42, 104);
        mason.Block(Back, -192, 104, 9, Palette.Brass);
        mason.Wheel(-186, -112, 40, Palette.Brass, 12);
        mason.Wheel(-130, -96, 22, KodrikGear.Copper, 8);
        mason.Concrete(Wall(Back, -62, -84), Cement);
        mason.Chevrons(Back, -62, -92, 12, "#f6bf4a");
        mason.Pipe(KodrikGear.Copper, 9, (-84, -20), (-84, -136), (-66, -136));
        mason.Gauge(-84, -112, 11);
        mason.Slit(-176, -62, 56, 10);
    }

    /// <summary>A bulging turret with one great brass-rimmed port.</summary>
    static void Casemate(BaseMason mason)
    {
        // The port spans -48 to 90 and -226 to -114 with rounded corners. The back plate, the hole
        // in the armour and the brass rim all use this one shape, so they stay in line when it
        // changes.
        Form port = Form.Box(-48, -226, 138, 112, 34);
        // Adding the port to the gun room makes the back plate fill the whole opening, even where
        // the port reaches beyond the room.
        mason.Plates(GunRoom + port, "#2f4a58", 30);
        mason.LightGunRoom();
        mason.Pipe(KodrikGear.Copper, 6, (-54, -214), (52, -214), (52, -116));
        mason.Gauge(52, -200, 10);
        // The front armour goes on after the pipe and gauge, which are then seen through the hole.
        mason.Plates((Form)"M-66,-104 V-240 H92 Q128,-172 96,-104Z" - port, Upper, 34);
        mason.Beam(port, Palette.Brass, 6);
        mason.Block(-70, GalleryFloor, 176, 14, Palette.Brass, 7);
        mason.GunRoof(Palette.Brass);
    }
}
