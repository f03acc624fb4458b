using Game.StatSys;

namespace Game.AbilitySys;

/// <summary>Hears of the stat changes that last for one battle.</summary>
[Listener]
public interface IPropertyModificationListener
{
    void OnModificatorRegistered(IGameplayParameterModifier modificator)
    {
    }

    void OnModificatorUnregistered(IGameplayParameterModifier modificator)
    {
    }
}
