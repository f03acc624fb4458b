using Game.Battle;
using Game.CardSys;

namespace Level.SaveSys;

/// <summary>Records the battle's picks and its open choice, and plays them back when an interrupted battle is resumed.</summary>
[AutoRegistry]
public sealed class CardsSaveSystem : VexSystemBase, ICardSystemListener, ILevelCardListener, ISaveListener
{
    [Inject] private readonly SaveSettings _saveSettings = null!;
    [Inject] private readonly LevelCardSystem _levelCardSystem = null!;
    [Inject] private readonly CardSystem _cardSystem = null!;

    private ResumeRecord<CardsSaveStruct> Record => new("CardsSaved", _saveSettings);

    public void OnCardSelected(CardScriptable card)
    {
        var record = Record.Read();
        record.SelectedCards.Add(card.GUID);
        Record.Write(record);
    }

    public void OnCardsSelectStarted() => SaveChoice();

    public void OnCardsSelectCompleted() => SaveChoice();

    public void OnCardsSelectUpdated() => SaveChoice();

    public void OnCardsSelectQueued() => SaveChoice();

    public void OnSaveCheck(LevelSettings level, ref bool usable) => Record.Check(ref usable, saved => saved.SelectQueue <= level.Waves.Length);

    public void OnSaveDiscarded() => Record.Discard();

    public void OnSaveStartLoading()
    {
        // The picks record themselves again as they are played back.
        var saved = Record.Read();
        Record.Write(new CardsSaveStruct());

        var cards = Content.LoadAll<CardScriptable>();
        foreach (var guid in saved.SelectedCards)
        {
            if (cards.Find(card => card.GUID == guid) is { } picked)
                _cardSystem.ActivateCard(picked);
        }

        _levelCardSystem.Load(saved.CardSelectMode, saved.SelectQueue);
    }

    // The open choice is kept with resuming switched off too, as the game's rules ask; only the picks stop.
    private void SaveChoice() =>
        Record.WriteEvenWhenDisabled(Record.Read() with { CardSelectMode = !_levelCardSystem.CardSelected, SelectQueue = _levelCardSystem.SelectQueue });

    private sealed record CardsSaveStruct
    {
        public List<string> SelectedCards { get; init; } = [];

        public bool CardSelectMode { get; init; }

        public int SelectQueue { get; init; }
    }
}
