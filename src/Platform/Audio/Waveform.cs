/*
 * Picks the curve ToneSynth.Wave computes; values without their own case there, Sine included,
 * give a sine.
 */
namespace Chairside.Platform.Audio;

public enum Waveform
{
    Sine,
    Square,
    Sawtooth,
    Triangle,
}
