namespace Game.Meta.EventSys;

/// <summary>A controller that can run a <see cref="DailyEvent"/>.</summary>
public interface IDailyEventController : IEventController;
