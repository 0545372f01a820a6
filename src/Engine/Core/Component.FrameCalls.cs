using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Lifecycle[]> FrameCallsByType = new();

    /// <summary>
    /// The per-frame calls (FixedUpdate, Update, LateUpdate) this component's class answers: each step walks only
    /// the components that do something in it, not every behaviour of every unit in a crowd.
    /// </summary>
    internal Lifecycle[] FrameCalls => FrameCallsByType.GetOrAdd(GetType(), FrameCallsAnswered);

    private static Lifecycle[] FrameCallsAnswered(Type type)
    {
        (Lifecycle Call, string Method)[] calls =
            [(Lifecycle.FixedUpdate, nameof(FixedUpdate)), (Lifecycle.Update, nameof(Update)), (Lifecycle.LateUpdate, nameof(LateUpdate))];
        return [.. calls.Where(c => Overrides(type, c.Method)).Select(c => c.Call)];
    }

    // An override anywhere between the class and Component takes the call; a method that only hides it does not.
    private static bool Overrides(Type type, string name)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var method = t.GetMethod(name, declared, Type.EmptyTypes);
            if (method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component)) return true;
        }
        return false;
    }
}
