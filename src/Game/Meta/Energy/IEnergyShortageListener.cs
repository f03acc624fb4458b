namespace Game.Meta.EnergySys;

/// <summary>Hears that the player tried to pay for a level and had too little energy.</summary>
[Listener]
public interface IEnergyShortageListener
{
    void OnEnergyShort();
}
