namespace Quellmark.Content.Sound;

/// <summary>A chord, from a symbol such as "Dm", "C7" or "F/C". Its notes are found upwards from a voice's lowest note.</summary>
sealed class Harmony
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["dim"] = [0, 3, 6],
        ["sus"] = [0, 5, 7],
    };

    readonly int root, bass;
    readonly int[] intervals;

    public Harmony(string symbol)
    {
        string[] halves = symbol.Split('/');
        int rootLength = halves[0] is [_, '#' or 'b', ..] ? 2 : 1;
        root = Pitches.InOctave(symbol[..rootLength]);
        intervals = Kinds[halves[0][rootLength..]];
        bass = halves.Length > 1 ? Pitches.InOctave(halves[1]) : root;
    }

    /// <summary>
    /// The notes that a sign of the score stands for. Because chords are always voiced in the same octave,
    /// common notes stay where they are from chord to chord and the others move by step.
    /// </summary>
    public IEnumerable<int> Notes(char sign, int lowest) => sign switch
    {
        'C' => Upwards(lowest).Take(intervals.Length),
        'R' => [AtOrAbove(bass, lowest)],
        'O' => [AtOrAbove(bass, lowest) + Pitches.Octave],
        'T' => [AtOrAbove(root + intervals[1], lowest)],
        'F' => [AtOrAbove(root + intervals[2], lowest)],
        >= '1' and <= '9' => [Upwards(lowest).ElementAt(sign - '1')],
        _ => throw new FormatException($"\"{sign}\" is not a note of a chord."),
    };

    static int AtOrAbove(int note, int lowest) => lowest + ((note - lowest) % Pitches.Octave + Pitches.Octave) % Pitches.Octave;

    IEnumerable<int> Upwards(int lowest) =>
        Enumerable.Range(lowest, 3 * Pitches.Octave).Where(note => intervals.Contains(AtOrAbove(note - root, 0)));
}
