using System.Reflection;

namespace Engine;

/// <summary>The classes that content may name: by their own name, with as much of the namespace as it takes to be unique.</summary>
public sealed class TypeCatalogue
{
    private readonly ILookup<string, Type> _byName;

    public TypeCatalogue(IEnumerable<Assembly> assemblies)
    {
        Assemblies = [.. assemblies.Prepend(typeof(TypeCatalogue).Assembly).Distinct()];
        _byName = Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type.Name[0] != '<').ToLookup(type => type.Name);
    }

    public IReadOnlyList<Assembly> Assemblies { get; }

    /// <summary>The asset and component classes, of which content makes objects.</summary>
    internal IEnumerable<Type> Made => _byName.SelectMany(types => types)
        .Where(type => !type.ContainsGenericParameters && (type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(Component))));

    public TypeCatalogue With(Assembly assembly) => new([.. Assemblies, assembly]);

    /// <summary>The one class of that name that is a <paramref name="kind"/>; otherwise none, and the reason.</summary>
    public Type? Find(string name, Type kind, out string problem)
    {
        var matches = _byName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => type.IsAssignableTo(kind) && $".{FullName(type)}".EndsWith($".{name}", StringComparison.Ordinal))
            .ToList();
        if (matches.Count > 1 && matches.Find(type => FullName(type) == name) is { } exact)
            matches = [exact];

        problem = matches.Count switch
        {
            1 => "",
            0 => $"unknown {(kind == typeof(object) ? "" : kind.Name + " ")}type '{name}'{Spelling.Hint(name, NamesOf(kind))}",
            _ => $"'{name}' may be any of {string.Join(", ", matches.Select(FullName))}",
        };
        return matches.Count == 1 ? matches[0] : null;
    }

    private static string FullName(Type type) => type.FullName!.Replace('+', '.');

    private IEnumerable<string> NamesOf(Type kind) =>
        _byName.Where(types => types.Any(type => type.IsAssignableTo(kind))).Select(types => types.Key);
}
