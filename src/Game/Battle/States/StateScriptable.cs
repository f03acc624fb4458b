namespace Game.Battle;

/// <summary>One kind of status effect, of which a monster carries at most one copy at a time.</summary>
public sealed class StateScriptable : Asset
{
    [Designer, SelectClass] public State StatesSettings { get; init; } = null!;

    public State GetInstance()
    {
        var state = StatesSettings.Clone();
        state.SetScriptable(this);
        return state;
    }
}
