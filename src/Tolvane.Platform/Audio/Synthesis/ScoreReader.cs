/*
 * Reads a score line by line and collects its notes in one Score. A line's first word decides
 * whether it changes the state that later lines build on (key, bar length, chords, mix) or adds
 * notes. Parts pass through Steps, which lays bars out in time, and Pitches, which turns a step's
 * text into frequencies, over the root from ChordAt for a backing. State counts only from its line
 * on, so tempo, key and chords must come before the parts that need them.
 */
using System.Text.RegularExpressions;

namespace Tolvane.Platform.Audio.Synthesis;

/// <summary>Turns the text of a score into notes. The notation is described in docs/sound.md.</summary>
sealed partial class ScoreReader(IReadOnlyDictionary<string, Instrument> instruments)
{
    const string Hold = "-";
    const string Rest = ".";
    const string SoftStroke = "o";
    const float SoftGain = 0.5f;
    const float OffBeatGain = 0.85f;
    const float StrokeLength = 0.1f;
    const int Third = 2;
    const int Fifth = 4;

    readonly Score score = new();
    readonly List<string[]> chords = [];
    Key key = new("C5", "major");
    double barLength = 2;

    [GeneratedRegex("(?<sign>[#b]?)(?<degree>[1-9])(?<octaves>[',]*)")]
    private static partial Regex Degree { get; }

    public static Score Read(IEnumerable<string> lines, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var reader = new ScoreReader(instruments);
        foreach (var line in ScoreLine.ParseAll(lines))
            reader.Read(line);
        return reader.score;
    }

    void Read(ScoreLine line)
    {
        switch (line.Words[0])
        {
            case "mix":
                score.Level = line.Setting("level", score.Level);
                score.Room = line.Setting("room", score.Room);
                break;
            case "tempo":
                barLength = 60.0 / line.Number(1) * line.Setting("beats", 4);
                break;
            case "key":
                key = new Key(line.Words[1], line.Words[2]);
                break;
            case "chords":
                chords.AddRange(line.Bars);
                // Counts the bars of all chord lines so far at the tempo in force here: 8 bars of
                // 2 seconds loop after 16. A later tempo line leaves this length alone.
                score.LoopLength = line.Words is [_, "once"] ? null : chords.Count * barLength;
                break;
            case "melody":
                ReadPart(line, lastBar: FirstBar(line) + line.Bars.Length);
                break;
            case "backing" or "beat":
                // The text counts bars from 1 and the code from 0, so an inclusive "to" serves as
                // an exclusive end: from=3 to=4 plays bars 2 and 3.
                ReadPart(line, lastBar: (int)line.Setting("to", chords.Count));
                break;
            case "tone":
                ReadTone(line);
                break;
            default:
                throw new FormatException($"Unknown kind of line \"{line.Words[0]}\".");
        }
    }

    void ReadTone(ScoreLine line)
    {
        var tone = new Tone(InstrumentOf(line), line.Number(2), line.Number(3));
        // Without "every" the tones follow end to end. With times=3, every=0.1 and rise=2, a pitch
        // of 440 gives 440, 880 and 1760 at 0, 0.1 and 0.2 seconds.
        for (int i = 0; i < line.Setting("times", 1); i++)
        {
            Add(line, tone, line.Setting("at", 0) + i * line.Setting("every", tone.Length), gain: 1);
            tone = tone with { Pitch = tone.Pitch * line.Setting("rise", 1) };
        }
    }

    void ReadPart(ScoreLine line, int lastBar)
    {
        var instrument = InstrumentOf(line);
        // Rests are dropped only after holds are joined, so that a hold after a rest prolongs the
        // silence and not the note before it.
        foreach (var step in Steps(line, lastBar).Where(step => step.Text != Rest))
        {
            double start = (step.Bar + step.Offset) * barLength;
            if (line.Words[0] == "beat")
            {
                Add(line, new Tone(instrument, instrument.Pitch, StrokeLength), start, step.Text == SoftStroke ? SoftGain : 1);
                continue;
            }

            float length = (float)(step.Length * barLength);
            foreach (float pitch in Pitches(line, step))
                Add(line, new Tone(instrument, pitch, length), start, step.Offset is 0 or 0.5 ? 1 : OffBeatGain);
        }
    }

    /// <summary>The line's steps, repeated up to the last bar, with each hold joined to the step before it.</summary>
    static List<Step> Steps(ScoreLine line, int lastBar)
    {
        List<Step> steps = [];
        int firstBar = FirstBar(line);
        for (int bar = firstBar; bar < lastBar; bar++)
        {
            string[] texts = line.Bars[(bar - firstBar) % line.Bars.Length];
            double length = 1.0 / texts.Length;
            for (int i = 0; i < texts.Length; i++)
            {
                // A hold may reach back over a bar line, but a part can't open with one, as there
                // is no step to lengthen. "1 - 3 ." gives half a bar of 1, then a quarter each of
                // 3 and rest.
                if (texts[i] == Hold)
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add(new Step(texts[i], bar, (double)i / texts.Length, length));
            }
        }
        return steps;
    }

    IEnumerable<float> Pitches(ScoreLine line, Step step)
    {
        var degrees = Degree.Matches(step.Text);
        // The regex skips characters it can't match, so the matched lengths are summed to catch
        // them: "13x" covers 2 of 3.
        if (degrees.Sum(degree => degree.Length) != step.Text.Length)
            throw new FormatException($"\"{step.Text}\" is not a note.");

        var (root, major) = line.Words[0] == "backing" ? ChordAt(step) : default;
        foreach (Match degree in degrees)
        {
            int steps = degree.Groups["degree"].Value[0] - '1';
            int octaves = (int)line.Setting("octave", 0) + degree.Groups["octaves"].Value.Sum(mark => mark == ',' ? -1 : 1);
            // Over the chord "2M", with root 1, "135" gives scale steps 1, 3 and 5, the middle one
            // raised. A written sign replaces that raise.
            int raised = degree.Groups["sign"].Value switch
            {
                "#" => 1,
                "b" => -1,
                _ => major && steps == Third ? 1 : 0,
            };
            yield return key.Pitch(root + steps + octaves * Key.Degrees, raised);
        }
    }

    (int Root, bool Major) ChordAt(Step step)
    {
        string[] bar = chords[step.Bar];
        // The chord at the step's start counts, even if the step is held into the next: of two
        // chords, offset 0.25 takes the first and 0.5 the second.
        string chord = bar[(int)(step.Offset * bar.Length)];
        int root = chord[0] - '1';

        // Roots from the fifth up are taken below the tonic, so that the backing stays out of the melody's way.
        return (root >= Fifth ? root - Key.Degrees : root, chord.EndsWith('M'));
    }

    static int FirstBar(ScoreLine line) => (int)line.Setting("from", 1) - 1;

    Instrument InstrumentOf(ScoreLine line) => instruments[line.Words[1]].With(line);

    void Add(ScoreLine line, Tone tone, double start, float gain) =>
        score.Notes.Add(new Note(tone, start, gain * line.Setting("gain", 1), line.Setting("pan", 0)));

    /// <summary>A note, chord, stroke or rest; its offset and length are shares of a bar.</summary>
    readonly record struct Step(string Text, int Bar, double Offset, double Length);
}
