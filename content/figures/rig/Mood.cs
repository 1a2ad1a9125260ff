namespace Quellmark.Content.Figures;

/// <summary>What a face shows.</summary>
enum Mood
{
    Calm,
    Blink,
    Grin,
    Fierce,
    Strain,
    Shout,
    Aim,
    Shock,
    Hurt,
    Out,
}
