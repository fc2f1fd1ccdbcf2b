namespace Chairside.Platform.Audio;

/// <summary>Sound as float samples (-1..1), interleaved by channel. The game makes its clips in code.</summary>
/// <remarks>
/// A clip may be made with its length known and its samples rendered on first use, so that a long piece of music
/// costs nothing until a device really needs to hear it (a headless run never does).
/// </remarks>
public sealed class AudioClip
{
    readonly Func<float[]>? render;
    float[]? samples;
    Task<float[]>? background;

    public AudioClip(string name, int sampleRate, int channels, float[] samples)
        : this(name, sampleRate, channels, CheckedFrames(name, channels, samples.Length)) => this.samples = samples;

    /// <summary>A clip of <paramref name="frames"/> samples per channel, rendered by <paramref name="render"/> when first read.</summary>
    public AudioClip(string name, int sampleRate, int channels, int frames, Func<float[]> render)
        : this(name, sampleRate, channels, frames) => this.render = render;

    AudioClip(string name, int sampleRate, int channels, int frames)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), $"Clip '{name}': sample rate {sampleRate} must be positive.");
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), $"Clip '{name}': {channels} channels; only 1 or 2 are played.");
        if (frames < 0) throw new ArgumentOutOfRangeException(nameof(frames), $"Clip '{name}': {frames} frames cannot be negative.");
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Frames = frames;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>The samples, rendered now if the clip was made to render them on first use; waits for a background render under way.</summary>
    public float[] Samples => samples ??= background is { } rendering ? rendering.GetAwaiter().GetResult() : Rendered();

    /// <summary>False while a clip made to render on first use has not been read yet.</summary>
    public bool IsRendered => samples is not null || background is { IsCompletedSuccessfully: true };

    /// <summary>True from <see cref="RenderInBackground"/> until the samples are ready.</summary>
    public bool IsRendering => samples is null && background is { IsCompleted: false };

    /// <summary>
    /// Starts rendering on a worker thread, so that a long clip is ready before a device needs it without holding
    /// up a frame. Does nothing for a clip made from samples or already rendered.
    /// </summary>
    /// <remarks>The render reads only what the clip was made from; everything else stays on the main thread.</remarks>
    public void RenderInBackground()
    {
        if (samples is null && background is null && render is not null) background = Task.Run(Rendered);
    }

    /// <summary>Samples per channel.</summary>
    public int Frames { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    public override string ToString() => $"AudioClip '{Name}' ({Length:0.###} s)";

    float[] Rendered()
    {
        var made = render!();
        if (made.Length != Frames * Channels)
            throw new InvalidOperationException($"Clip '{Name}' rendered {made.Length} samples; {Frames} frames of {Channels} channels were promised.");
        return made;
    }

    static int CheckedFrames(string name, int channels, int sampleCount)
    {
        if (channels >= 1 && sampleCount % channels != 0)
            throw new ArgumentException($"Clip '{name}': {sampleCount} samples do not split into {channels} channels.", "samples");
        return channels >= 1 ? sampleCount / channels : 0;
    }
}
