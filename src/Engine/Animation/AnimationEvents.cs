/*
 * Send walks the components of the animator's object and looks up a compiled call under the
 * component's runtime type and the event's function name. On a miss, Bind builds that call: Find
 * picks the method and Argument picks which value of the event it receives. The results stay in
 * one static cache shared by all animators, so reflection and compiling happen on the first event
 * for a pair.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Delivers an animation event by method name to the enabled components on the animator's object. Each receiving
/// method is found once per component type and bound to a compiled call, so an event costs a dictionary look-up and
/// a delegate call: no reflection, argument arrays or boxing each time it fires.
/// </summary>
internal static class AnimationEvents
{
    /// <summary>
    /// A null value records that the type has no fitting method, so that search is not repeated
    /// either.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Action<Component, AnimationEvent>?> Receivers = new();

    public static void Send(Animator animator, AnimationEvent e)
    {
        var received = false;
        var components = animator.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // A disabled component is skipped before the look-up, so it does not count as a
            // receiver even if it has the method.
            if (!c.IsActiveAndEnabled || Receivers.GetOrAdd((c.GetType(), e.FunctionName), Bind) is not { } receive) continue;
            // Set before the call, so a receiver that throws is reported as an exception and not
            // also as missing; the loop then goes on to the next component.
            received = true;
            try { receive(c, e); }
            catch (Exception ex) { animator.World.Report(ex); }
        }
        if (!received)
            animator.World.Log(LogLevel.Error, $"The animation event '{e.FunctionName}' on '{animator.Name}' has no receiver.");
    }

    private static Action<Component, AnimationEvent>? Bind((Type Type, string Name) key)
    {
        if (Find(key) is not { } method) return null;
        var component = Expression.Parameter(typeof(Component), "component");
        var e = Expression.Parameter(typeof(AnimationEvent), "e");
        var target = Expression.Convert(component, method.DeclaringType!);
        var parameters = method.GetParameters();
        var call = parameters.Length == 0
            ? Expression.Call(target, method)
            : Expression.Call(target, method, Argument(parameters[0].ParameterType, e));
        // The void block drops any return value, so a method returning bool, say, still fits the
        // Action.
        return Expression.Lambda<Action<Component, AnimationEvent>>(Expression.Block(typeof(void), call), component, e).Compile();
    }

    private static Expression Argument(Type type, ParameterExpression e) =>
        type == typeof(int) ? Expression.Property(e, nameof(AnimationEvent.IntParameter))
        : type == typeof(float) ? Expression.Property(e, nameof(AnimationEvent.FloatParameter))
        : type == typeof(string) ? Expression.Property(e, nameof(AnimationEvent.StringParameter))
        : e;

    private static MethodInfo? Find((Type Type, string Name) key)
    {
        // Goes from the most derived type up, one level at a time, because reflection on a derived
        // type omits the private methods of its bases. A fitting Hit(int) on the derived type
        // therefore wins over Hit() on its base.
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
