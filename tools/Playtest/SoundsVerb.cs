/*
 * Reads each clip whole into memory, writes it as 16-bit PCM and prints a line of figures about
 * it. WriteAll measures the samples as the clip gives them, while WriteWav clamps them to the
 * range a file can hold.
 */
using System.CommandLine;

namespace Marrowclatch.Playtest;

/// <summary>Writes every clip as a WAV file and lists its length, peak and mean level.</summary>
static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go" };
        var verb = new Command("sounds", "Writes every clip as a WAV file, with its length and peak.") { folder };
        verb.SetAction(parsed => WriteAll(parsed.GetRequiredValue(folder)));
        return verb;
    }

    static void WriteAll(DirectoryInfo folder)
    {
        folder.Create();
        foreach (var clip in Sounds.All)
        {
            var frames = new Vector2[clip.FrameCount];
            clip.Read(0, frames);
            WriteWav(Path.Combine(folder.FullName, clip.Name + ".wav"), frames);

            // The louder channel counts. Taken before clamping, so a peak above 1, which the file
            // cuts off, still shows here.
            var peak = Mixer.Decibels(frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))));
            // The root of the mean square over both channels: a steady (0.5, 0.5) has a squared
            // length of 0.5, halved to 0.25, whose root is 0.5.
            var mean = Mixer.Decibels(MathF.Sqrt(frames.Average(frame => frame.LengthSquared()) / Mixer.Channels));
            Console.WriteLine($"{clip.Name,-26} {clip.Length,7:0.00} s   peak {peak,5:0.0} dB   mean {mean,5:0.0} dB");
        }
    }

    static void WriteWav(string path, Vector2[] frames)
    {
        // The bytes that follow the size field, apart from the samples: 4 for WAVE, 8 + 16 for the
        // format chunk and 8 for the data chunk's heading.
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        const short WholeNumbers = 1;
        const short FrameBytes = Mixer.Channels * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        // The type of each value sets the width of its field, int for four bytes and short for
        // two, so the casts and constant types matter.
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + frames.Length * FrameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(WholeNumbers);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(frames.Length * FrameBytes);
        foreach (var frame in frames)
        {
            // Clamped first, since a sample beyond 1 would not fit a short; full level becomes
            // 32767.
            var scaled = Vector2.Clamp(frame, -Vector2.One, Vector2.One) * short.MaxValue;
            file.Write((short)scaled.X);
            file.Write((short)scaled.Y);
        }
    }
}
