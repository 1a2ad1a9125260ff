/*
 * Lists what each campaign lets the player build. BuildQueueAndRoster gives row i to the roster
 * button i places after the first, so the order here fixes where a unit appears, and a list may
 * not outgrow the buttons. Build times are read when Of is called, and the row keeps that value.
 */
namespace Quellmark.Game;

/// <summary>A unit type that the player can build, with its build time after upgrades and any limit of its own.</summary>
sealed record RosterRow(CharacterSettings Settings, float BuildTime, Func<bool>? Availability = null)
{
    /// <summary>A campaign's roster, in the order of its buttons.</summary>
    public static RosterRow[] Of(int campaign) => campaign == 1 ? Campaign1() : Campaign2();

    static RosterRow[] Campaign1() =>
    [
        new(KodrikC1Box.settings, KodrikC1Box.build_time_value),
        new(KodrikC1Chinese.settings, KodrikC1Chinese.build_time_value),
        new(KodrikC1Gun.settings, KodrikC1Gun.build_time_value),
        new(KodrikC1Shield.settings, KodrikC1Shield.build_time_value),
        new(KodrikC1Mace.settings, KodrikC1Mace.build_time_value),
        new(KodrikC1Archer.settings, KodrikC1Archer.build_time_value),
        AsConfigured(7),
        AsConfigured(6),
    ];

    /// <summary>
    /// Serves every campaign number other than 1.
    /// </summary>
    static RosterRow[] Campaign2() =>
    [
        new(KodrikC2Pitcher.settings, KodrikC2Pitcher.build_time_value),
        new(KodrikC2Sniper.settings, KodrikC2Sniper.build_time_value),
        new(KodrikC2Box.settings, KodrikC2Box.build_time_value),
        new(KodrikC2Katiusha.settings, KodrikC2Katiusha.build_time_value),
        new(KodrikC2Captain.settings, KodrikC2Captain.build_time_value),
        new(KodrikC2Shield.settings, KodrikC2Shield.build_time_value),
        new(KodrikC2Engineer.settings, KodrikC2Engineer.build_time_value),
        new(KodrikC2Plane.settings, KodrikC2Plane.build_time_value, BelowPlaneLimit(KodrikC2Plane.characters)),
    ];

    /// <summary>
    /// Takes the unit by its place in the campaign's KODRIKS, with the build time given there
    /// rather than a unit class's build_time_value.
    /// </summary>
    static RosterRow AsConfigured(int index)
    {
        CharacterSettings settings = LevelManager.Campaign.KODRIKS[index];
        return new(settings, settings.build_time);
    }

    static Func<bool> BelowPlaneLimit(List<CharacterController> planes)
    {
        // The limit is read once, but the list is counted at each call: with a limit of 2, a third
        // plane is refused until one leaves the list. The function holds on to this very list, so
        // it has to be changed in place, not replaced.
        int limit = LevelManager.OfLevel<int>("kodrik_level_planes_limitation");
        return () => planes.Count < limit;
    }
}
