using System.Collections.Concurrent;
using System.Reflection;

namespace Vexlar;

public sealed class VSdkException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Finds the SDK's steps and services by type.</summary>
[ProcessWide]
public static class VGenerics
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<(Assembly, Type), Type[]> Found = new();

    /// <summary>One new object of each class that implements one of the SDK's interfaces. A class that can't be made is skipped.</summary>
    public static List<T> GetInstances<T>()
    {
        var instances = new List<T>();
        foreach (var type in AppDomain.CurrentDomain.GetAssemblies().SelectMany(assembly => Found.GetOrAdd((assembly, typeof(T)), Implementers)))
        {
            try
            {
                instances.Add((T)GetInstance(type));
            }
            catch (VSdkException failure)
            {
                VLogger.Core.Warning(failure);
            }
        }

        return instances;
    }

    /// <summary>A component is put on the host object.</summary>
    public static object GetInstance(Type type)
    {
        try
        {
            return type.IsSubclassOf(typeof(Component)) ? VGameObj.AddIfNotExist(type) : Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (Exception failure)
        {
            throw new VSdkException($"Failed to created instance of type: {type.Name}", failure);
        }
    }

    static Type[] Implementers((Assembly Assembly, Type Contract) search)
    {
        // Loading the types of every library would slow the start, and only those that know the interface can implement it.
        var (assembly, contract) = search;
        var home = contract.Assembly;
        if (assembly != home && !assembly.GetReferencedAssemblies().Any(reference => reference.FullName == home.FullName))
            return [];

        return [.. assembly.GetTypes()
            .Where(type => type.IsAssignableTo(contract) && !type.IsAbstract && type.GetConstructor(AnyInstance, []) is not null)
            .OrderBy(type => type.MetadataToken)];
    }
}
