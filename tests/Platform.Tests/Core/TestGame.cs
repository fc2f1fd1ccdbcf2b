using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace Chairside.Platform.Tests.Core;

/// <summary>Small scenes built in code for the core tests.</summary>
static class TestGame
{
    /// <summary>A host running one scene named "Test" built by <paramref name="build"/>.</summary>
    public static HeadlessHost Start(Action build, float frameTime = HeadlessHost.DefaultFrameTime)
    {
        var host = new HeadlessHost(frameTime: frameTime);
        host.Register("Test", 0, build).Start("Test");
        return host;
    }

    /// <summary>A host running an empty scene; objects made afterwards join it.</summary>
    public static HeadlessHost StartEmpty(float frameTime = HeadlessHost.DefaultFrameTime) => Start(() => { }, frameTime);
}

/// <summary>A component with nothing to do, to find and to reference.</summary>
sealed class Plain : Component
{
    public int Value;
    public void Increment() => Value++;
}
