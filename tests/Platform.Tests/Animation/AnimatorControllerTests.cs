/*
 * Tests AnimatorController.FromJson from both sides. A valid document is loaded and played by an
 * Animator in a headless scene, where its trigger, transition and curves must move and show a
 * child object. Faulty documents must throw a FormatException that starts with the given file name
 * and points to the field at fault.
 */
using Chairside.Platform.Animation;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace Chairside.Platform.Tests.Animation;

public class AnimatorControllerTests
{
    /// <summary>
    /// Names tie the parts together: the transition refers to states and parameter by name, and the
    /// curve path "Top" must match the child object's name. The spelling "Cinamatic Bars" therefore
    /// has to be the same in the state, the transition and the assertion.
    /// </summary>
    const string Bars = """
        {
          "name": "CinematicBars",
          "defaultState": "Hidden",
          "states": [
            { "name": "Hidden", "length": 0.5 },
            { "name": "Cinamatic Bars", "length": 1, "events": [ { "time": 1, "operation": "Shown" } ],
              "curves": [ { "path": "Top", "property": "PositionY", "curve": [ { "time": 0, "value": 100 }, { "time": 1, "value": 0 } ] },
                          { "path": "Top", "property": "Active", "curve": [ { "time": 0, "value": 1 } ] } ] }
          ],
          "parameters": [ { "name": "show", "kind": "Trigger" } ],
          "transitions": [ { "from": "Hidden", "to": "Cinamatic Bars", "conditions": [ { "parameter": "show", "mode": "IsTrue" } ] } ]
        }
        """;

    [Fact]
    public void A_controller_read_from_json_drives_child_curves_from_a_trigger()
    {
        var controller = AnimatorController.FromJson(Bars, "bars.json");
        using var host = new HeadlessHost(frameTime: 0.25f);
        Animator animator = null!;
        Transform top = null!;
        host.Register("Test", 0, () =>
        {
            var bars = new SceneObject("Bars");
            var child = new SceneObject("Top");
            child.Transform.SetParent(bars.Transform);
            // The child starts inactive so that only the Active curve, with value 1 at time 0, can
            // account for it being active later.
            child.SetActive(false);
            top = child.Transform;
            animator = bars.AddComponent<Animator>(a => a.Controller = controller);
        });
        host.Start("Test");
        animator.SetTrigger("show");
        // This frame takes the transition and samples the new state at time 0, so Y is 100. Two
        // more frames of 0.25 reach 0.5 and Y 50, and another two reach the end at Y 0.
        host.StepFrame();
        Assert.Equal("Cinamatic Bars", animator.CurrentStateName);
        Assert.True(top.SceneObject.ActiveSelf);
        Assert.Equal(100f, top.LocalPosition.Y, 3);
        host.StepFrames(2);
        Assert.Equal(50f, top.LocalPosition.Y, 3);
        host.StepFrames(2);
        Assert.Equal(0f, top.LocalPosition.Y, 3);
    }

    /// <summary>
    /// Each case has one fault: a zero length, an unknown target, a transition nothing can set off,
    /// a mode that doesn't fit the parameter's kind, an event at 2 in a clip of length 1, and a
    /// wrong JSON type. The last is reported by its JSON path, the others by list name and index.
    /// </summary>
    [Theory]
    [InlineData("""{ "states": [ { "name": "A", "length": 0 } ] }""", "states[0] 'A': length 0")]
    [InlineData("""{ "states": [ { "name": "A", "length": 1 } ], "transitions": [ { "from": "A", "to": "B", "hasExitTime": true } ] }""", "transitions[0]: to 'B'")]
    [InlineData("""{ "states": [ { "name": "A", "length": 1 } ], "transitions": [ { "to": "A" } ] }""", "needs conditions or an exit time")]
    [InlineData("""{ "parameters": [ { "name": "s", "kind": "Float" } ], "states": [ { "name": "A", "length": 1 } ], "transitions": [ { "to": "A", "conditions": [ { "parameter": "s", "mode": "IsTrue" } ] } ] }""", "mode IsTrue does not apply to the Float parameter 's'")]
    [InlineData("""{ "states": [ { "name": "A", "length": 1, "events": [ { "time": 2, "operation": "X" } ] } ] }""", "events[0] time 2 is outside")]
    [InlineData("""{ "states": [ { "name": "A", "length": "long" } ] }""", "$.states[0].length")]
    public void Faulty_controllers_are_refused_with_the_file_and_field(string json, string expected)
    {
        var error = Assert.Throws<FormatException>(() => AnimatorController.FromJson(json, "gun.json"));
        Assert.StartsWith("gun.json: ", error.Message);
        Assert.Contains(expected, error.Message);
    }
}
