using System.Collections.Concurrent;
using System.Reflection;

namespace Siege.Tests.Fixtures;

/// <summary>
/// Follows every reference out of the static fields of some assemblies (those of closed generic types the assemblies
/// name included) through instance fields and array elements, and tells which of them still reach a given object.
/// </summary>
internal static class StaticReach
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> InstanceFields = new();
    private static readonly ConcurrentDictionary<Type, bool> HoldsReferences = new();

    /// <summary>One line per static field that reaches an object <paramref name="isTarget"/> accepts: the path to it.</summary>
    public static IReadOnlyList<string> PathsTo(Func<object, bool> isTarget, IEnumerable<Assembly> assemblies)
    {
        var owned = assemblies.ToHashSet();
        var paths = new List<string>();
        var clean = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var field in owned.SelectMany(TypesOf).Distinct().SelectMany(t => t.GetFields(Statics)))
        {
            if (field.IsLiteral || !HoldsReferencesOf(field.FieldType)) continue;
            object? value;
            try { value = field.GetValue(null); }
            catch (TargetInvocationException) { continue; }
            if (value is not null && Find(value, isTarget, clean) is { } path)
                paths.Add($"{field.DeclaringType}.{field.Name}{path}");
        }
        return paths;
    }

    /// <summary>The assembly's types, and every closed generic type of its own that its metadata names.</summary>
    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
            if (!type.ContainsGenericParameters) yield return type;
        foreach (var module in assembly.GetModules())
            for (var row = 1; ; row++)
            {
                Type spec;
                try { spec = module.ResolveType(0x1B000000 | row); }
                catch (ArgumentOutOfRangeException) { break; }
                catch (ArgumentException) { continue; }
                foreach (var closed in ClosedGenerics(spec))
                    if (closed.Assembly == assembly) yield return closed;
            }
    }

    private static IEnumerable<Type> ClosedGenerics(Type type)
    {
        if (type.HasElementType) type = type.GetElementType()!;
        if (!type.IsGenericType || type.ContainsGenericParameters) yield break;
        yield return type;
        foreach (var argument in type.GetGenericArguments())
            foreach (var inner in ClosedGenerics(argument))
                yield return inner;
    }

    /// <summary>A breadth-first search from <paramref name="root"/>; the path as " → field → field", or null.</summary>
    private static string? Find(object root, Func<object, bool> isTarget, HashSet<object> clean)
    {
        var parents = new Dictionary<object, (object? Parent, string Step)>(ReferenceEqualityComparer.Instance) { [root] = (null, "") };
        var queue = new Queue<object>();
        queue.Enqueue(root);
        while (queue.Count > 0)
        {
            var node = queue.Dequeue();
            if (isTarget(node)) return PathOf(node, parents);
            foreach (var (child, step) in Children(node))
            {
                if (clean.Contains(child) || parents.ContainsKey(child)) continue;
                parents[child] = (node, step);
                queue.Enqueue(child);
            }
        }
        clean.UnionWith(parents.Keys);
        return null;
    }

    private static IEnumerable<(object Child, string Step)> Children(object node)
    {
        var type = node.GetType();
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            if (!HoldsReferencesOf(element)) yield break;
            var index = 0;
            foreach (var item in (Array)node)
            {
                if (item is not null && IsFollowed(item)) yield return (item, $"[{index}]");
                index++;
            }
            yield break;
        }
        foreach (var field in InstanceFields.GetOrAdd(type, FieldsOf))
            if (field.GetValue(node) is { } value && IsFollowed(value))
                yield return (value, field.Name);
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null; t = t.BaseType)
            foreach (var field in t.GetFields(Instance | BindingFlags.DeclaredOnly))
                if (HoldsReferencesOf(field.FieldType)) fields.Add(field);
        return [.. fields];
    }

    /// <summary>Everything but text and the reflection objects, which lead into the type system rather than the game.</summary>
    private static bool IsFollowed(object value) =>
        value is not (string or MemberInfo or Assembly or Module or ParameterInfo) && value.GetType() is { IsPrimitive: false, IsEnum: false, IsPointer: false };

    private static bool HoldsReferencesOf(Type type) => HoldsReferences.GetOrAdd(type, static t =>
    {
        if (t.IsPointer || t.IsPrimitive || t.IsEnum || t == typeof(string)) return false;
        if (!t.IsValueType) return true;
        // A struct holds references when one of its fields does; a struct containing itself is impossible.
        return t.GetFields(Instance).Any(f => f.FieldType != t && HoldsReferencesOf(f.FieldType));
    });

    private static string PathOf(object node, Dictionary<object, (object? Parent, string Step)> parents)
    {
        var steps = new List<string>();
        for (object? at = node; at is not null && parents[at].Parent is { } parent; at = parent)
            steps.Add($"{parents[at].Step} ({at.GetType().Name})");
        steps.Reverse();
        return string.Concat(steps.Select(s => " → " + s));
    }
}
