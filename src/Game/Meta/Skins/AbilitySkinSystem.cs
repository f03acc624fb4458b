using Game.AbilitySys;
using Game.Battle;

namespace Game.Meta.SkinSys;

/// <summary>Hands the selected skin's start ability and bonuses to each battle as it is prepared.</summary>
[AutoRegistry]
public sealed class AbilitySkinSystem : VexSystemBase, ILevelStateListener
{
    [Inject] private readonly SkinSystem _skinSystem = null!;
    [Inject] private readonly AbilitySystem _abilitySystem = null!;

    public void OnLevelPrepare(LevelSettings level)
    {
        var skin = _skinSystem.SelectedSkin.Scriptable;
        _abilitySystem.ChangeStartAbility(skin.DefaultAbility);
        foreach (var action in skin.AbilityModificators)
            action.Activate();
    }
}
