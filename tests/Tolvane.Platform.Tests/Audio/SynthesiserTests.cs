/*
 * Reads short scores written as text and checks the notes' times and pitches, then renders one
 * tone and measures the samples themselves. Read gives each score a single plain sine instrument,
 * "pipe", so pitch and level can be worked out by hand.
 */
using Tolvane.Platform.Audio;
using Tolvane.Platform.Audio.Synthesis;

namespace Tolvane.Platform.Tests.Audio;

public class SynthesiserTests
{
    static Score Read(params string[] lines) => ScoreReader.Read(lines, Instrument.ParseAll(["pipe wave=sine sustain=1"]));

    [Fact]
    public void A_melody_follows_the_key_and_holds_across_bars()
    {
        var score = Read("tempo 120", "key A4 minor", "melody pipe from=2 : 1 . 5, 8 | - #7");

        // At 120 beats a minute a bar lasts 2 seconds, shared equally by its entries: 0.5 s each
        // in the first, 1 s each in the second. The 8 starts at 3.5 and the "-" holds it for 0.5 +
        // 1 = 1.5 s. The comma lowers the 5 by an octave to 330.
        Assert.Equal(
            [(2.0, 440, 0.5f), (3.0, 330, 0.5f), (3.5, 880, 1.5f), (5.0, 831, 1f)],
            score.Notes.Select(note => (note.Start, (int)MathF.Round(note.Tone.Pitch), note.Tone.Length)));
        Assert.Null(score.LoopLength);
    }

    [Fact]
    public void A_backing_repeats_on_each_chord()
    {
        var score = Read("tempo 120", "key A4 minor", "chords : 1 | 4 5M", "backing pipe : 3 3");

        // The second bar has two chords, so its first 3 is the third of chord 4 (698) and its
        // second that of 5M (415).
        Assert.Equal([523, 523, 698, 415], score.Notes.Select(note => (int)MathF.Round(note.Tone.Pitch)));
        Assert.Equal(4, score.LoopLength);
    }

    [Fact]
    public void A_tone_sounds_at_its_pitch_and_level()
    {
        var samples = Synthesiser.Render(Read("mix level=.5", "tone pipe 440 1"));
        short[] left = [.. samples.Data.Where((_, i) => i % 2 == 0).Take(AudioSamples.Rate)];

        // A 440 Hz tone rises through zero 440 times a second; one either way allows for the ends
        // of the window.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 439, 441);
        // Half of full scale is 32768 / 2 = 16384.
        Assert.InRange(left.Max(), 16300, 16384);
    }

    [Theory]
    [InlineData("melody pipe : 1 x")]
    [InlineData("key H4 major")]
    [InlineData("melodie pipe : 1")]
    public void A_misspelt_score_is_refused(string line) => Assert.Throws<FormatException>(() => Read(line));
}
