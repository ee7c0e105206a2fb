namespace Marrowclatch.Engine;

/// <summary>A piece of music ready to be played. Its notes are worked out when it is first heard.</summary>
sealed record Score(int FrameCount, int EchoFrames, Lazy<ScoreNote[]> Notes);

/// <summary>One strike of one layer: its first frame, the seconds it is held, and its gains to each side and the echo.</summary>
readonly record struct ScoreNote(int Start, SoundLayer Layer, float Frequency, float Held, Vector2 Gain, float Echo);
