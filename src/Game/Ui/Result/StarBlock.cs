/*
 * Turns the outcome of a level into star signals: a win fires one per star earned, in order, and a
 * loss hides the block.
 */
using Game.Battle;
using Game.Utils;

namespace Game.Ui.Level;

/// <summary>Lights the stars that a win earned, and hides after a loss.</summary>
public sealed class StarBlock : ResultPart
{
    [Designer] private Signal _firstStarCollected = new();
    [Designer] private Signal _secondStarCollected = new();
    [Designer] private Signal _thirdStarCollected = new();

    public override void OnLevelCompleted(LevelSettings level, LevelResultArgs result)
    {
        Signal[] stars = [_firstStarCollected, _secondStarCollected, _thirdStarCollected];
        // Take stops at the end of the array: 2 stars fire the first two signals, 0 none.
        foreach (var star in stars.Take(result.StarsCollected))
            star.Invoke();
    }

    public override void OnLevelFailure(LevelSettings level) => this.SetActive(false);
}
