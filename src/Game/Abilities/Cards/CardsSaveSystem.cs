/*
 * Keeps one preferences record: the GUIDs of the picks in order, whether a choice is open and how
 * many wait behind it. Picks append to the list, and choice events rewrite the other two values.
 * Each change reads the record, alters it and writes it back, so nothing is cached here. On
 * resuming, the picks are activated again before the choice is restored.
 */
using Game.Battle;
using Level.SaveSys;

namespace Game.CardSys;

/// <summary>Records the battle's picks and its open choice, and plays them back when an interrupted battle is resumed.</summary>
[AutoRegistry]
public sealed class CardsSaveSystem : VexSystemBase, ICardSystemListener, ILevelCardListener, ISaveListener
{
    private const string Key = "CardsSaved";

    [Inject] private readonly SaveSettings _saveSettings = null!;
    [Inject] private readonly LevelCardSystem _levelCardSystem = null!;
    [Inject] private readonly CardSystem _cardSystem = null!;

    private static CardsSaveStruct CardsSave
    {
        get => Prefs.GetRecord<CardsSaveStruct>(Key);
        set => Prefs.SetRecord(Key, value, pretty: true);
    }

    public void OnCardSelected(CardScriptable card)
    {
        if (_saveSettings.Disabled)
            return;

        // The getter reads from the preferences, so an added GUID is lost unless the record is
        // assigned back.
        var record = CardsSave;
        record.SelectedCards.Add(card.GUID);
        CardsSave = record;
    }

    public void OnCardsSelectStarted() => SaveChoice();

    public void OnCardsSelectCompleted() => SaveChoice();

    public void OnCardsSelectUpdated() => SaveChoice();

    public void OnCardsSelectQueued() => SaveChoice();

    public void OnSaveCheck(LevelSettings level, ref bool usable)
    {
        // No record leaves the verdict alone, and &= can only turn it to false. With 10 waves a
        // queue of 10 passes, while 11 or an unreadable record fails.
        if (Prefs.HasKey(Key))
            usable &= Prefs.TryGetRecord<CardsSaveStruct>(Key, out var saved) && saved.SelectQueue <= level.Waves.Length;
    }

    public void OnSaveDiscarded() => Prefs.DeleteKey(Key);

    public void OnSaveStartLoading()
    {
        // The picks record themselves again as they are played back.
        var saved = CardsSave;
        CardsSave = new CardsSaveStruct();

        var cards = Content.LoadAll<CardScriptable>();
        foreach (var guid in saved.SelectedCards)
        {
            // A GUID that no longer matches a card is skipped, and the remaining picks still play
            // back in order.
            if (cards.Find(card => card.GUID == guid) is { } picked)
                _cardSystem.ActivateCard(picked);
        }

        // Must come last: each replayed pick reaches LevelCardSystem.OnCardActivated, which closes
        // the choice and would use up a queue restored earlier. The values come from the local
        // copy, because the replay overwrites the stored ones.
        _levelCardSystem.Load(saved.CardSelectMode, saved.SelectQueue);
    }

    /// <summary>
    /// CardSelected is true while no choice is open, hence the negation.
    /// </summary>
    private void SaveChoice() =>
        CardsSave = CardsSave with { CardSelectMode = !_levelCardSystem.CardSelected, SelectQueue = _levelCardSystem.SelectQueue };

    private sealed record CardsSaveStruct
    {
        public List<string> SelectedCards { get; init; } = [];

        public bool CardSelectMode { get; init; }

        public int SelectQueue { get; init; }
    }
}
