using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>Plays a score as it is read, so music starts at once and is never held in memory as samples.</summary>
sealed class Sequencer(string name, Score score) : Clip(name, score.FrameCount)
{
    const int BlockFrames = 256;
    const float EchoFeedback = 0.38f;
    const float EchoBrightness = 0.3f;

    readonly List<Sounding> sounding = [];
    Vector2[] echo = [];
    Vector2 dulledEcho;
    int echoIndex, nextNote, expected = -1;

    public override void Read(int position, Span<Vector2> frames)
    {
        // Going round a loop is no jump: the last notes and their echo ring on into the first bar.
        if (position == 0 && expected == FrameCount) nextNote = 0;
        else if (position != expected) Rewind();

        for (var done = 0; done < frames.Length; done += BlockFrames)
        {
            Play(position + done, frames.Slice(done, Math.Min(BlockFrames, frames.Length - done)));
        }

        expected = position + frames.Length;
    }

    void Rewind()
    {
        sounding.Clear();
        echo = new Vector2[score.EchoFrames];
        dulledEcho = default;
        nextNote = 0;
    }

    void Play(int position, Span<Vector2> frames)
    {
        Strike(position, frames.Length);
        frames.Clear();
        Span<float> mono = stackalloc float[frames.Length];
        Span<float> toEcho = stackalloc float[frames.Length];
        foreach (ref var each in CollectionsMarshal.AsSpan(sounding))
        {
            mono.Clear();
            each.Tone.AddTo(mono[each.Wait..]);
            each.Wait = 0;
            for (var i = 0; i < frames.Length; i++)
            {
                frames[i] += each.Gain * mono[i];
                toEcho[i] += each.Echo * mono[i];
            }
        }

        sounding.RemoveAll(static each => each.Tone.IsOver);
        AddEcho(toEcho, frames);
    }

    void Strike(int position, int frameCount)
    {
        var notes = score.Notes.Value;
        for (; nextNote < notes.Length && notes[nextNote].Start < position + frameCount; nextNote++)
        {
            var note = notes[nextNote];
            var tone = new Tone(note.Layer, note.Frequency, note.Held, seed: nextNote + 1);
            tone.Skip(Math.Max(0, position - note.Start));
            if (tone.IsOver) continue;

            var wait = Math.Max(0, note.Start - position);
            sounding.Add(new Sounding { Tone = tone, Wait = wait, Gain = note.Gain, Echo = note.Echo * note.Gain.Length() });
        }
    }

    /// <summary>An echo that changes sides and grows duller with each repeat.</summary>
    void AddEcho(ReadOnlySpan<float> input, Span<Vector2> frames)
    {
        // Keeps a dying echo out of the tiniest numbers, which processors are very slow at.
        const float Floor = 1e-12f;

        for (var i = 0; i < frames.Length; i++)
        {
            dulledEcho += (echo[echoIndex] - dulledEcho) * EchoBrightness;
            frames[i] += dulledEcho;
            echo[echoIndex] = new Vector2(input[i] + Floor + dulledEcho.Y * EchoFeedback, dulledEcho.X * 2 * EchoFeedback);
            if (++echoIndex == echo.Length) echoIndex = 0;
        }
    }

    struct Sounding
    {
        public Tone Tone;
        public int Wait;
        public Vector2 Gain;
        public float Echo;
    }
}
