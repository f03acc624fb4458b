using Game.AbilitySys;
using Game.Battle;
using Game.Ui.Gameplay.CardSys;

namespace Game.CardSys;

/// <summary>Opens a card choice at every experience step but the last, queueing those that come while one is open.</summary>
[AutoRegistry]
public sealed class LevelCardSystem : VexSystemBase, IExperienceListener, ICardSystemListener, ILevelStateListener
{
    [Inject] private readonly CardSystem _cardSystem = null!;
    [Inject] private readonly AbilitySettings _abilitySettings = null!;
    [Inject(InjectParams.UseGlobal)] private readonly CardSystemPanel? _cardPanel = null;

    /// <summary>True while no choice is open.</summary>
    public bool CardSelected { get; private set; } = true;

    /// <summary>The steps that are waiting behind the open choice.</summary>
    public int SelectQueue { get; private set; }

    /// <summary>Restores the state of an interrupted battle, with a fresh offer if a choice was open.</summary>
    public void Load(bool selectMode, int selectCount)
    {
        CardSelected = true;
        SelectQueue = selectCount;
        if (selectMode)
            StartChoosing();
    }

    public void OnLevelUpped(int currentLevel, int maxLevel)
    {
        if (currentLevel == 0 || currentLevel >= maxLevel)
            return;

        if (CardSelected)
        {
            StartChoosing();
            return;
        }

        SelectQueue++;
        GetVexAction<ILevelCardListener>(listener => listener.OnCardsSelectQueued());
    }

    // Only now, so that a queued offer holds no card that this pick has just made useless.
    public void OnCardActivated(CardScriptable card)
    {
        CardSelected = true;
        if (SelectQueue > 0)
        {
            SelectQueue--;
            LevelUp();
        }

        if (CardSelected)
            GetVexAction<ILevelCardListener>(listener => listener.OnCardsSelectCompleted());
        else
            GetVexAction<ILevelCardListener>(listener => listener.OnCardsSelectUpdated());
    }

    public void OnLevelClearState(LevelSettings level)
    {
        CardSelected = true;
        SelectQueue = 0;
    }

    private void StartChoosing()
    {
        LevelUp();
        if (!CardSelected)
            GetVexAction<ILevelCardListener>(listener => listener.OnCardsSelectStarted());
    }

    private void LevelUp()
    {
        var offer = _cardSystem.GenerateAvailableCards(_abilitySettings.GenerateCardsCount);
        if (_cardPanel is null || offer.All(card => card is null))
        {
            // With nothing to pick the battle would stand still for good, and the queued choices would be as empty.
            SelectQueue = 0;
            return;
        }

        _cardPanel.ShowCards(offer);
        CardSelected = false;
    }
}
