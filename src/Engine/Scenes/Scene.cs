namespace Engine;

/// <summary>A scene as notifications name it: its place in the <see cref="SceneList"/> and its name.</summary>
public readonly record struct Scene(int Index, string Name);
