using Game.AbilitySys;
using Game.AbilitySys.Shooter;
using Game.CardSys;
using CardView = Game.Ui.Gameplay.CardSys.AbilityCard;

namespace Harness;

public sealed partial class TestGame
{
    public bool IsChoosingCard => !Get<LevelCardSystem>().CardSelected;

    public Transform Hero => Scenes.Find<PlayerMove>()!.Transform;

    /// <summary>The abilities held in this battle, in the order in which they joined.</summary>
    public List<Ability> Abilities => [.. Get<AbilitySystem>().ActiveAbilities.Values.Cast<Ability>()];

    /// <summary>The cards that the picker shows, from left to right.</summary>
    public List<CardScriptable> OfferedCards() => [.. CardViews().Select(view => view.Card!)];

    /// <summary>Clicks a card of the offer once it has been dealt.</summary>
    public void PickCard(int index) => this.Click(CardViews()[index]);

    /// <summary>Takes a card, by its content id, as if it had been offered and picked.</summary>
    public void TakeCard(string id) => Get<CardSystem>().ActivateCard(Content.Load<CardScriptable>(id));

    /// <summary>Raises every ability to an upgrade level, free of charge.</summary>
    public void UpgradeEveryAbility(int level)
    {
        foreach (var upgrades in Get<Game.Meta.Ability.AbilityStatsSystem>().Stats.Values)
        {
            while (upgrades.CurrentLevel < level)
                upgrades.LevelUp();
        }
    }

    private static List<CardView> CardViews() =>
        Scenes.Find<Game.Ui.Gameplay.CardSys.CardSystemPanel>()?.GetAllInChildren<CardView>() ?? [];
}
