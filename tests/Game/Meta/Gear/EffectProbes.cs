using Game.AbilitySys;
using Game.Battle;
using Game.StatSys;
using Tests.Modificators;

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

    public static bool Holds(TestGame game, string name) =>
        game.Get<AbilitySystem>().ActiveAbilities.Keys.Any(held => held.Name == name);

    public static Ability Running(TestGame game, string id)
    {
        var asset = Content.Load<AbilityScriptable>($"abilities/{id}/ability");
        game.Get<RegisterExtension>().Register(asset);
        return (Ability)game.Get<AbilitySystem>().ActiveAbilities[asset];
    }

    /// <summary>Lets one ability alone shoot at a dummy, and gives the damage of its first ordinary hit.</summary>
    public static float Hit(TestGame game, string id) => FirstHits(game, id, ImpactType.None)[ImpactType.None];

    /// <summary>How many ordinary hits one critical hit of an ability is worth, both landed on a dummy in the battle.</summary>
    public static float CriticalBlow(TestGame game, string id)
    {
        var hits = FirstHits(game, id, ImpactType.None, ImpactType.Crit);
        return hits[ImpactType.Crit] / hits[ImpactType.None];
    }

    /// <summary>The share of critical rolls among many reads of an ability's damage, made as each hit of the battle makes one.</summary>
    public static float CriticalShare(TestGame game, string id)
    {
        const int Rolls = 4000;
        var damage = Content.Load<ParameterScriptable>($"abilities/{id}/stats/damage");
        var critical = 0;
        for (var i = 0; i < Rolls; i++)
        {
            var args = new DynamicArguments();
            damage.GetValue(args);
            critical += args.TryGetArgument<HealthStruct>(out var hit) && hit.Type == ImpactType.Crit ? 1 : 0;
        }

        return critical / (float)Rolls;
    }

    /// <summary>Lets an ability fight a crowd of sturdy dummies for a while. The other abilities fight on, uncounted.</summary>
    public static Outcome Crowd(TestGame game, string id) =>
        Outcome.Of(game, Running(game, id).Scriptable, new Promise(_ => 0) { Monster = BattleFixture.Dummy });

    public static float HitsPerBolt(TestGame game)
    {
        var fight = Crowd(game, "crossbow");
        return fight.Blows.Count() / (float)fight.Projectiles.Count;
    }

    public static float BoltsPerShot(TestGame game)
    {
        var fight = Crowd(game, "crossbow");
        return fight.Projectiles.Count / (float)fight.Shots;
    }

    public static float ShotsPerAttack(TestGame game, string id)
    {
        var fight = Crowd(game, id);
        return fight.ShotsOfEndedAttacks / (float)fight.Attacks;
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

    /// <summary>Lets one ability alone shoot at a dummy until it has landed a hit of each kind, and gives their damage.</summary>
    private static Dictionary<ImpactType, float> FirstHits(TestGame game, string id, params ImpactType[] kinds)
    {
        var abilities = game.Get<AbilitySystem>();
        var chosen = Running(game, id);
        foreach (var other in abilities.ActiveAbilities.Values.Where(ability => ability != chosen).ToList())
            abilities.Unregister(other);

        var first = new FirstHitsOfEachKind();
        VexEventSystem.Instance.GetVexAction<IHealthListener>().RegistryListener(first);
        Sturdy(game, BattleFixture.Dummy);

        // Critical hits are rare, so the wait is long enough for them to be all but certain.
        game.WaitUntil(() => kinds.All(first.Damage.ContainsKey), timeoutSeconds: 120);
        VexEventSystem.Instance.GetVexAction<IHealthListener>().RemoveListener(first);
        return first.Damage;
    }

    private sealed class FirstHitsOfEachKind : IHealthListener
    {
        public Dictionary<ImpactType, float> Damage { get; } = [];

        public void OnDamageTaken(IAttackable target, float damageTaken, DynamicArguments? args)
        {
            if (target is EnemyHealth && args != null && args.TryGetArgument<HealthStruct>(out var hit))
                Damage.TryAdd(hit.Type, damageTaken);
        }
    }
}
