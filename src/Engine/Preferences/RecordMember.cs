using System.Reflection;

namespace Engine;

/// <summary>
/// A saved member of a record: a public field, a public property that holds a value, or anything marked <see cref="SavedAttribute"/>.
/// References to assets, scene objects and callbacks are never saved.
/// </summary>
internal sealed record RecordMember(string Key, Type Type, bool IsOptional, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The type's saved members in the order of declaration, inherited ones first.</summary>
    public static IEnumerable<RecordMember> Of(Type type)
    {
        var inherited = type.BaseType is { } parent ? Of(parent) : [];
        return inherited.Concat(DeclaredBy(type)).Where(member => IsData(member.Type)).DistinctBy(member => member.Key);
    }

    private static IEnumerable<RecordMember> DeclaredBy(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var properties = type.GetProperties(Declared).Where(property => property.GetIndexParameters().Length == 0).ToList();

        foreach (var field in type.GetFields(Declared).OrderBy(field => field.MetadataToken))
        {
            // Going through a property's own field keeps its place in the order, and loading raises no change event.
            var property = properties.Find(candidate => field.Name == $"<{candidate.Name}>k__BackingField");
            var key = property is null ? KeyOf(field, field.IsPublic) : KeyOf(property, property.GetMethod?.IsPublic == true);
            if (key is null)
                continue;

            var state = (property is null ? nullability.Create(field) : nullability.Create(property)).ReadState;
            yield return new RecordMember(key, field.FieldType, state != NullabilityState.NotNull, field.GetValue, field.SetValue);
        }

        foreach (var property in properties)
        {
            if (property is not { GetMethod: { } getter, CanWrite: true } || KeyOf(property, getter.IsPublic) is not { } key)
                continue;

            var isOptional = nullability.Create(property).ReadState != NullabilityState.NotNull;
            yield return new RecordMember(key, property.PropertyType, isOptional, property.GetValue, property.SetValue);
        }
    }

    private static string? KeyOf(MemberInfo member, bool isPublic)
    {
        if (member.GetCustomAttribute<SavedAttribute>() is { } saved)
            return saved.Key ?? member.Name;

        return isPublic && !member.IsDefined(typeof(NotSavedAttribute)) ? member.Name : null;
    }

    private static bool IsData(Type type) =>
        !type.IsAssignableTo(typeof(EngineObject))
        && !type.IsAssignableTo(typeof(Delegate))
        && (!type.HasElementType || IsData(type.GetElementType()!))
        && type.GenericTypeArguments.All(IsData);
}
