namespace Chairside.Platform.Audio.Sequencing;

/// <summary>One rendering of a <see cref="NoteSequence"/> into interleaved stereo samples.</summary>
/// <remarks>
/// Partials are made by rotating a phasor sample by sample rather than calling a sine for each, which keeps a
/// 40-second track with a dozen voices well under a second to render.
/// </remarks>
sealed class SequenceMixdown(NoteSequence sequence, int sampleRate, int frames, bool loop)
{
    /// <summary>How far apart a detuned pair is panned around its track's place.</summary>
    const float TwinSpread = 0.35f;

    readonly float[] left = new float[frames];
    readonly float[] right = new float[frames];
    readonly float[] sendLeft = new float[frames];
    readonly float[] sendRight = new float[frames];

    public float[] Render()
    {
        foreach (var track in sequence.Tracks)
            foreach (var note in track.Notes)
                AddNote(track, note);
        if (sequence.Echo is { } echo) AddEcho(echo);
        return Interleaved(Scale());
    }

    void AddNote(SequencerTrack track, SequencedNote note)
    {
        var instrument = track.Instrument;
        var gain = track.Gain * note.Velocity;
        if (instrument.DetuneCents == 0f)
        {
            AddVoice(track, note, Pitch.Frequency(note.Pitch), track.Pan, gain);
            return;
        }
        var spread = MathF.Pow(2f, instrument.DetuneCents / 2400f);
        AddVoice(track, note, Pitch.Frequency(note.Pitch) / spread, track.Pan - TwinSpread, gain / 2f);
        AddVoice(track, note, Pitch.Frequency(note.Pitch) * spread, track.Pan + TwinSpread, gain / 2f);
    }

    void AddVoice(SequencerTrack track, SequencedNote note, float frequency, float pan, float gain)
    {
        var instrument = track.Instrument;
        var held = note.Beats * sequence.SecondsPerBeat;
        var length = (int)MathF.Ceiling(instrument.Envelope.Length(held) * sampleRate);
        var start = (int)Math.Round(note.Beat * sequence.SecondsPerBeat * (double)sampleRate);
        var (gainLeft, gainRight) = EqualPower(pan);
        var partials = Partials(instrument, frequency);
        for (var i = 0; i < length; i++)
        {
            var at = start + i;
            if (at >= frames)
            {
                if (!loop) break;
                at %= frames;
            }
            var value = (float)partials.Next() * instrument.Envelope.Gain((float)i / sampleRate, held) * gain;
            left[at] += value * gainLeft;
            right[at] += value * gainRight;
            sendLeft[at] += value * gainLeft * track.EchoSend;
            sendRight[at] += value * gainRight * track.EchoSend;
        }
    }

    PartialBank Partials(Instrument instrument, float frequency)
    {
        // Partials at or above the Nyquist frequency would fold back as harsh tones, so they are left out.
        var audible = instrument.Partials.Where(p => frequency * p.Ratio < sampleRate * 0.45f).ToArray();
        var total = instrument.Partials.Sum(p => p.Amplitude);
        return new PartialBank(audible, frequency, sampleRate, instrument.Damping, total);
    }

    /// <summary>Ping-pong repeats: every other one crosses to the other side, which keeps the echo wide and out of the way.</summary>
    void AddEcho(Echo echo)
    {
        var delay = Math.Max(1, (int)Math.Round(echo.Delay * sampleRate));
        var taps = Math.Max(1, (int)Math.Round(echo.Tail / echo.Delay));
        for (var n = 0; n < frames; n++)
        {
            var weight = echo.Level;
            for (var k = 1; k <= taps; k++, weight *= echo.Feedback)
            {
                var from = n - k * delay;
                if (from < 0)
                {
                    if (!loop) break;
                    from = ((from % frames) + frames) % frames;
                }
                var crossed = k % 2 == 1;
                left[n] += weight * (crossed ? sendRight[from] : sendLeft[from]);
                right[n] += weight * (crossed ? sendLeft[from] : sendRight[from]);
            }
        }
    }

    float Scale()
    {
        var peak = 0f;
        for (var i = 0; i < frames; i++) peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        return peak > 0f ? sequence.Peak / peak : 0f;
    }

    float[] Interleaved(float scale)
    {
        var samples = new float[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            samples[2 * i] = left[i] * scale;
            samples[2 * i + 1] = right[i] * scale;
        }
        return samples;
    }

    static (float Left, float Right) EqualPower(float pan)
    {
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        return (MathF.Cos(angle), MathF.Sin(angle));
    }
}
