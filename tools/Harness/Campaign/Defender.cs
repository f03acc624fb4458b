/*
 * Fight plays the running battle to its end through a BattlePlayer, which is handed Watch to call
 * along the way. Watch adds each frame's observations to running sums, and Fight divides those
 * into the means and shares of a BattleRecord. The sums are never reset, so an instance is good
 * for one battle.
 */
using Game.AbilitySys;
using Game.Battle;
using Game.StatSys;

namespace Harness.Campaign;

/// <summary>Fights the running battle as a hurried player would, taking whichever card comes to hand, and takes notes.</summary>
public sealed class Defender(TestGame game, int seed)
{
    private const float DragsPerSecond = 0.1f;

    private readonly Dictionary<string, float> _damages = [];
    private float _seconds;
    private float _crowd;
    private float _advance;
    private int _frames;

    public BattleRecord Fight()
    {
        var stage = game.Get<GameSettings>().NumberOf(game.Battle.CurrentLevel!);
        var character = game.Get<CharacterStatsSystem>().CharacterStats;
        // Read before the fighting, so that the record holds the values the battle was begun with.
        var (level, attack) = (character.Level, character.GetDamage());

        game.Click("SpeedButton");
        new BattlePlayer(game, seed) { DragsPerSecond = DragsPerSecond, Watch = Watch }.PlayToEnd();

        var wall = Math.Max(0, game.Wall.HealthRemain / game.Wall.MaxHealth);
        // At least 1, so that a battle without damage gives shares of 0 rather than a division by
        // zero.
        var totalDamage = Math.Max(1, _damages.Values.Sum());
        return new BattleRecord
        {
            Stage = stage,
            Stars = game.Battle.LastResult == LevelResult.Win ? game.StarsOf(stage - 1) : 0,
            CharacterLevel = level,
            Attack = attack,
            Seconds = _seconds,
            Wall = wall,
            Crowd = _crowd / _frames,
            Advance = _advance / _frames,
            DamageShares = _damages.ToDictionary(held => held.Key, held => held.Value / totalDamage),
        };
    }

    private void Watch()
    {
        if (Time.Scale == 0)
            return;

        var top = Playfield.Bounds.Max.Y;
        var front = top;
        foreach (var enemy in game.Get<UnitCategorySystem>().EnemyList)
        {
            front = Math.Min(front, enemy.Position.Y - enemy.Radius);
            _crowd += enemy.Position.Y < top ? 1 : 0;
        }

        var wall = game.Get<UnitCategorySystem>().AllyList is [var first, ..] ? first : null;
        // With the top at 10, the wall's upper edge at -5 and the foremost monster's lower edge at
        // 4, this adds 6 / 15 = 0.4. Without a wall it counts as fully reached.
        _advance += wall is null ? 1 : (top - front) / (top - wall.Position.Y - wall.Radius);
        _seconds += Time.Delta / TimeScaleSystem.NormalSpeed;
        _frames++;
        NoteDamages();
    }

    // The end of the battle wipes these, so they are copied as it goes.
    private void NoteDamages()
    {
        // These are running totals, so each frame overwrites the last figure instead of adding to
        // it.
        var damages = game.Get<AbilityHealthSystem>().Damages;
        foreach (var ability in game.Get<AbilitySystem>().ActiveAbilities.Keys)
            _damages[ability.Name] = damages.GetValueOrDefault(ability);
    }
}
