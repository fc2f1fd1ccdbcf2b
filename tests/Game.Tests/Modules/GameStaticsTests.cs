using System.CodeDom.Compiler;
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;
using Chairside.Game.Economy;
using Chairside.Game.Modules;
using Chairside.Game.Services;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Hosting;

namespace Chairside.Game.Tests.Modules;

public class GameStaticsTests
{
    static readonly Assembly Game = typeof(GameManager).Assembly;

    /// <summary>
    /// A static field can carry a run's state into the next run unless it is a constant, a per-runtime slot (or the
    /// table behind them, keyed by runtime), or a read-only field whose value cannot change.
    /// </summary>
    static bool CannotCarryState(FieldInfo field)
    {
        if (field.IsLiteral) return true;
        var type = field.FieldType;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(RunStatic<>)) return field.IsInitOnly;
        if (field.DeclaringType!.IsGenericType && field.DeclaringType.GetGenericTypeDefinition() == typeof(RunStatic<>))
            return field.IsInitOnly && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ConditionalWeakTable<,>);
        return field.IsInitOnly && IsImmutable(type);
    }

    /// <summary>
    /// Strings, values made of values only (a read-only field of such a struct cannot change), immutable arrays of
    /// them, sealed classes whose every field is read-only and immutable (a shape or style set once), and delegates
    /// (a delegate cannot be changed once made).
    /// </summary>
    static bool IsImmutable(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || typeof(Delegate).IsAssignableFrom(type)
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ImmutableArray<>) && IsImmutable(type.GetGenericArguments()[0]))
        || (type.IsValueType && InstanceFields(type).All(f => IsImmutable(f.FieldType)))
        || (type.IsClass && type.IsSealed && type.Assembly == Game && InstanceFields(type).All(f => f.IsInitOnly && IsImmutable(f.FieldType)));

    static FieldInfo[] InstanceFields(Type type) => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    // The compilers' own caches (lambdas, generated regular expressions) hold no game state.
    static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.IsDefined(typeof(GeneratedCodeAttribute)) || IsGenerated(type.DeclaringType));

    static IEnumerable<FieldInfo> StaticFields() =>
        Game.GetTypes()
            .Where(t => !IsGenerated(t))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsDefined(typeof(CompilerGeneratedAttribute)));

    [Fact]
    public void No_static_field_of_the_game_can_carry_state_from_one_run_to_the_next()
    {
        var leaking = StaticFields().Where(f => !CannotCarryState(f)).Select(f => $"{f.DeclaringType!.FullName}.{f.Name} ({f.FieldType.Name})");

        Assert.Empty(leaking);
    }

    [Fact]
    public void A_new_run_starts_with_every_shared_instance_event_and_flag_clear()
    {
        using (var game = new GameplayFixture())
        {
            game.UseAds();
            game.Scene.Levels.completeCurrentLevel();
            game.Host.StepFrame();
            Assert.NotNull(GameManager.gmInstance);
            Assert.NotEmpty(GameManager.AfterComplete.Listeners);
        }

        using var fresh = new HeadlessHost();

        Assert.Null(GameManager.gmInstance);
        Assert.Null(CameraManager.Instance);
        Assert.Null(SaveManager.Instance);
        Assert.Null(FireBaseManagment.Instance);
        Assert.Null(AdMediation.Manager);
        Assert.False(MyLevels.completeLevels);
        Assert.All(new[] { GameManager.init, GameManager.AfterComplete, GameManager.AfterFail, GameManager.AfterSkip },
            e => Assert.Empty(e.Listeners));
        Assert.Empty(GameManager.AfterPause.Listeners);
        Assert.Empty(GameManager.selectControllerType.Listeners);
    }
}
