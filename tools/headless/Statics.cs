using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skarnel.Headless;

/// <summary>
/// Makes the process forget a run. Every static field of the game, the SDK, the platform and the engine goes back to its
/// initial value and every collection that began empty is emptied, unless it is <see cref="ProcessWideAttribute"/>.
/// </summary>
public static class Statics
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Assemblies = [typeof(App).Assembly, typeof(Services).Assembly, Assembly.Load("Vexlar"), typeof(Game).Assembly];
    static Action[]? resets;

    /// <summary>The first call also notes the initial values.</summary>
    public static void Forget()
    {
        resets ??= [.. Types().SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).SelectMany(ResetsOf)];
        foreach (var reset in resets)
            reset();
    }

    // A generic base such as Singleton<T> has one set of statics for each class that derives from it.
    static IEnumerable<Type> Types() => Assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .SelectMany(Lineage)
        .Distinct()
        .Where(type => IsOurs(type) && !type.ContainsGenericParameters && !type.FullName!.Contains('<') && !IsProcessWide(type));

    static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        if (field.IsLiteral || field.IsDefined(typeof(ProcessWideAttribute)))
            yield break;

        RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        var initial = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, initial);

        if (initial is IEnumerable items && !items.GetEnumerator().MoveNext() && initial.GetType().GetMethod("Clear", []) is { } clear)
            yield return () => clear.Invoke(initial, null);
        else if (initial is not null && CanChange(initial.GetType()))
            throw new InvalidOperationException($"{field.DeclaringType.Name}.{field.Name} would carry state across a restart. Create it on first use, or mark it [ProcessWide].");
    }

    static bool CanChange(Type type) => IsOurs(type) && !type.IsValueType && !IsProcessWide(type)
        && Lineage(type).SelectMany(part => part.GetFields(Declared | BindingFlags.Instance)).Any(field => !field.IsInitOnly);

    static bool IsOurs(Type type) => Assemblies.Contains(type.Assembly);

    static bool IsProcessWide(Type? type) => type is not null && (type.IsDefined(typeof(ProcessWideAttribute)) || IsProcessWide(type.DeclaringType));
}
