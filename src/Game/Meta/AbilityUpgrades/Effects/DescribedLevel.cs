using Game.Utils;

namespace Game.Meta.Ability;

/// <summary>Base of the upgrade effects: each carries the text that the ability window lists it by.</summary>
public abstract class DescribedLevel : IAbilityLevel, IDescriptionProvider
{
    [Designer] protected string Description { get; init; } = "";

    public abstract void Activate();

    public virtual string GetDescription(DynamicArguments? args) => Description;

    /// <summary>Starts listening on the next frame, and so behind the systems whose work the effect builds on.</summary>
    /// <remarks>Saved levels activate while those systems are still being made, and would otherwise be heard before them.</remarks>
    protected static void Join<T>(T listener) where T : class =>
        TimerExtension.NextFrame(() => VexEventSystem.Instance.GetVexAction<T>().RegistryListener(listener));
}
