using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Particles;
using Chairside.Platform.Storage;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Showroom;

/// <summary>
/// What the showroom's control panel does: the wave on and off (with a burst of sparks each press), its speed, and
/// a particle fountain. The choices are stored settings, so the next run starts as this one ended.
/// </summary>
sealed class ShowroomControls : Component
{
    public const string WaveKey = "Showroom.Wave";
    public const string WaveSpeedKey = "Showroom.WaveSpeed";
    public const string FountainKey = "Showroom.Fountain";
    public const float DefaultWaveSpeed = 2.5f;
    public const int SparksPerBurst = 60;

    int bursts;

    public WaveField Wave { get; set; } = null!;
    public ParticleSystem Sparks { get; set; } = null!;
    public ParticleSystem Fountain { get; set; } = null!;
    public TextLabel WaveCaption { get; set; } = null!;
    public TextLabel SpeedReadout { get; set; } = null!;
    public TextLabel BurstCount { get; set; } = null!;
    public Image PhaseDial { get; set; } = null!;

    public static bool StoredWaveOn => StoredSettings.GetInt(WaveKey, 1) != 0;
    public static float StoredWaveSpeed => StoredSettings.GetFloat(WaveSpeedKey, DefaultWaveSpeed);
    public static bool StoredFountainOn => StoredSettings.GetInt(FountainKey) != 0;

    protected override void Start()
    {
        ShowWave(StoredWaveOn);
        ShowSpeed(StoredWaveSpeed);
        ShowFountain(StoredFountainOn);
        ShowBursts();
    }

    protected override void FrameUpdate() => PhaseDial.FillAmount = Wave.Phase / MathF.Tau;

    /// <summary>The Wave button: flips the wave and throws a burst of sparks from the red box.</summary>
    public void ToggleWave()
    {
        var on = !Wave.Enabled;
        StoredSettings.SetInt(WaveKey, on ? 1 : 0);
        ShowWave(on);
        Sparks.Emit(SparksPerBurst);
        bursts++;
        ShowBursts();
    }

    public void SetWaveSpeed(float speed)
    {
        StoredSettings.SetFloat(WaveSpeedKey, speed);
        ShowSpeed(speed);
    }

    public void SetFountain(bool on)
    {
        StoredSettings.SetInt(FountainKey, on ? 1 : 0);
        ShowFountain(on);
    }

    void ShowWave(bool on)
    {
        Wave.Enabled = on;
        WaveCaption.Text = on ? "Wave: on" : "Wave: off";
        ReportState.Set("showroom.wave", on);
    }

    void ShowSpeed(float speed)
    {
        Wave.Speed = speed;
        SpeedReadout.Text = FormattableString.Invariant($"{speed:0.0} rad/s");
        ReportState.Set("showroom.waveSpeed", MathF.Round(speed, 2));
    }

    void ShowFountain(bool on)
    {
        if (on) Fountain.Play();
        else Fountain.Stop();
        ReportState.Set("showroom.fountain", on);
    }

    void ShowBursts()
    {
        BurstCount.Text = bursts == 0 ? "Press Wave for a burst of sparks." : $"Bursts so far: {bursts}";
        ReportState.Set("showroom.bursts", bursts);
    }
}
