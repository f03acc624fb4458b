namespace Engine;

/// <summary>The assets and templates of the current run.</summary>
public static class Content
{
    /// <inheritdoc cref="ContentLibrary.Load"/>
    public static T Load<T>(string id) where T : class => Runtime.Current.Content.Load<T>(id);

    /// <inheritdoc cref="ContentLibrary.LoadAll"/>
    public static List<T> LoadAll<T>(string folder = "") where T : class => [.. LoadAll(typeof(T), folder).Cast<T>()];

    /// <inheritdoc cref="ContentLibrary.LoadAll"/>
    public static List<Asset> LoadAll(Type type, string folder = "") => Runtime.Current.Content.LoadAll(type, folder);
}
