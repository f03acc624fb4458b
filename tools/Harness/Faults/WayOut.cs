using Game.Utils;

namespace Harness.Faults;

/// <summary>Proves that the game is not stuck, by getting on from wherever it is with nothing but the pointer.</summary>
public sealed class WayOut(TestGame game, Rng rng)
{
    /// <summary>The longest frame that the engine takes in one piece.</summary>
    public const float LongFrame = 0.1f;

    private const int FramesPerMove = 5;
    private const int MostBattleMoves = 3600;
    private const int MostMenuMoves = 400;
    private const int MovesBeforeTryingAnything = 12;

    private static readonly string[] Exits = ["Accept", "Close", "CloseAdvert", "Continue", "Resume", "BattleTab"];

    private bool IsFighting => game.Battle.LevelActived;

    /// <summary>Plays any battle to its end, without retreating, and goes on until Play can be pressed.</summary>
    /// <exception cref="StuckException">The battle does not end, or no press leads back.</exception>
    public void GoHome()
    {
        LetGo();
        for (var move = 0; !IsHome(); move++)
        {
            if (move > MostMenuMoves)
                throw Stuck("No press leads back to Play");

            FinishBattle();
            var hotspots = Hotspot.FindAll();
            var exits = hotspots.FindAll(IsExit);
            var triesAnything = move > MovesBeforeTryingAnything && (exits.Count == 0 || move % 2 == 0);
            Press(triesAnything ? hotspots : exits);
        }
    }

    /// <exception cref="StuckException">The battle is still going after half an hour.</exception>
    public void FinishBattle()
    {
        if (!FightUntil(() => false, MostBattleMoves))
            throw Stuck($"The battle cannot end, with {game.Enemies.Count} monsters on the field");
    }

    /// <summary>Keeps a battle moving; false if it has neither ended nor met the condition within so many half seconds.</summary>
    public bool FightUntil(Func<bool> done, int moves = MostBattleMoves)
    {
        for (var move = 0; IsFighting && !done(); move++)
        {
            if (move >= moves)
                return false;

            if (Time.Scale > 0)
                game.Step(FramesPerMove, LongFrame);
            else if (move % 8 == 7)
                game.Drag(new Vector2(270, 290), new Vector2(rng.Range(100f, 440f), 290), fling: true);
            else
                Press(Hotspot.FindAll().FindAll(hotspot => IsExit(hotspot) || hotspot.IsWithin("Cards")));
        }

        return true;
    }

    private static bool IsExit(Hotspot hotspot) => Exits.Contains(hotspot.Target.Name);

    private void LetGo()
    {
        game.SetShown(true);
        InputQueue.Current.SetFocus(true);
        game.Release();
    }

    private bool IsHome()
    {
        if (Scenes.Current?.Index != LoadScene.Menu || Time.Scale == 0)
            return false;

        var play = Hotspot.FindAll().Find(hotspot => hotspot.Target.Name == "Play" && hotspot.Screen == "BattlePage");
        if (play.Target is null)
            return false;

        game.MoveTo(play.Point);
        return Scenes.Current?.Index == LoadScene.Menu && !Input.IsPointerRefused;
    }

    private void Press(List<Hotspot> choices)
    {
        Hotspot.PickFrom(choices, rng)?.Click();
        game.Step(FramesPerMove, LongFrame);
    }

    private StuckException Stuck(string problem) => new(
        $"{problem} (scene {Scenes.Current?.Index}, time scale {Time.Scale}, pointer refused: {Input.IsPointerRefused}).\n"
        + $"Pressable: {string.Join(", ", game.Pressables().Take(20))}");
}
