namespace Game.Meta.EnergySys;

/// <summary>Hears the countdown to the next point of energy.</summary>
[Listener]
public interface IEnergyListener
{
    void OnTimerUpdated(int totalSeconds);
}
