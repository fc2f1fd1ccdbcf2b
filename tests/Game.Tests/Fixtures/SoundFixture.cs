using Chairside.Game.Modules;
using Chairside.Game.Shell.Sound;
using Chairside.Game.Widgets;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Storage;

namespace Chairside.Game.Tests.Fixtures;

/// <summary>
/// A headless menu-like scene with the game's audio controller, the sound settings screen and a scene object
/// whose two music sources and two effects sources follow the settings; "Again" builds the same scene anew.
/// </summary>
sealed class SoundFixture : IDisposable
{
    public const string Scene = "Menu";
    public const string Again = "Again";

    public SoundFixture(SettingsStore? stored = null)
    {
        Host = new HeadlessHost(stored);
        Host.Runtime.ScreenWidth = 1920;
        Host.Runtime.ScreenHeight = 1080;
        Host.Register(Scene, 0, Build).Register(Again, 1, Build);
        Host.Start(Scene);
        Host.StepFrame();
    }

    public HeadlessHost Host { get; }
    public AudioSettingView Screen { get; private set; } = null!;
    public ApplyAudioSetting SceneSources { get; private set; } = null!;
    public static AudioController Controller => AudioController.audioControllerInstance!;

    public static float MixerLevel => GameMixer.Mixer.GetFloat(GameMixer.MasterVolume, out var decibels) ? decibels : float.NaN;

    /// <summary>Opens the settings screen and lets it take the stored values.</summary>
    public AudioSettingView OpenScreen()
    {
        Screen.Root.SceneObject.SetActive(true);
        Host.StepFrame();
        return Screen;
    }

    void Build()
    {
        SceneContext.Build(new AudioInstaller());
        Screen = AudioSettingScreen.Build(WidgetKit.Canvas("Canvas", 0));
        SceneSources = new SceneObject("SceneSounds").AddComponent<ApplyAudioSetting>(a =>
        {
            a.audioSource = [Source("Radio"), Source("Jukebox")];
            a.SFXSource = [Source("Bell"), Source("Till")];
        });
    }

    static AudioSource Source(string name) => new SceneObject(name).AddComponent<AudioSource>(s => s.PlayOnWake = false);

    public void Dispose() => Host.Dispose();
}
