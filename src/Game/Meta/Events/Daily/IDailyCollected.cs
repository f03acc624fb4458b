namespace Game.Meta.EventSys;

/// <summary>Hears the daily event's mission rewards being claimed.</summary>
[Listener]
public interface IDailyCollected
{
    /// <param name="day">The index, from 0, of the day whose mission was claimed.</param>
    void OnDayliCollected(int day);

    void OnDayliAllCollected();
}
