namespace Game.CardSys;

/// <summary>A card that does several things.</summary>
public sealed class ActionsCard : CardScriptable
{
    /// <summary>Shown when the actions have nothing to say.</summary>
    [Designer] private readonly string _description = "";

    [Designer, SelectClass] public IAction[] Actions { get; init; } = [];

    public override void Activate()
    {
        foreach (var action in Actions)
            action.Activate();
    }

    public override string GetDescription(DynamicArguments? args) =>
        Descriptions.Join(Actions, "<br><br>", args) is { Length: > 0 } text ? text : _description;
}
