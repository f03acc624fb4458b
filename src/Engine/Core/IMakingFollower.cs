namespace Engine;

/// <summary>Hears of each object that a run gains, so that the layer above can give it what it depends on.</summary>
public interface IMakingFollower
{
    /// <summary>A record or an asset read from content. Those read before the follower came are told first.</summary>
    void Read(object read);

    /// <summary>
    /// A component of a live copy or one added in code, or an inline record of a copied component, before any of it wakes.
    /// </summary>
    /// <param name="holder">For a record, the component whose copy holds it and whose life it shares.</param>
    void Made(object made, Component? holder);
}
