using Game.AbilitySys.Modificators;
using Game.CardSys;

namespace Game.AbilitySys;

/// <summary>The designer's description of an action group: its modificators and the cards that improve it.</summary>
public sealed class ActionGroupScriptable : GroupScriptable, IChecked
{
    [Designer, SelectClass] private readonly IActionGroup _actionGroup = new ActionGroupBase();
    [Designer, SelectClass] private readonly IModificator[] _modificationsBase = [];

    /// <summary>The templates that are copied into every group made from this asset.</summary>
    public IReadOnlyList<IModificator> Modifications => _modificationsBase;

    /// <summary>The cards that join the battle's pool along with the group.</summary>
    [Designer] public CardScriptable[] Cards { get; init; } = [];

    public IActionGroup GetInstance()
    {
        var instance = _actionGroup.Clone();
        instance.SetScriptable(this);
        return instance;
    }

    void IChecked.Check(ContentCheck check)
    {
        WiringCheck.CheckGroup(_modificationsBase, check);
        foreach (var child in _modificationsBase.OfType<ITypeTargeted>())
        {
            check.Require(
                child.TargetType.IsInstanceOfType(_actionGroup) || _modificationsBase.Any(child.TargetType.IsInstanceOfType),
                $"{child.GetType().Name} would do nothing: the group has no {child.TargetType.Name} for it to follow.");
        }
    }
}
