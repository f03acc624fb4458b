namespace Engine;

/// <summary>The assets and templates of the current run.</summary>
public static class Content
{
    /// <inheritdoc cref="ContentLibrary.Load"/>
    public static T Load<T>(string id) where T : class => Runtime.Current.Content.Load<T>(id);

    /// <summary>The asset with an id, or null when there is none of that class.</summary>
    public static T? Find<T>(string id) where T : Asset => Runtime.Current.Content.Source.Contains(id) ? Load<EngineObject>(id) as T : null;

    /// <inheritdoc cref="ContentLibrary.LoadAll"/>
    public static List<T> LoadAll<T>(string folder = "") where T : class => [.. LoadAll(typeof(T), folder).Cast<T>()];

    /// <inheritdoc cref="ContentLibrary.LoadAll"/>
    public static List<Asset> LoadAll(Type type, string folder = "") => Runtime.Current.Content.LoadAll(type, folder);
}
