using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brinelark.Testing;

/// <summary>
/// Gives every launch in one process the statics of a new process: each writable static field of the app is put back
/// to its first value. So what lasts for a run belongs in a writable static that starts as a value, a text or null
/// (<c>??=</c> makes a list on first use); read-only statics are for what never changes.
/// </summary>
internal static class FreshStatics
{
    private const BindingFlags Own =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<(FieldInfo Field, object? Value)[]> FirstValues = new(() =>
    [
        .. typeof(BrinelarkApp).Assembly.GetTypes().SelectMany(WithBases).Distinct()
            .Where(type => !type.ContainsGenericParameters && type.Assembly == typeof(BrinelarkApp).Assembly
                && !IsGenerated(type))
            .SelectMany(type => type.GetFields(Own)).Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, Checked(field))),
    ]);

    public static void Restore()
    {
        foreach (var (field, value) in FirstValues.Value)
            field.SetValue(null, value);
    }

    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];

    private static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), false);

    private static object? Checked(FieldInfo field) => field.GetValue(null) is var value and (null or string or ValueType)
        ? value
        : throw new InvalidOperationException($"{field.DeclaringType}.{field.Name} starts as an object that could carry state "
            + "into the next launch.");
}
