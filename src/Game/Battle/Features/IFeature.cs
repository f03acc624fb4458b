namespace Game.Battle;

/// <summary>A trait that sets one kind of monster apart.</summary>
public interface IFeature
{
    /// <summary>True for a strength, false for a weakness.</summary>
    bool IsFeature { get; }
}
