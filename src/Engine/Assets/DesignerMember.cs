using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>One field or property marked with <see cref="DesignerAttribute"/>.</summary>
internal sealed class DesignerMember
{
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;
    private readonly bool _setsField;
    private bool? _isRequired;

    public DesignerMember(MemberInfo member)
    {
        _property = member as PropertyInfo;
        _field = member as FieldInfo ?? member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", DesignerType.Declared);
        Type = _property?.PropertyType ?? _field!.FieldType;

        // An auto-property's setter does no more than store its field; one with a body of its own must be called.
        _setsField = _field is not null && (_property?.SetMethod is not { } setter || setter.IsDefined(typeof(CompilerGeneratedAttribute)));
        IsUnique = member.IsDefined(typeof(UniqueAttribute), inherit: false);

        var name = member.Name.StartsWith("m_", StringComparison.Ordinal) ? member.Name[2..] : member.Name.TrimStart('_');
        Key = name.Any(char.IsLower) ? char.ToLowerInvariant(name[0]) + name[1..] : name.ToLowerInvariant();
    }

    /// <summary>The member's name in content.</summary>
    public string Key { get; }

    public Type Type { get; }

    public bool IsUnique { get; }

    public bool IsRequired => _isRequired ??= Nullability.ReadState == NullabilityState.NotNull;

    private NullabilityInfo Nullability =>
        _property is not null ? new NullabilityInfoContext().Create(_property) : new NullabilityInfoContext().Create(_field!);

    public object? Get(object target) => _field is not null ? _field.GetValue(target) : _property!.GetValue(target);

    /// <summary>
    /// An auto-property's field is set directly: calling its setter through reflection would compile a stub for each
    /// one, which at start costs more than all the reading.
    /// </summary>
    public void Set(object target, object? value)
    {
        if (_setsField)
            _field!.SetValue(target, value);
        else
            _property!.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
