namespace Game.Meta.EventSys;

/// <summary>The missions of one day of a daily event.</summary>
public sealed class Day : Asset
{
    [Designer] private IMission[] _missions = [];

    public IReadOnlyList<IMission> Missions => _missions;
}
