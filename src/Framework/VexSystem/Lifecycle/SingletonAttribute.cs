namespace VexSystem;

/// <summary>Marks a component that is in the registry for as long as it lives.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class SingletonAttribute : Attribute;

/// <summary>Marks a singleton component that injected fields follow from scene to scene, empty while there is none.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DynamicSingletonAttribute : SingletonAttribute;
