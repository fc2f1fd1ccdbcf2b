using Chairside.Platform.Diagnostics;
using Chairside.Platform.Input;
using Chairside.Platform.Scenes;
using Chairside.Platform.Storage;
using Chairside.Platform.Timing;

namespace Chairside.Platform.Core;

/// <summary>
/// One running game: clock, scenes, objects, routines, input, settings, log and engine systems. A host creates it,
/// makes it current on its thread and steps it frame by frame with <see cref="RunFrame"/>.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic] static Runtime? current;

    readonly Queue<Action> mainThreadQueue = new();
    readonly Lock mainThreadLock = new();
    bool saveFailing;
    bool quitRequested;

    public Runtime(SettingsStore? settings = null)
    {
        Clock = new Clock();
        Log = new LogBook(() => Clock.FrameCount);
        Settings = settings ?? new SettingsStore();
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneDirector(this);
        Routines = new RoutineScheduler(this);
        Calls = new DelayedCallScheduler(this);
        Input = new InputSystem();
        Pointer = new PointerDispatcher();
        current = this;
        EngineSystems.RegisterAll(this);
    }

    /// <summary>The runtime of this thread.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException(
        "No game runtime is running on this thread. Create a HeadlessHost (or start the desktop app) first.");

    public static bool HasCurrent => current is not null;

    public Clock Clock { get; }

    /// <summary>
    /// The calendar the game reads dates from (see <see cref="Timing.GameDates"/>): the wall clock unless the host or
    /// a test sets another, so that countdowns over days can be played in milliseconds.
    /// </summary>
    public TimeProvider Dates { get; set; } = TimeProvider.System;
    public LogBook Log { get; }
    public SettingsStore Settings { get; }
    public InputSystem Input { get; }
    public PointerDispatcher Pointer { get; }
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;
    public bool IsQuitting { get; private set; }

    /// <summary>The game asked its host to end the run after this frame (see <see cref="Application.Quit"/>).</summary>
    /// <remarks>Safe to request from another thread (a termination signal).</remarks>
    public bool QuitRequested => Volatile.Read(ref quitRequested);
    internal Lifecycle Lifecycle { get; }
    internal SceneDirector Scenes { get; }
    internal RoutineScheduler Routines { get; }
    internal DelayedCallScheduler Calls { get; }

    public Scene ActiveScene => Scenes.Active;

    public void MakeCurrent() => current = this;

    public void RegisterScene(SceneDefinition definition) => Scenes.Register(definition);

    /// <summary>Builds the named scene at once; used for the first scene, before the first frame.</summary>
    public void StartScene(string name) => Scenes.LoadNow(Scenes.Find(name));

    /// <summary>
    /// Starts the components that wait for their first frame, as that frame would before anything else; lets a
    /// host start the first scene on the thread that built it, while its own thread is still opening the window.
    /// </summary>
    public void RunPendingStarts()
    {
        if (frameRunning) throw new InvalidOperationException("Components start at the top of a frame; a frame is running.");
        current = this;
        Lifecycle.RunStarts();
    }

    /// <summary>Queues work from another thread (an HTTP reply, say) to run on the main thread at the next frame.</summary>
    public void Post(Action work)
    {
        lock (mainThreadLock) mainThreadQueue.Enqueue(work);
    }

    /// <summary>Runs one frame in the documented order. <paramref name="unscaledDelta"/> is the real time it stands for.</summary>
    public void RunFrame(float unscaledDelta)
    {
        current = this;
        JoinWaitingSystems();
        frameRunning = true;
        try
        {
            RunFrameInOrder(unscaledDelta);
        }
        finally
        {
            frameRunning = false;
        }
    }

    void RunFrameInOrder(float unscaledDelta)
    {
        var fixedSteps = Clock.BeginFrame(unscaledDelta);
        Input.BeginFrame(Clock.UnscaledDeltaTime);
        RunPosted();
        Scenes.AdvanceAsyncLoads();
        Lifecycle.RunStarts();
        ForEachSystem(static s => s.EarlyFrame());

        for (var i = 0; i < fixedSteps; i++)
        {
            Clock.EnterFixedStep();
            Lifecycle.RunFixed();
            ForEachSystem(static s => s.AfterFixedStep());
            Clock.LeaveFixedStep();
        }

        Pointer.Dispatch(Input);
        Lifecycle.RunFrame();
        Routines.ResumeFrameRoutines();
        Calls.Run();
        ForEachSystem(static s => s.AfterFrameUpdate());
        Lifecycle.RunLate();
        ForEachSystem(static s => s.AfterLateFrameUpdate());
        Routines.ResumeEndOfFrameRoutines();

        Lifecycle.FlushDestroyed();
        Routines.RemoveEnded();
        Scenes.ApplyPendingLoad();
        ForEachSystem(static s => s.FrameBoundary());
        SaveSettings();
    }

    void ForEachSystem(Action<RuntimeSystem> phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                phase(systems[i]);
            }
            catch (Exception e)
            {
                Log.Exception(e, systems[i].GetType().Name);
            }
        }
    }

    void RunPosted()
    {
        while (true)
        {
            Action work;
            lock (mainThreadLock)
            {
                if (mainThreadQueue.Count == 0) return;
                work = mainThreadQueue.Dequeue();
            }
            try
            {
                work();
            }
            catch (Exception e)
            {
                Log.Exception(e, "posted work");
            }
        }
    }

    void SaveSettings()
    {
        try
        {
            Settings.Save();
            saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The store stays dirty and retries every frame; one line per run of failures is enough.
            if (!saveFailing) Log.Error($"Could not save the stored settings: {e.Message}");
            saveFailing = true;
        }
    }

    /// <summary>Tells components that the application goes to the background (true) or returns (false).</summary>
    public void NotifyApplicationPause(bool paused) =>
        ForEachHandler(h => h.OnApplicationPause(paused));

    /// <summary>Asks the host to stop after the current frame, as closing the window would.</summary>
    public void RequestQuit() => Volatile.Write(ref quitRequested, true);

    /// <summary>Tells components that the application quits, then saves the settings.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        ForEachHandler(h => h.OnApplicationQuit());
        SaveSettings();
    }

    void ForEachHandler(Action<IApplicationHandler> call)
    {
        foreach (var scene in Scenes.LoadedScenes())
            foreach (var root in scene.RootObjects.ToArray())
                foreach (var obj in root.SelfAndDescendants())
                    foreach (var c in obj.Components.ToArray())
                        if (c is IApplicationHandler handler && c.IsActiveAndEnabled)
                        {
                            try { call(handler); }
                            catch (Exception e) { Log.Exception(e, $"application event of {c}"); }
                        }
    }

    public void Dispose()
    {
        Quit();
        if (current == this) current = null;
    }
}
