using System.Collections.Concurrent;
using System.Reflection;

namespace Game.AbilitySys;

/// <summary>Copies modificator templates so that no run-time state passes from one copy, or one battle, to the next.</summary>
internal static class ModificatorCopy
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> DesignerMembers = [];

    /// <summary>A newly constructed modificator that shares only the template's designer data.</summary>
    public static IModificator Of(IModificator template)
    {
        var copy = (IModificator)DIExtensions.Make(template.GetType());
        foreach (var member in DesignerMembers.GetOrAdd(template.GetType(), static type => [.. FindDesignerMembers(type)]))
        {
            if (member is FieldInfo field)
                field.SetValue(copy, field.GetValue(template));
            else if (member is PropertyInfo property)
                property.SetValue(copy, property.GetValue(template));
        }

        return copy;
    }

    private static IEnumerable<MemberInfo> FindDesignerMembers(Type? type) => type is null
        ? []
        : type.GetMembers(Declared)
            .Where(member => member.IsDefined(typeof(DesignerAttribute)))
            .Concat(FindDesignerMembers(type.BaseType));
}
