/*
 * Turns the lines of one or more score files into timed notes, gathered in each voice. The
 * constructor splits every line into words and Read acts on the first: settings change the state,
 * and any other line is a voice's part, which Write lays over the current section. Files share
 * that state and are read in order, so a voice, phrase or section must come before the lines that
 * rely on it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quellmark.Content.Sound;

/// <summary>Reads a score into voices and their notes. The notation is described in scores/README.md.</summary>
sealed partial class MusicScore
{
    const double Accent = 1.25, Ghost = 0.65, Legato = 0.96, Staccato = 0.5, Strum = 0.007;

    readonly Dictionary<string, ScoreVoice> voices = [];
    readonly Dictionary<string, string> phrases = [];
    /// <summary>
    /// These describe the section being read. Until there is one, the chords are empty and a part
    /// adds no notes.
    /// </summary>
    double barSeconds, sectionStart, firstForce, lastForce;
    Harmony[][] sectionChords = [];

    public MusicScore(params string[] files)
    {
        foreach (string file in files)
        {
            foreach (var (index, line) in File.ReadLines(Sources.PathOf("sound/music/scores/" + file)).Index())
            {
                try
                {
                    Read(Words(line));
                }
                catch (Exception failure)
                {
                    throw new FormatException($"{file}, line {index + 1}: {failure.Message}", failure);
                }
            }
        }
    }

    public IEnumerable<ScoreVoice> Voices => voices.Values;

    /// <summary>How long the hall's echo lasts.</summary>
    public double HallSeconds { get; private set; }

    /// <summary>
    /// Worked out from barSeconds on each call, so the tempo belongs ahead of the first section.
    /// </summary>
    public double Seconds => sectionStart + SectionSeconds;

    double SectionSeconds => sectionChords.Length * barSeconds;

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static double Number(string word) => double.Parse(word, CultureInfo.InvariantCulture);

    void Read(string[] line)
    {
        switch (line)
        {
            case [] or ["#", ..]:
                break;
            case ["tempo", var perMinute, "beats", var beats, "hall", var hall]:
                // At 120 beats a minute, a bar of 4 beats lasts 60 / 120 * 4 = 2 s.
                barSeconds = 60 / Number(perMinute) * Number(beats);
                HallSeconds = Number(hall);
                break;
            case ["voice", var name, var instrument, var level, var pan, var lowest]:
                // The score names a static method of Orchestra, matched by case, so renaming one
                // breaks the scores that use it.
                var player = (Orchestra.Player)Delegate.CreateDelegate(typeof(Orchestra.Player), typeof(Orchestra), instrument);
                voices.Add(name, new(player, Number(level), Number(pan), Pitches.Number(lowest)));
                break;
            case ["phrase", var name, .. var words]:
                // Stored already expanded, so a phrase can use only those defined before it.
                phrases.Add(name, Expanded(words));
                break;
            case ["section", var from, var to, .. var chords]:
                // Must run before the chords are replaced, since Seconds still measures the
                // previous section here.
                sectionStart = Seconds;
                (firstForce, lastForce) = (Number(from), Number(to));
                sectionChords = [.. Bars(chords).Select(bar => bar.Select(symbol => new Harmony(symbol)).ToArray())];
                break;
            // A digit must follow the sign, which keeps a part that opens with the hold "-" out of
            // this case.
            case [var name, ['+' or '-', >= '0' and <= '9', ..] shift, .. var words]:
                Write(voices[name], Bars(words), (int)Number(shift));
                break;
            // A setting with the wrong number of words also lands here and fails as an unknown
            // voice.
            case [var name, .. var words]:
                Write(voices[name], Bars(words), 0);
                break;
        }
    }

    string Expanded(string[] words) => string.Join(' ', words.Select(word => word[0] == '$' ? phrases[word[1..]] : word));

    /// <summary>
    /// Phrases are expanded first because they may contain bar lines themselves.
    /// </summary>
    string[][] Bars(string[] words) => [.. Expanded(words).Split('|').Select(Words)];

    void Write(ScoreVoice voice, string[][] bars, int shift)
    {
        // A part of 2 bars repeats four times in a section of 8; one of 3 is refused.
        if (sectionChords.Length % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not go into a section of {sectionChords.Length}.");

        // Rests are dropped only now, after Signs has added the holds, so a hold after a rest
        // lengthens the rest and not the note before it.
        foreach (var (sign, start, length) in Signs(bars).Where(step => step.Sign != "."))
        {
            Match parts = NoteSign().Match(sign);
            if (!parts.Success)
                throw new FormatException($"\"{sign}\" is not a note.");
            string name = parts.Groups["name"].Value, marks = parts.Groups["marks"].Value;
            double stress = marks.Contains('!') ? Accent : marks.Contains('?') ? Ghost : 1;
            // From 0.6 to 1 over 8 bars, a note at bar 2 gets 0.7.
            double force = stress * double.Lerp(firstForce, lastForce, start / sectionChords.Length);
            double held = length * barSeconds * (marks.Contains('\'') ? Staccato : Legato);
            IEnumerable<int> pitches = name switch
            {
                "x" => [voice.Lowest],
                [var ofChord] => ChordAt(start).Notes(ofChord, voice.Lowest),
                _ => [Pitches.Number(name)],
            };
            // Chords are strummed, each note 7 ms after the last. The shift comes after voicing,
            // so it moves the whole chord.
            foreach (var (n, pitch) in pitches.Index())
                voice.Notes.Add(new(sectionStart + start * barSeconds + n * Strum, held, pitch + shift, force));
        }
    }

    /// <summary>The signs of a line, repeated to fill the section, with starts and lengths in bars and their holds added in.</summary>
    List<(string Sign, double Start, double Length)> Signs(string[][] bars)
    {
        var signs = new List<(string Sign, double Start, double Length)>();
        for (int bar = 0; bar < sectionChords.Length; bar++)
        {
            string[] steps = bars[bar % bars.Length];
            foreach (var (step, word) in steps.Index())
            {
                string[] shares = word.Split(',');
                // With four steps in a bar, "c5,d5" as the second gives two notes of 1/8 bar, at
                // 1/4 and 3/8.
                double length = 1.0 / steps.Length / shares.Length;
                foreach (var (share, sign) in shares.Index())
                {
                    // Holds reach back across bar lines, but a section's first sign cannot be one,
                    // as there is nothing to lengthen.
                    if (sign == "-")
                        signs[^1] = signs[^1] with { Length = signs[^1].Length + length };
                    else
                        signs.Add((sign, bar + (step * shares.Length + share) * length, length));
                }
            }
        }
        return signs;
    }

    Harmony ChordAt(double bars)
    {
        // Without this, a start at two thirds of a bar could come out a hair low and pick the
        // chord before.
        const double Rounding = 1e-6;
        Harmony[] inBar = sectionChords[(int)(bars + Rounding)];
        return inBar[(int)((bars + Rounding) % 1 * inBar.Length)];
    }

    /// <summary>
    /// Apart from x, the single signs must agree with the cases of Harmony.Notes.
    /// </summary>
    [GeneratedRegex(@"^(?<name>[a-g][#b]?\d|[xCROTF1-9])(?<marks>[!?']*)$")]
    private static partial Regex NoteSign();
}
