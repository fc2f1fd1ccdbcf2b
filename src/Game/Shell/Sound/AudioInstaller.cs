using Chairside.Game.Modules;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;

namespace Chairside.Game.Shell.Sound;

/// <summary>
/// Builds the game's audio controller into a scene: the music player on its object, the effects player on its
/// child 0, and the point for positional effects. Every scene may have one; the first of a run survives loads and
/// later ones destroy themselves, so the music plays on unbroken from scene to scene.
/// </summary>
public sealed class AudioInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        // Only a backend that sounds reads the samples; for it the music renders on a worker thread from now on.
        if (Runtime.Current.GetSystem<AudioSystem>().Backend is not SilentAudioBackend) GameSounds.PrepareInBackground();
        var obj = new SceneObject("AudioController");
        obj.AddComponent<AudioSource>(s =>
        {
            s.PlayOnWake = false;
            s.OutputGroup = GameMixer.Music;
        });
        var effects = Child(obj, "Effects");
        effects.AddComponent<AudioSource>(s =>
        {
            s.PlayOnWake = false;
            s.OutputGroup = GameMixer.Effects;
        });
        var point = Child(obj, "Point");
        obj.AddComponent<AudioController>(c =>
        {
            c.audioMixer = GameMixer.Effects;
            c.AudioClips = [GameSounds.Theme];
            c.MainMusic = 0;
            c.SFXClips = [.. GameSounds.Effects];
            c.point = point.Transform;
        });
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        return child;
    }
}
