namespace Chairside.Platform.Audio;

/// <summary>A bus of an <see cref="AudioMixer"/>: sources routed to it are scaled by its level and its parents'.</summary>
public sealed class AudioMixerGroup
{
    float volumeDecibels;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    /// <summary>The group's level in decibels, kept within -80..20; 0 leaves the sound as it is.</summary>
    public float VolumeDecibels { get => volumeDecibels; set => volumeDecibels = Decibels.Clamp(value); }

    /// <summary>The linear gain of this group's own level.</summary>
    public float Volume => Decibels.ToLinear(volumeDecibels);

    /// <summary>The gain with every parent group's level applied.</summary>
    public float EffectiveVolume => Volume * (Parent?.EffectiveVolume ?? 1f);

    public override string ToString() => $"{Mixer.Name}/{Name}";
}
