using System.Runtime.CompilerServices;
using Chairside.Platform.Core;

namespace Chairside.Game.Modules;

/// <summary>
/// The storage behind one of the game's statics (a shared instance, a static event, a static flag): the value
/// belongs to the running game, so every new runtime (a launch, a test) starts from <c>initial</c> with no list of
/// statics to reset by hand.
/// </summary>
/// <remarks>
/// Declare the slot private and keep the public name the game uses as a property in front of it:
/// <code>
/// static readonly RunStatic&lt;CameraManager?&gt; instance = new();
/// public static CameraManager? Instance { get => instance.Value; set => instance.Value = value; }
/// </code>
/// Within one runtime the value lives across scene loads, as a static does. Main thread only, like the runtime.
/// </remarks>
public sealed class RunStatic<T>(Func<T> initial)
{
    static readonly ConditionalWeakTable<Runtime, Dictionary<RunStatic<T>, T>> values = [];

    /// <summary>A slot that starts at the type's default: null, false or 0.</summary>
    public RunStatic() : this(static () => default!)
    {
    }

    public T Value
    {
        get
        {
            var slots = values.GetOrCreateValue(Runtime.Current);
            if (slots.TryGetValue(this, out var value)) return value;
            value = initial();
            slots.Add(this, value);
            return value;
        }
        set => values.GetOrCreateValue(Runtime.Current)[this] = value;
    }
}
