/*
 * Paints a columned family vault beneath a bare tree, with a square pillar to its right. Build
 * draws Tree first so that the vault's wall stands in front of the trunk, then the pillar, and
 * last the chain and ivy that lie over both. Vault is laid out symmetrically about x -98, so a
 * shift on one side needs its match on the other. Furnish scatters railings, gravestones and
 * toadstools.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Bases.BaseMason;

namespace Quellmark.Content.Bases;

/// <summary>A family vault under a dead tree, with a pillar for the bat.</summary>
sealed class CryptBase() : BaseArt(1, kodrik: false, "1_3")
{
    static readonly Hue Granite = "#7d78a8", Marble = "#aaa6cf", Moss = "#3f8a7c";

    protected override Spot Mast => (-98, -440);

    protected override BaseScars Scars => new(
        [(-40, -262), (-232, -250), (96, -150)], [(-156, -130), (-30, -96), (56, -70)],
        [(-240, -236), (-168, -186), (-110, -236), (-44, -180), (6, -216)]);

    protected override void Build(BaseMason mason)
    {
        Tree(mason);
        Vault(mason);
        mason.Stone(Wall(30, 88, Deck + 10, spread: 8), Granite);
        mason.Stone(Wall(20, 98, -46, spread: 5), Granite.Shade, 23);
        mason.Cornice(10, 108, Deck, Marble);
        mason.Banner(59, -208, 36, 96);
        mason.Skull(59, -74, 1.2f);
        // The chain bridges the gap between the vault and the pillar, so it has to follow both.
        mason.Chain((-4, -186), (28, -160));
        mason.Ivy(Moss, (92, -40), (84, -90), (92, -130));
    }

    protected override void Furnish(BaseMason mason)
    {
        mason.Railings(Back, -150, 3, 56);
        mason.Gravestone(-186, -7);
        mason.Gravestone(-6, 6, 1.1f);
        mason.Gravestone(92, 9, 0.75f);
        mason.Toadstools(40);
        mason.Toadstools(-146);
    }

    static void Tree(BaseMason mason)
    {
        // Both strings join into one closed outline, trunk and branches together; the callback
        // adds only the creases in the bark.
        mason.Mass(
            "M-240,3 C-214,-250 -226,-300 -240,-344 L-212,-318 C-206,-360 -214,-390 -200,-432 C-198,-400 -192,-384 -188,-368 L-160,-404 L-140,-408 "
            + "L-156,-394 C-176,-356 -186,-330 -182,-300 C-160,-330 -146,-352 -116,-356 C-146,-336 -164,-290 -176,-262 L-170,3Z",
            MorrakHues.Ebony, () => mason.Ink.Crease("M-204,-200 Q-194,-270 -200,-330 M-188,-220 Q-190,-260 -180,-284"));
        mason.Lantern(-158, -372);
    }

    static void Vault(BaseMason mason)
    {
        mason.Shingles("M-160,-250 C-160,-316 -116,-322 -98,-356 C-80,-322 -36,-316 -36,-250Z", Moss);
        mason.Stone(Wall(-204, 8, -190), Granite, 22);
        mason.Portcullis(-98, 62, 126, Marble);
        // The columns form two mirrored pairs, 60 and 96 away from the axis at -98. Capital and
        // base are drawn after the shaft and cover its ends; the base runs from -28 down to 3, the
        // ground.
        foreach (float x in (float[])[-194, -158, -38, -2])
        {
            mason.Corrugated(Wall(x - 9, x + 9, -176, -20, 2), Marble);
            mason.Block(x - 15, -178, 30, 12, Marble);
            mason.Block(x - 15, -28, 30, 31, Marble.Shade);
        }
        mason.Overhang(-204, 8, -178);
        mason.Stone("M-218,-196 L-98,-284 L22,-196Z", Granite, 15);
        mason.Beam("M-220,-198 L-98,-286 L24,-198", Marble, 10);
        // The beam is 20 deep from -198 and so ends at -178, exactly where the capitals begin. It
        // also covers the lower edge of the pediment.
        mason.Block(-222, -198, 248, 20, Marble, 3);
        // The second horn is the first one mirrored: the angle and the scale both change sign, and
        // each stands 14 from the axis. The skull follows and covers the space between them.
        mason.Horn((-112, -240), -62, 0.6f);
        mason.Horn((-84, -240), 62, -0.6f);
        mason.Skull(-98, -230, 1.9f);
        mason.Ivy(Moss, (-214, -192), (-180, -186), (-172, -150), (-178, -116));
    }
}
