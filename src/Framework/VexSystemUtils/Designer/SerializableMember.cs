using System.Reflection;

namespace VexSystemUtils;

/// <summary>A member of a class held by name, found when it is first needed and then remembered.</summary>
public sealed class SerializableMember(
    MemberType memberType,
    string declaringTypeName,
    string memberName,
    string[]? parameterTypeNames = null)
{
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private Type? _cachedDeclaringType;
    private MemberInfo? _cachedMember;
    private Type[]? _cachedParameters;

    /// <summary>Names a member that has been found already.</summary>
    public SerializableMember(MemberInfo member)
        : this(KindOf(member), member.DeclaringType!.AssemblyQualifiedName!, member.Name, GetParameterTypeNames(member as MethodInfo))
    {
        _cachedDeclaringType = member.DeclaringType;
        _cachedMember = member;
    }

    public string MemberName { get; } = memberName;

    public Type? DeclarationType => _cachedDeclaringType ??= Type.GetType(declaringTypeName);

    public bool Exist => Member != null;

    private MemberInfo? Member => _cachedMember ??= memberType switch
    {
        MemberType.Property => DeclarationType?.GetProperty(MemberName, AnyMember),
        MemberType.Field => DeclarationType?.GetField(MemberName, AnyMember),
        _ => GetMethod(declaringTypeName, MemberName, parameterTypeNames),
    };

    /// <summary>The method of a class with exactly these parameter types; all types are given by their full names.</summary>
    public static MethodInfo? GetMethod(string typeName, string methodName, string[]? parameterTypeNames) =>
        Type.GetType(typeName)?.GetMethod(
            methodName,
            AnyMember | BindingFlags.ExactBinding,
            Array.ConvertAll(parameterTypeNames ?? [], name => Type.GetType(name, throwOnError: true)!));

    public static string[] GetParameterTypeNames(MethodInfo? method) =>
        Array.ConvertAll(method?.GetParameters() ?? [], parameter => parameter.ParameterType.AssemblyQualifiedName!);

    /// <summary>A method's parameter types, or the one type of a property.</summary>
    public IReadOnlyList<Type> GetParameters() => Member switch
    {
        PropertyInfo property => _cachedParameters ??= [property.PropertyType],
        MethodInfo method => _cachedParameters ??= Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType),
        _ => Type.EmptyTypes,
    };

    /// <summary>Calls the method, or sets the property to the first value.</summary>
    public void Invoke(object? target, object?[] parameters)
    {
        if (memberType == MemberType.Property)
            SetPropertyValue(target, parameters[0]);
        else
            InvokeMethod(target, parameters);
    }

    public object? InvokeMethod(object? target, object?[]? args)
    {
        if (Member is MethodInfo method)
            return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, GetParameters().Count > 0 ? args : null, null);

        Log.Error($"Method {MemberName} not found in type {target?.GetType().Name}");
        return null;
    }

    public void SetPropertyValue(object? target, object? value) =>
        (Member as PropertyInfo)?.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);

    public object? GetPropertyValue(object? target) => (Member as PropertyInfo)?.GetValue(target);

    /// <summary>Reads this member of a value; a method that takes a parameter is given the value again.</summary>
    public object? InvokeGet(object? target) => memberType switch
    {
        MemberType.Property => GetPropertyValue(target),
        MemberType.Field => (Member as FieldInfo)?.GetValue(target),
        _ => InvokeMethod(target, [target]),
    };

    private static MemberType KindOf(MemberInfo member) => member switch
    {
        PropertyInfo => MemberType.Property,
        FieldInfo => MemberType.Field,
        _ => MemberType.Method,
    };
}
