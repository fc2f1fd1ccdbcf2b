/*
 * Checks that pause, resume and quit reach enabled components, and that a setting stored during
 * quit still gets saved. Two listeners, one disabled, record what they hear, while a fake
 * persistence keeps the last values the host saved. Disposing the host is what raises quit, so the
 * asserts come after it.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Storage;

namespace Chairside.Platform.Tests.Core;

public class ApplicationEventTests
{
    sealed class Listener : Component, IApplicationHandler
    {
        public List<string> Heard = [];
        public void OnApplicationPause(bool paused) => Heard.Add(paused ? "pause" : "resume");
        public void OnApplicationQuit()
        {
            Heard.Add("quit");
            // Written during quit itself, so it reaches the fake only if saving happens after the
            // quit handlers have run.
            StoredSettings.SetInt("QuitSeen", 1);
        }
    }

    [Fact]
    public void Pause_resume_and_quit_reach_live_handlers_only_and_quit_still_saves_what_they_store()
    {
        var saved = new RecordingPersistence();
        var host = new Hosting.HeadlessHost(new SettingsStore(saved));
        Listener awake = null!, asleep = null!;
        host.Register("Test", 0, () =>
        {
            awake = new SceneObject("awake").AddComponent<Listener>();
            asleep = new SceneObject("asleep").AddComponent<Listener>(l => l.Enabled = false);
        }).Start("Test");
        host.StepFrame();

        host.Runtime.NotifyApplicationPause(true);
        host.Runtime.NotifyApplicationPause(false);
        // Called directly instead of through using, because the asserts below need the shutdown to
        // be over.
        host.Dispose();

        Assert.Equal(["pause", "resume", "quit"], awake.Heard);
        Assert.Empty(asleep.Heard);
        Assert.Equal(1, saved.Last!["QuitSeen"].Int);
    }

    sealed class RecordingPersistence : ISettingsPersistence
    {
        /// <summary>
        /// Stays null until the first save, and each later save replaces it.
        /// </summary>
        public IReadOnlyDictionary<string, SettingValue>? Last;
        public IReadOnlyDictionary<string, SettingValue> Load() => new Dictionary<string, SettingValue>();
        public void Save(IReadOnlyDictionary<string, SettingValue> values) => Last = values;
    }
}
