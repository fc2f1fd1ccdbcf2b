/*
 * Checks that a scene is assembled by installers run in the order given, so that one asking for a
 * part too early, or adding a kind of part already there, fails with that part's name in the
 * message.
 */
using Chairside.Game.Modules;
using Chairside.Game.Shell;
using Chairside.Platform.Hosting;

namespace Chairside.Game.Tests.Modules;

public class SceneContextTests
{
    sealed class Needs<T> : IInstaller where T : class
    {
        public void Install(SceneContext scene) => scene.Get<T>();
    }

    sealed class Makes(SalonRoom room) : IInstaller
    {
        public void Install(SceneContext scene) => scene.Add(room);
    }

    [Fact]
    public void Installers_in_the_wrong_order_or_twice_are_told_which_part_is_at_fault()
    {
        using var host = new HeadlessHost();
        var room = new SalonRoom(new("Room"), new("Chair"));

        // The closing assertion runs the same two installers swapped and succeeds, so only their
        // order can fail here.
        var missing = Assert.Throws<InvalidOperationException>(() => SceneContext.Build(new Needs<SalonRoom>(), new Makes(room)));
        var twice = Assert.Throws<InvalidOperationException>(() => SceneContext.Build(new Makes(room), new Makes(room)));

        Assert.Contains("no SalonRoom yet", missing.Message);
        Assert.Contains("already has a SalonRoom", twice.Message);
        Assert.Same(room, SceneContext.Build(new Makes(room), new Needs<SalonRoom>()).Get<SalonRoom>());
    }
}
