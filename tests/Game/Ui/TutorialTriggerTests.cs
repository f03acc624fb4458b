/*
 * Follows one object with two triggers from its first enabling to its destruction. Both triggers
 * write to Notes through the Witness, the stage trigger only after a delay, so the growing list
 * shows what fired and in which order.
 */
using Game.Battle;
using Game.Tutorial;
using Tests.Widgets;

namespace Tests.Ui;

public sealed class TutorialTriggerTests : WidgetTests
{
    [Fact]
    public void Triggers_fire_at_each_enabling_once_reached_and_a_delayed_one_waits_for_game_time_and_dies_with_its_scene()
    {
        // The witness outlives the triggers' object, as a call into another scene or a lasting object would.
        var stage = Spawn<OnStageReached>(
            "",
            """
            Triggers: { components: {
              OnLevelReached: { level: 1, onLevelReached: [ "#.. Witness.Note level" ] },
              OnStageReached: { stage: levels/stage-01, delay: 1, onStageReached: [ "#.. Witness.Note stage" ] } } }
            """);
        Assert.Equal(["level"], Notes);

        var won = Content.Load<LevelSettings>("levels/stage-01");
        VexEventSystem.Instance.GetVexAction<ILevelStateListener>(listener => listener.OnLevelCompleted(won, new LevelResultArgs(1)));
        // The delay of one second stands still at a scale of zero, so two seconds add no note; 1.1
        // seconds at normal scale do.
        Time.Scale = 0;
        Run.Wait(2);
        Assert.Equal(["level"], Notes);
        Time.Scale = 1;
        Run.Wait(1.1f);
        Assert.Equal(["level", "stage"], Notes);

        stage.Owner.SetActive(false);
        stage.Owner.SetActive(true);
        Assert.Equal(["level", "stage", "level"], Notes);
        // Enabling the object again noted the level at once, but the stage is still waiting.
        // Destroying the object must cancel that call, and the wait of two seconds outlasts its
        // delay.
        stage.Owner.Destroy();
        Run.Wait(2);
        Assert.Equal(["level", "stage", "level"], Notes);
    }
}
