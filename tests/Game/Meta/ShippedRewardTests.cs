/*
 * Checks the shipped content as a whole, comparing stages, abilities, slots, clothes and the
 * player level table with one another. Each test gets its own started game, disposed afterwards,
 * which supplies the settings objects, while Content.LoadAll supplies the assets.
 */
using Game.AbilitySys;
using Game.Battle;
using Game.Meta.ClothSys;
using Game.Meta.RewardSys;
using Game.Meta.SlotSys;
using Game.StatSys;
using Game.Ui.Meta.Level.LevelUp;

namespace Tests.Rewards;

/// <summary>The authoring mistakes that span several files, which no single file's check can see.</summary>
public sealed class ShippedRewardTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_stage_grants_character_experience()
    {
        var experience = _game.Get<CharacterStatsSettings>().ExpStorageKey;

        Assert.All(_game.Get<GameSettings>().AllLevels, level =>
            Assert.Contains(level.Rewards.OfType<CounterReward>(), reward => reward.StorageKey == experience));
    }

    [Fact]
    public void Each_ability_is_announced_by_the_level_that_unlocks_it()
    {
        var table = _game.Get<PlayerLevelSettings>();

        // Abilities with an unlock level of 1 or lower are skipped. The match is a case-sensitive
        // substring, so renaming an ability also means editing the description on its unlocking
        // level.
        Assert.All(Content.LoadAll<AbilityScriptable>().Where(ability => ability.UnlockLevel > 1), ability =>
            Assert.Contains(table.GetLevel(ability.UnlockLevel).UnlockedFunctions, line => line.FunctionDesc.Contains(ability.Name)));
    }

    [Fact]
    public void No_two_things_share_the_sprite_by_which_rewards_stack()
    {
        var books = Content.LoadAll<AbilityScriptable>().Select(ability => ability.MiniIcon);
        var tokens = Content.LoadAll<CharacterSlot>().Select(slot => slot.MiniIcon);
        var items = Content.LoadAll<ClothScriptable>().SelectMany(type => type.Icons.Values);

        // The three kinds are joined before the check, so a book that shares its sprite with a
        // token fails just as two books would.
        Assert.Distinct(books.Concat(tokens).Concat(items).ToList());
    }
}
