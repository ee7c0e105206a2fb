namespace Marrowclatch.Engine;

/// <summary>A piece of music ready to be played. Its notes are worked out when it is first heard.</summary>
sealed record Score(int FrameCount, int EchoFrames, Lazy<ScoreNote[]> Notes);

/// <summary>One strike of one layer: its first frame, how many seconds it is held, and how much goes left, right and to the echo.</summary>
readonly record struct ScoreNote(int Start, SoundLayer Layer, float Frequency, float Held, Vector2 Gain, float Echo);
