using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Testing;

/// <summary>Puts every mutable static field back to its first value, which is as good as starting a new process.</summary>
public static class ProcessState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Assembly, (FieldInfo Field, object? Value)[]> FirstValues = new();

    /// <summary>Resets an assembly; the first call, which must come before its state has changed, takes the values.</summary>
    public static void Reset(Assembly assembly)
    {
        foreach (var (field, value) in FirstValuesOf(assembly))
            field.SetValue(null, value);
    }

    /// <summary>The fields that a reset cannot put back, because their first value is an object that may change.</summary>
    public static IEnumerable<string> UnresettableFields(Assembly assembly) =>
        FirstValuesOf(assembly)
            .Where(first => first.Value is not (null or string or ValueType or Delegate))
            .Select(first => first.Field)
            .Concat(MutableStatics(assembly).Where(field => field.DeclaringType!.ContainsGenericParameters))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

    private static (FieldInfo Field, object? Value)[] FirstValuesOf(Assembly assembly) =>
        FirstValues.GetOrAdd(
            assembly,
            _ =>
                [
                    .. MutableStatics(assembly)
                        .Where(field => !field.DeclaringType!.ContainsGenericParameters)
                        .Select(field => (field, field.GetValue(null))),
                ]
        );

    private static IEnumerable<FieldInfo> MutableStatics(Assembly assembly) =>
        assembly
            .GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral);
}
