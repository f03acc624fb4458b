using System.Text;
using Game.AbilitySys;
using Game.CardSys;
using Game.Utils;

namespace Game.Meta.SkinSys;

/// <summary>A look of the hero, together with the way its battles start.</summary>
public sealed class SkinScriptable : Asset, IDescriptionProvider, IChecked
{
    [Designer] private readonly string _overrideModificatorDescription = "";

    [Designer, Unique] public string GUID { get; init; } = null!;

    [Designer] public string SkinName { get; init; } = "";

    [Designer] public Sprite Preview { get; init; } = null!;

    /// <summary>The face that speaks for the skin, as in the advice after a fallen wall.</summary>
    [Designer] public Sprite? Portrait { get; init; }

    /// <summary>Without one, battles start with the ability settings' start ability.</summary>
    [Designer] public AbilityScriptable? DefaultAbility { get; init; }

    /// <summary>Run as every battle is prepared, before any ability is in it.</summary>
    [Designer, SelectClass] public IAction[] AbilityModificators { get; init; } = [];

    [Designer] public AnimatorController AnimationController { get; init; } = null!;

    [Designer] public bool DisableWeaponRotation { get; init; }

    [Designer] public AnimatorController UIAnimationController { get; init; } = null!;

    public string GetDescription(DynamicArguments? args)
    {
        var text = new StringBuilder();
        for (var i = 0; i < AbilityModificators.Length; i++)
        {
            if (AbilityModificators[i] is IDescriptionProvider action)
                text.Append(action.GetDescription(null)).Append(i < AbilityModificators.Length - 1 ? "<br>" : "");
        }

        return text.Length > 0 ? text.ToString() : _overrideModificatorDescription;
    }

    void IChecked.Check(ContentCheck check) => check.Require(
        AbilityModificators.All(action => action is PropertyAction),
        "A skin's actions run before its ability exists, so they can only change stats.");
}
