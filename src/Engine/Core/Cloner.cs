using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Engine.Core;

/// <summary>
/// Copies an object tree for <see cref="EngineObject.Instantiate{T}(T, Transform?)"/>. Each component is made with its
/// own constructor, then its fields are copied: values and texts as they are; references to objects of the copied
/// tree point at their copies (also inside arrays and lists); arrays and lists are copied. Any other reference keeps
/// what the new component's constructor gave it (its own value cell, its own dictionary), and only when the
/// constructor left it null is the original's shared (data such as a controller or a sprite). Delegates and fields
/// marked <see cref="NotCopiedAttribute"/> are not copied. Templates are best kept switched off, so that the copy
/// takes their authored values rather than a running object's state.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static T Clone<T>(T original, Transform? parent, Vector3? position, float? rotation) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        var source = original as GameObject ?? ((Component)(object)original).GameObject;
        if (source.IsDestroyed) throw new InvalidOperationException($"'{source.Name}' is destroyed and cannot be copied.");
        var world = source.World;
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component From, Component To)>();
        using (world.SuspendActivation())
        {
            var copy = CopyTree(world, source, parent, map, pairs);
            foreach (var (from, to) in pairs) CopyFields(from, to, map);
            foreach (var (_, to) in pairs) to.OnCopied();
            if (position is { } p) copy.Transform.Position = p;
            if (rotation is { } r) copy.Transform.Rotation = r;
        }
        return (T)map[original];
    }

    private static GameObject CopyTree(World world, GameObject source, Transform? parent, Dictionary<EngineObject, EngineObject> map,
        List<(Component, Component)> pairs)
    {
        var copy = new GameObject(world, source.Name, parent) { Tag = source.Tag, Layer = source.Layer };
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        foreach (var component in source.Components)
        {
            if (component is Transform || component.IsDestroyed) continue;
            var made = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            made.Enabled = component.Enabled;
            copy.AddComponent(made);
            map[component] = made;
            pairs.Add((component, made));
        }
        foreach (var child in source.Transform.Children)
            if (!child.IsDestroyed) CopyTree(world, child.GameObject, copy.Transform, map, pairs);
        copy.SetActive(source.ActiveSelf);
        return copy;
    }

    private static void CopyFields(Component from, Component to, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var field in FieldsByType.GetOrAdd(from.GetType(), CollectFields))
        {
            var value = field.GetValue(from);
            var type = field.FieldType;
            if (type.IsValueType || type == typeof(string) || value is null) field.SetValue(to, value);
            else if (value is EngineObject obj) field.SetValue(to, Remap(obj, map));
            else if (value is Array array) field.SetValue(to, CopyArray(array, map));
            else if (value is IList list && IsList(type)) field.SetValue(to, CopyList(list, type, map));
            else if (field.GetValue(to) is null) field.SetValue(to, value);
        }
    }

    private static object Remap(EngineObject obj, Dictionary<EngineObject, EngineObject> map) =>
        map.TryGetValue(obj, out var copy) ? copy : obj;

    private static Array CopyArray(Array array, Dictionary<EngineObject, EngineObject> map)
    {
        var copy = (Array)array.Clone();
        if (!typeof(EngineObject).IsAssignableFrom(array.GetType().GetElementType())) return copy;
        for (var i = 0; i < copy.Length; i++)
            if (copy.GetValue(i) is EngineObject e) copy.SetValue(Remap(e, map), i);
        return copy;
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static IList CopyList(IList list, Type type, Dictionary<EngineObject, EngineObject> map)
    {
        var copy = (IList)Activator.CreateInstance(type)!;
        foreach (var item in list) copy.Add(item is EngineObject e ? Remap(e, map) : item);
        return copy;
    }

    private static FieldInfo[] CollectFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsDefined(typeof(NotCopiedAttribute), false)) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                fields.Add(f);
            }
        }
        return fields.ToArray();
    }
}
