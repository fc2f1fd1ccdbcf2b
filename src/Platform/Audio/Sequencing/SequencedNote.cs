namespace Chairside.Platform.Audio.Sequencing;

/// <summary>A note of a track: where it starts and how long it is held, in beats; its pitch as a note number (60 is middle C); its loudness 0..1.</summary>
public readonly record struct SequencedNote(float Beat, float Beats, int Pitch, float Velocity);
