namespace Chairside.Platform.Audio.Sequencing;

/// <summary>One sine component of an instrument's tone: a multiple of the note's frequency and its share of the loudness.</summary>
public readonly record struct Partial(float Ratio, float Amplitude);
