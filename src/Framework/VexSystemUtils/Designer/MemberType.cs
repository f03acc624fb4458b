namespace VexSystemUtils;

/// <summary>What a <see cref="SerializableMember"/> names.</summary>
public enum MemberType
{
    Method,
    Property,

    /// <summary>Only ever read, as a member of an event's value.</summary>
    Field,
}
