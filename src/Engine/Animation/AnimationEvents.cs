using System.Collections.Concurrent;
using System.Reflection;
using Engine.Core;

namespace Engine.Animation;

/// <summary>Delivers an animation event by method name to the enabled components on the animator's object.</summary>
internal static class AnimationEvents
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    public static void Send(Animator animator, AnimationEvent e)
    {
        var received = false;
        var components = animator.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled || Methods.GetOrAdd((c.GetType(), e.FunctionName), Find) is not { } method) continue;
            received = true;
            var parameters = method.GetParameters();
            object?[]? args = parameters.Length == 0 ? null : [Argument(parameters[0].ParameterType, e)];
            try { method.Invoke(c, args); }
            catch (TargetInvocationException ex) when (ex.InnerException is not null) { animator.World.Report(ex.InnerException); }
        }
        if (!received)
            animator.World.Log(LogLevel.Error, $"The animation event '{e.FunctionName}' on '{animator.Name}' has no receiver.");
    }

    private static object? Argument(Type type, AnimationEvent e) =>
        type == typeof(int) ? e.IntParameter
        : type == typeof(float) ? e.FloatParameter
        : type == typeof(string) ? e.StringParameter
        : e;

    private static MethodInfo? Find((Type Type, string Name) key)
    {
        for (var t = key.Type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name != key.Name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                if (ps.Length == 0) return m;
                if (ps.Length == 1 && (ps[0].ParameterType == typeof(int) || ps[0].ParameterType == typeof(float)
                        || ps[0].ParameterType == typeof(string) || ps[0].ParameterType == typeof(AnimationEvent)))
                    return m;
            }
        }
        return null;
    }
}
