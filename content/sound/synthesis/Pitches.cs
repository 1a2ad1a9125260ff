namespace Quellmark.Content.Sound;

/// <summary>Note names such as "c4", "f#5" and "bb2", as semitone numbers in which middle C is 60.</summary>
static class Pitches
{
    public const int Octave = 12;

    public static int Number(string note) => InOctave(note[..^1]) + Octave * (note[^1] - '0' + 1);

    /// <summary>Semitones above C, from a letter with or without an accidental.</summary>
    public static int InOctave(string name)
    {
        int natural = "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0]));
        return (natural, name[1..]) switch
        {
            ( >= 0, "") => natural,
            ( >= 0, "#") => natural + 1,
            ( >= 0, "b") => natural - 1,
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };
    }

    public static double Hertz(int number) => 440 * Math.Pow(2, (number - 69) / (double)Octave);

    public static double[] Hertz(string notes) => [.. notes.Split(' ').Select(note => Hertz(Number(note)))];
}
