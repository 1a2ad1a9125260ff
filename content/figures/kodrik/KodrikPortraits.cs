namespace Quellmark.Content.Figures;

/// <summary>The player's units from the shoulders up, for buttons and cards.</summary>
static class KodrikPortraits
{
    static readonly PortrayedFigure[] FirstWar =
    [
        new KodrikBoxer(), new KodrikMaceman(), new KodrikGardener(), new KodrikArcher(),
        new KodrikDoorman(), new KodrikRabbiteer(), new KodrikBalloon(), new KodrikMagus(),
    ];

    static readonly PortrayedFigure[] SecondWar =
    [
        new KodrikSteamBoxer(), new KodrikPitcher(), new KodrikCaptain(), new KodrikSniper(),
        new KodrikPlateman(), new KodrikEngineer(), new KodrikBiplane(), new KodrikRocketeer(),
    ];

    /// <summary>Fills a box of 100 by 100 around the origin. The campaign is 1 or 2, the index that of the unit's settings, 0 to 7.</summary>
    public static void Draw(Ink ink, int campaign, int index) => (campaign == 1 ? FirstWar : SecondWar)[index].DrawPortrait(ink);
}
