/*
 * Checks finished sound files by their samples, instruments by counting the cycles in one second,
 * and the score parser by a bar that is too short.
 */
using System.Runtime.InteropServices;
using Thornvale.Art.Sound;

namespace Thornvale.Art.Tests;

public class SoundTests
{
    private const int HeaderBytes = 44;

    [Fact]
    public void Every_sound_is_audible_unclipped_and_free_of_a_click_at_its_ends()
    {
        var sounds = AssetList.FromAllSources().Files.Where(file => file.Key.StartsWith("sounds/")).AsParallel();

        Assert.All(sounds.Select(file => (file.Key, Bytes: file.Value())), sound =>
        {
            float[] samples = [.. MemoryMarshal.Cast<byte, short>(sound.Bytes.AsSpan(HeaderBytes)).ToArray()
                .Select(sample => sample / 32768f)];
            Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.9f);
            Assert.Equal(0, samples.Average(), 0.005f);
            // The ends are compared with each other, not with silence, so a sound may start off
            // zero if it also ends there.
            Assert.Equal(samples[0], samples[^1], 0.05f);
        });
    }

    [Fact]
    public void The_instruments_are_in_tune()
    {
        Assert.All((Instrument[])[Instruments.Harp, Instruments.Bell, Instruments.Flute], instrument =>
        {
            float[] second = instrument(Instruments.Note("Bb4"), 2).LowPass(500).Samples[..Wave.Rate];
            // Each cycle rises through zero once, so the count over one second is the pitch in
            // hertz; Bb4 is about 466. The low-pass filter above weakens overtones that could add
            // crossings.
            int cycles = second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0));
            Assert.InRange(cycles, 464, 468);
        });
    }

    [Fact]
    public void A_bar_of_the_wrong_length_is_refused()
    {
        var waltz = new Score(90, 3, "G C");

        Assert.Throws<FormatException>(() => waltz.Melody(Instruments.Harp, 1, 0, "G4 A4 B4 | C5:2"));
    }
}
