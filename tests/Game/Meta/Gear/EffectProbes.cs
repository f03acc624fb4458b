using Game.AbilitySys;
using Game.Battle;
using Game.StatSys;

namespace Tests.Gear;

/// <summary>Ways to measure, in a battle that has just begun, what an item's text promises.</summary>
internal static class EffectProbes
{
    private const float Blow = 100;

    private static readonly Vector2 InRange = new(0, -0.5f);

    /// <summary>Kills monsters as they come until one more wave is cleared, taking the first card of any offer.</summary>
    public static void ClearWave(this TestGame game)
    {
        var experience = game.Get<ExperienceSystem>();
        var cleared = experience.CurrentLvl;
        new BattlePlayer(game) { Watch = game.KillAllEnemies }.PlayUntil(() => experience.CurrentLvl > cleared);
    }

    public static float LossFrom(UnitHealth unit, float damage)
    {
        var before = unit.HealthRemain;
        unit.TryTakeDamage(damage, null, null, null);
        return before - unit.HealthRemain;
    }

    public static float Stat(string id) => Convert.ToSingle(Content.Load<ParameterScriptable>(id).GetValue(ForDisplay()));

    public static bool Holds(TestGame game, string name) =>
        game.Get<AbilitySystem>().ActiveAbilities.Keys.Any(held => held.Name == name);

    public static Ability Running(TestGame game, string id)
    {
        var asset = Content.Load<AbilityScriptable>($"abilities/{id}/ability");
        RegisterExtension.Register(asset);
        return (Ability)game.Get<AbilitySystem>().ActiveAbilities[asset];
    }

    /// <summary>Lets one ability alone shoot at a dummy, and gives the damage of its first ordinary hit.</summary>
    public static float Hit(TestGame game, string id)
    {
        var abilities = game.Get<AbilitySystem>();
        var chosen = Running(game, id);
        foreach (var other in abilities.ActiveAbilities.Values.Where(ability => ability != chosen).ToList())
            abilities.Unregister(other);

        var first = new FirstOrdinaryHit();
        VexEventSystem.Instance.GetVexAction<IHealthListener>().RegistryListener(first);
        Sturdy(game, BattleFixture.Dummy);
        game.WaitUntil(() => first.Damage != null);
        return first.Damage!.Value;
    }

    public static float BlowOn(TestGame game, string monster) => LossFrom(Sturdy(game, monster), Blow);

    public static float Blocked(TestGame game) => Blow - LossFrom(game.Wall, Blow);

    public static float Repair(TestGame game, Action deed)
    {
        game.SetWallHealth(0.5f);
        var before = game.Wall.HealthRemain;
        deed();
        return game.Wall.HealthRemain - before;
    }

    public static float Bite(TestGame game)
    {
        game.WaitForEnemies(1);
        return game.Enemies[0].Require<EnemyAttack>().Damage;
    }

    public static float ShareOfSkippedReloads(TestGame game, string id)
    {
        const int Reloads = 1000;
        var ability = Running(game, id);
        var skipped = 0;
        for (var i = 0; i < Reloads; i++)
        {
            ability.SwitchToReload();
            ability.Update();
            skipped += ability.CurrentState == AbilityState.Armored ? 1 : 0;
        }

        return skipped / (float)Reloads;
    }

    private static EnemyHealth Sturdy(TestGame game, string id)
    {
        var monster = game.Spawn(id, InRange);
        monster.SetHealth(10_000);
        return monster;
    }

    private static DynamicArguments ForDisplay()
    {
        var args = new DynamicArguments();
        args.AddArgument(new UIEvent());
        return args;
    }

    private sealed class FirstOrdinaryHit : IHealthListener
    {
        public float? Damage { get; private set; }

        public void OnDamageTaken(IAttackable target, float damageTaken, DynamicArguments? args)
        {
            if (target is EnemyHealth && args != null && args.TryGetArgument<HealthStruct>(out var hit) && hit.Type == ImpactType.None)
                Damage ??= damageTaken;
        }
    }
}
