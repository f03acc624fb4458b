namespace Game.Meta.RewardSys;

/// <summary>Names the class of a reward kind's settings.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SettingsProviderAttribute(Type settingsType) : Attribute
{
    public Type SettingsType { get; } = settingsType;
}
