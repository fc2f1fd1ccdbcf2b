/*
 * Checks that a scene registered with an alias can be loaded by it, and that an alias clashing
 * with a registered name is refused.
 */
using Chairside.Platform.Hosting;
using Chairside.Platform.Scenes;

namespace Chairside.Platform.Tests.Core;

public class SceneAliasTests
{
    [Fact]
    public void A_scene_asked_for_by_its_alias_is_built_once_and_reported_under_its_own_name()
    {
        using var host = new HeadlessHost();
        var builds = 0;
        host.Register(new SceneDefinition("splash", 0, () => builds++) { Aliases = ["Splash"] }).Register("Menu", 1, () => { }).Start("Menu");

        SceneManager.LoadScene("Splash");
        host.StepFrame();

        // Names are case-sensitive, so "Splash" matches only the alias, yet the active scene
        // reports "splash". The game starts in Menu, so the single build comes from the load.
        Assert.Equal(("splash", 0, 1), (host.ActiveScene.Name, host.ActiveScene.BuildIndex, builds));
    }

    [Theory]
    [InlineData("Menu")]
    [InlineData("splash")]
    public void An_alias_may_not_take_a_name_that_is_already_registered(string alias)
    {
        using var host = new HeadlessHost();
        host.Register("Menu", 1, () => { });

        var error = Assert.Throws<ArgumentException>(() => host.Register(new SceneDefinition("splash", 0, () => { }) { Aliases = [alias] }));
        Assert.Contains($"'{alias}'", error.Message);
    }
}
