using System.Reflection;
using Chairside.Game.Salon.Contacts;
using Chairside.Platform.Physics;

namespace Chairside.Game.Tests.Modules;

public class ContactHandlerTests
{
    static readonly string[] TriggerCalls = [nameof(ITriggerHandler.OnTriggerEnter), nameof(ITriggerHandler.OnTriggerStay), nameof(ITriggerHandler.OnTriggerExit)];

    // The trigger calls have empty default bodies, so a component that writes one with the wrong parameters still
    // compiles and is simply never called: its contacts go unheard without a word.
    [Fact]
    public void Every_trigger_call_a_game_component_writes_is_the_one_the_engine_makes()
    {
        var misspelt =
            from type in typeof(CutHairs).Assembly.GetTypes()
            where typeof(ITriggerHandler).IsAssignableFrom(type)
            from method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where TriggerCalls.Contains(method.Name) && !method.Name.Contains('.')
            where !method.GetParameters().Select(p => p.ParameterType).SequenceEqual([typeof(Collider), typeof(Collider)])
            select $"{type.Name}.{method.Name}";

        Assert.Empty(misspelt);
    }
}
