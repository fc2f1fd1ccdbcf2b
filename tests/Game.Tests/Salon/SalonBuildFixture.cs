using Chairside.Platform.Hosting;

namespace Chairside.Game.Tests.Salon;

/// <summary>A headless runtime that builds one scene from <paramref name="build"/> and runs its first frame.</summary>
sealed class SalonBuildFixture : IDisposable
{
    public SalonBuildFixture(Action build)
    {
        Host = new HeadlessHost();
        Host.Register("Salon build", 0, build);
        Host.Start("Salon build");
        Host.StepFrame();
    }

    public HeadlessHost Host { get; }

    public void Dispose() => Host.Dispose();
}
