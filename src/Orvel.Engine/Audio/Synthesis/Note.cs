namespace Orvel.Engine.Audio;

/// <summary>A note of a track, timed in beats. A drum hit has the frequency 1, which leaves its tones in hertz.</summary>
internal readonly record struct Note(float Start, float Held, float Frequency, float Strength);
