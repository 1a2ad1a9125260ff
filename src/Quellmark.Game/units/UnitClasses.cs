/*
 * Keeps one fixed table of unit classes for each campaign and looks classes up in it. An entry
 * holds delegates and not values, so its Settings are fetched anew at each read and nothing has to
 * be refreshed here when they change. Of hands out a whole table, and BuiltMorrak searches that
 * table for a class with Orders.
 */
namespace Quellmark.Game;

/// <summary>Every class of both campaigns, in the order in which they are set up for a battle.</summary>
public static class UnitClasses
{
    /// <summary>
    /// Entries made with Of have no Orders, so BuiltMorrak passes over them, while those made with
    /// Built carry the upgrade action and build time.
    /// </summary>
    static readonly UnitClass[] Campaign1 =
    [
        UnitClass.Of<KodrikC1Box>(),
        UnitClass.Of<KodrikC1Mace>(),
        UnitClass.Of<KodrikC1Chinese>(),
        UnitClass.Of<KodrikC1Archer>(),
        UnitClass.Of<KodrikC1Shield>(),
        UnitClass.Of<KodrikC1Gun>(),
        UnitClass.Of<KodrikC1Fly>(),
        UnitClass.Of<KodrikC1Magus>(),
        UnitClass.Of<KodrikC1Cannon>(),
        UnitClass.Built<MorrakC1Claws>(MorrakC1Claws.Upgrade),
        UnitClass.Built<MorrakC1Lance>(MorrakC1Lance.Upgrade),
        UnitClass.Built<MorrakC1Scythe>(MorrakC1Scythe.Upgrade),
        UnitClass.Built<MorrakC1Crossbow>(MorrakC1Crossbow.Upgrade),
        UnitClass.Built<MorrakC1Seductive>(MorrakC1Seductive.Upgrade),
        UnitClass.Of<MorrakC1Wolf>(),
        UnitClass.Of<MorrakC1Badsoul>(),
        UnitClass.Built<MorrakC1Magician>(MorrakC1Magician.Upgrade),
        UnitClass.Of<MorrakC1Bat>(),
    ];

    static readonly UnitClass[] Campaign2 =
    [
        UnitClass.Of<KodrikC2Box>(),
        UnitClass.Of<KodrikC2Pitcher>(),
        UnitClass.Of<KodrikC2Captain>(),
        UnitClass.Of<KodrikC2Sniper>(),
        UnitClass.Of<KodrikC2Shield>(),
        UnitClass.Of<KodrikC2Engineer>(),
        UnitClass.Of<KodrikC2Plane>(),
        UnitClass.Of<KodrikC2Katiusha>(),
        UnitClass.Of<KodrikC2Gunner>(),
        UnitClass.Of<KodrikC2Bunny>(),
        UnitClass.Of<KodrikC2Deserter>(),
        UnitClass.Built<MorrakC2Syringes>(MorrakC2Syringes.Upgrade),
        UnitClass.Built<MorrakC2Assault>(MorrakC2Assault.Upgrade),
        UnitClass.Built<MorrakC2Recruiter>(MorrakC2Recruiter.Upgrade),
        UnitClass.Built<MorrakC2Officer>(MorrakC2Officer.Upgrade),
        UnitClass.Built<MorrakC2Tesla>(MorrakC2Tesla.Upgrade),
        UnitClass.Built<MorrakC2Plane>(MorrakC2Plane.Upgrade),
        UnitClass.Built<MorrakC2Sniper>(MorrakC2Sniper.Upgrade),
        UnitClass.Of<MorrakC2Flamer>(),
    ];

    /// <summary>
    /// Any campaign but 1 and 2 gives an empty array, so a loop over it does nothing. For those two
    /// the caller gets the shared table itself, and writing to it would change it for everyone.
    /// </summary>
    public static UnitClass[] Of(int campaign) => campaign == 1 ? Campaign1 : campaign == 2 ? Campaign2 : [];

    /// <summary>The class at a place in the enemy's roster, if it is one that the commander builds.</summary>
    public static UnitClass? BuiltMorrak(int campaign, int index)
    {
        foreach (UnitClass known in Of(campaign))
        {
            // Orders is tested first, so a Kodrik or a Morrak listed with Of is passed over even
            // if its index matches, and its settings are not read.
            if (known.Orders is not null && known.Settings.index == index)
                return known;
        }
        return null;
    }
}
