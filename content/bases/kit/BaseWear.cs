namespace Quellmark.Content.Bases;

/// <summary>The three looks of a base.</summary>
enum BaseWear
{
    Whole,
    Battered,
    Ruined,
}
