using Game.CardSys;

namespace Harness;

/// <summary>Plays a battle by pointer: picks a card whenever one is offered, and now and then drags the hero.</summary>
public sealed class BattlePlayer(TestGame game, int seed = 1)
{
    private const float DragHeight = 400;
    private const float DragMargin = 40;

    private readonly Rng _rng = new(seed);
    private int _dragFramesLeft;
    private Vector2 _dragGoal;

    /// <summary>How many drags it starts in a second, on average.</summary>
    public float DragsPerSecond { get; init; }

    /// <summary>Rates the cards of an offer; the best is picked, and chance decides between equals.</summary>
    public Func<CardScriptable, float> Rate { get; init; } = _ => 0;

    /// <summary>Called after each of its moves, of which there is about one a frame.</summary>
    public Action? Watch { get; init; }

    public void PlayToEnd(float timeoutSeconds = 900) => PlayUntil(() => !game.Battle.LevelActived, timeoutSeconds);

    public void PlayUntil(Func<bool> done, float timeoutSeconds = 900)
    {
        var deadline = game.Clock.GetUtcNow().AddSeconds(timeoutSeconds);
        while (!done())
        {
            if (game.Clock.GetUtcNow() > deadline)
                throw new TimeoutException($"The battle is still going after {timeoutSeconds} s.");

            Move();
            Watch?.Invoke();
        }

        LetGo();
    }

    private void Move()
    {
        if (game.IsChoosingCard)
            Pick();
        else if (_dragFramesLeft > 0)
            Steer();
        else if (_rng.Value <= DragsPerSecond * TestGame.FrameSeconds)
            Grab();
        else
            game.Step();
    }

    private void Pick()
    {
        LetGo();
        if (game.IsChoosingCard)
            game.PickCard(game.OfferedCards().Index().MaxBy(offer => (Rate(offer.Item), _rng.Value)).Index);
    }

    private void Grab()
    {
        _dragFramesLeft = _rng.Range(5, 90);
        _dragGoal = SomewhereOnTheField();
        game.PressAt(SomewhereOnTheField());
    }

    private void Steer()
    {
        if (_dragFramesLeft == 1)
            LetGo();
        else
            game.MoveTo(Vector2.Lerp(Input.PointerPosition, _dragGoal, 1f / --_dragFramesLeft));
    }

    private void LetGo()
    {
        if (_dragFramesLeft > 0)
            game.Release();

        _dragFramesLeft = 0;
    }

    private Vector2 SomewhereOnTheField() => new(_rng.Range(DragMargin, Playfield.CanvasWidth - DragMargin), DragHeight);
}
