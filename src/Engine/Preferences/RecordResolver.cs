/*
 * Builds each record's JSON contract from the members that RecordMember finds, leaving values,
 * collections and nullable structs to the standard resolver. Once an object has been read, its
 * members are checked one by one. A null in a required member becomes an empty value where one can
 * be made; otherwise a JsonException is thrown, which Prefs.TryGetRecord answers by backing up the
 * text and returning false.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>Describes records to the JSON library, and makes sure that one read from a damaged save holds no surprise nulls.</summary>
internal sealed class RecordResolver : IJsonTypeInfoResolver
{
    private readonly DefaultJsonTypeInfoResolver _standard = new();

    public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
            return _standard.GetTypeInfo(type, options);

        var members = RecordMember.Of(type).ToList();
        foreach (var member in members)
        {
            var property = info.CreateJsonPropertyInfo(member.Type, member.Key);
            property.Get = member.Get;
            property.Set = member.Set;
            info.Properties.Add(property);
        }

        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []);
        // With no parameterless constructor, public or not, the object starts zeroed and its field
        // initialisers do not run.
        info.CreateObject = () => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        info.OnSerializing = record => (record as IJsonOnSerializing)?.OnSerializing();
        info.OnDeserialized = record =>
        {
            // Completing comes first, so that the record's own callback never meets a null in a
            // required member.
            members.ForEach(member => Complete(record, member));
            (record as IJsonOnDeserialized)?.OnDeserialized();
        };
        return info;
    }

    private static void Complete(object record, RecordMember member)
    {
        var value = member.Get(record);
        // Applies to optional members too: a list read from ["a", null] is rejected, not
        // shortened.
        if (value is IEnumerable items and not string && items.Cast<object?>().Contains(null))
            throw new JsonException($"{member.Key} has an empty entry.");

        if (value is null && !member.IsOptional)
            member.Set(record, Empty(member.Type) ?? throw new JsonException($"{member.Key} is missing."));
    }

    private static object? Empty(Type type)
    {
        if (type == typeof(string))
            return "";

        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, 0);

        // A List<int> comes back empty; an interface such as IList<int> has no constructor, so
        // null makes Complete throw.
        return type.IsAssignableTo(typeof(IEnumerable)) ? type.GetConstructor([])?.Invoke(null) : null;
    }
}
