using System.Collections.Concurrent;
using System.Reflection;

namespace VexSystem;

/// <summary>A named set of registered classes, in the order in which start-up creates them.</summary>
public sealed class CodeModule
{
    // An assembly's classes never change, and reading them all takes milliseconds.
    private static readonly ConcurrentDictionary<Assembly, CodeModule> OfAssembly = new();

    /// <param name="name">The name shown in the log.</param>
    /// <param name="classes">Candidates in tie order; those without <see cref="AutoRegistryAttribute"/> are left out.</param>
    public CodeModule(string name, params IEnumerable<Type> classes)
    {
        Name = name;
        RegisteredClasses = [.. classes.Where(type => RegistrationOf(type) != null).OrderBy(type => RegistrationOf(type)!.Order)];
    }

    public string Name { get; }

    public IReadOnlyList<Type> RegisteredClasses { get; }

    /// <summary>The registered classes of an assembly; any that its table doesn't name come last, by name.</summary>
    public static CodeModule Of(Assembly assembly) => OfAssembly.GetOrAdd(assembly, static assembly => Read(assembly));

    private static CodeModule Read(Assembly assembly)
    {
        var table = assembly.GetCustomAttribute<CreationOrderAttribute>()?.ClassNames.ToList() ?? [];
        // Asking whether the mark is there makes no attribute, which matters over every class of the game.
        var classes = assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(AutoRegistryAttribute), inherit: false))
            .OrderBy(PlaceInTable)
            .ThenBy(type => type.FullName, StringComparer.Ordinal);
        return new CodeModule(assembly.GetName().Name!, classes);

        int PlaceInTable(Type type)
        {
            var place = table.FindIndex(name => name == type.Name || name == type.FullName);
            return place < 0 ? int.MaxValue : place;
        }
    }

    private static AutoRegistryAttribute? RegistrationOf(Type type) => type.GetCustomAttribute<AutoRegistryAttribute>();
}
