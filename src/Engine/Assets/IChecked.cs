namespace Engine;

/// <summary>An asset, component or record that looks itself over once it and all it refers to have been read.</summary>
public interface IChecked
{
    void Check(ContentCheck check);
}
