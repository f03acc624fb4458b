using Game.AbilitySys.Modificators;
using Game.GUIDSys;
using Game.Meta.Ability;
using Game.StatSys;

namespace Game.AbilitySys;

/// <summary>The designer's description of one ability.</summary>
[FoundByCode, Owner]
public sealed class AbilityScriptable : GroupScriptable, IGUIDResource, IChecked
{
    /// <summary>The template of the weapon that a battle uses.</summary>
    [Designer, SelectClass] public IAbility Ability { get; init; } = null!;

    /// <summary>The groups that the ability starts with. The turret recoils at the shots of the first.</summary>
    [Designer] public ActionGroupScriptable[] ActionGroups { get; init; } = [];

    [Designer] public Sprite? Icon { get; init; }

    [Designer] public Sprite? MiniIcon { get; init; }

    [Designer] public Color Glow { get; init; } = Color.White;

    /// <summary>The picture behind the icon, tinted with <see cref="Glow"/>.</summary>
    [Designer] public Sprite? GlowType { get; init; }

    /// <summary>The turret that rises on the wall; an ability without one is fired by the hero.</summary>
    [Designer] public Shooter.AbilityShooter? AbilityVisual { get; init; }

    /// <summary>The name that the player sees.</summary>
    [Designer] public new string Name { get; init; } = "";

    [Designer] public string Description { get; init; } = "";

    [Designer, Unique] public string GUID { get; init; } = null!;

    /// <summary>The character level from which the ability's card is dealt.</summary>
    [Designer] public int UnlockLevel { get; init; }

    [Designer] public int DefaultBookCount { get; init; }

    /// <summary>What the upgrade levels bring, lowest level first.</summary>
    [Designer] public IReadOnlyList<LevelUnlock> Levels { get; init; } = [];

    /// <summary>The numbers that the ability's screens show.</summary>
    [Designer] public IReadOnlyList<ParameterScriptable> Parameters { get; init; } = [];

    /// <summary>A new, uninitialised copy of the template that knows this asset.</summary>
    public IAbility GetInstance()
    {
        var instance = Ability.Clone();
        instance.SetScriptable(this);
        return instance;
    }

    void IChecked.Check(ContentCheck check)
    {
        check.Require(ActionGroups.Length > 0, "An ability needs an action group.");
        WiringCheck.CheckOrder(ActionGroups, check);
        check.Require(IsLowestFirst(Levels), "Upgrade levels must be listed lowest first, or some would never activate.");
    }

    // A loop rather than a sorting query, whose code would be compiled at start for its key.
    private static bool IsLowestFirst(IReadOnlyList<LevelUnlock> levels)
    {
        for (var next = 1; next < levels.Count; next++)
        {
            if (levels[next - 1].Level > levels[next].Level)
                return false;
        }

        return true;
    }
}
