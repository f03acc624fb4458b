namespace Game.Battle;

/// <summary>One kind of monster: its unit template, and how the menus present it.</summary>
[FoundByCode]
public sealed class EnemyScriptable : Asset, IChecked
{
    [Designer, Unique] public string GUID { get; init; } = "";

    /// <summary>No two kinds may share one, since the template remembers which kind it stands for.</summary>
    [Designer, Unique] public UnitBase Enemy { get; init; } = null!;

    [Designer] public Sprite? Icon { get; init; }

    [Designer] public Sprite? PotIcon { get; init; }

    [Designer] public Sprite? GlowType { get; init; }

    [Designer] public Color GlowColor { get; init; } = Color.White;

    [Designer] public SpeedType SpeedType { get; init; }

    /// <summary>The name the player sees.</summary>
    [Designer] public new string Name { get; init; } = "";

    [Designer] public string Description { get; init; } = "";

    /// <summary>The template, stamped with this kind so that the units spawned from it know theirs.</summary>
    public UnitBase GetEnemy()
    {
        Enemy.SetScriptable(this);
        return Enemy;
    }

    public void Check(ContentCheck check)
    {
        check.Require(GUID.Length > 0, "a monster needs a GUID, by which an interrupted battle finds it again");
        check.Require(Enemy.Get<UnitPoolable>() is not null, "a monster's template must be poolable");
        check.Require(Enemy.Get<EnemyHealth>() is { BaseHealth: > 0 }, "a monster's template needs an EnemyHealth above 0");

        // Walking, stopping and aiming go by the unit's radius; shots hit by the collider's.
        if (Enemy.Get<CircleCollider>() is { } collider && MathF.Abs(collider.Radius - Enemy.Radius) > 0.001f)
            check.Warn(FormattableString.Invariant($"the unit's radius is {Enemy.Radius} but its collider's is {collider.Radius}: write the same figure in both"));
    }
}
