namespace Engine;

/// <summary>A record with a short form of its own. Instantiation copies its designer members, or shares it when it has none.</summary>
public interface IReadsItself
{
    void Read(ContentNode node, ContentReader reader);
}
