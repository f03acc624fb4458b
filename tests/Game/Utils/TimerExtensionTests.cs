/*
 * Checks the timer helpers by queuing callbacks that add a word to a list, stepping the frames by
 * hand and comparing the list. The number of frames stepped decides which callbacks are due. xUnit
 * builds a new instance for each test, so the list starts empty.
 */
using Game.Utils;
using Tests.Framework;

namespace Tests.Utils;

public sealed class TimerExtensionTests : FrameworkTest
{
    /// <summary>
    /// A sixteenth is exact in binary floating point, so summed frames meet the delays without
    /// rounding error.
    /// </summary>
    private const float Frame = 1 / 16f;

    private readonly List<string> _ran = [];

    [Fact]
    public void Next_frame_actions_run_last_first_and_those_they_queue_run_a_frame_later_in_order()
    {
        TimerExtension.NextFrame(Note("first"));
        TimerExtension.NextFrame(() =>
        {
            _ran.Add("second");
            TimerExtension.NextFrame(Note("third"));
            TimerExtension.NextFrame(Note("fourth"));
        });

        Step();
        Assert.Equal(["second", "first"], _ran);

        Step();
        Assert.Equal(["second", "first", "third", "fourth"], _ran);
    }

    [Fact]
    public void Delays_count_game_time_and_run_once_even_when_they_throw()
    {
        Time.Scale = 0;
        TimerExtension.Delay(0, Note("at once"));
        TimerExtension.Delay(2 * Frame, () => throw new InvalidOperationException());
        TimerExtension.Delay(2 * Frame, Note("later"));
        // At scale 0 these five frames add no game time, so by the next check the two-frame delays
        // have counted one frame.
        Step(frames: 5, Frame);

        Time.Scale = 1;
        Step(frames: 1, Frame);
        Assert.Equal(["at once"], _ran);

        Step(frames: 5, Frame);
        Assert.Equal(["at once", "later"], _ran);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_callback_is_dropped_once_its_owner_is_destroyed()
    {
        var (gone, alive) = (new SceneObject("Gone"), new SceneObject("Alive"));
        TimerExtension.Delay(gone, 2 * Frame, Note("gone"));
        TimerExtension.Delay(alive, 2 * Frame, Note("alive"));

        gone.Destroy();
        Step(frames: 3, Frame);

        Assert.Equal(["alive"], _ran);
    }

    [Fact]
    public void An_interval_drops_its_overshoot_and_a_tween_stops_on_its_end_value()
    {
        var values = new List<float>();
        TimerExtension.Interval(1.5f * Frame, Note("tick"));
        TimerExtension.Tween(2.5f * Frame, 10, 20, values.Add);

        // The interval ticks on frames 2, 4 and 6; carrying its overshoot would give a fourth
        // tick. The tween gives 10 + 10 / 2.5 = 14, then 18, then 20 instead of 22.
        Step(frames: 6, Frame);

        Assert.Equal(3, _ran.Count);
        Assert.Equal([14, 18, 20], values);
    }

    private Action Note(string text) => () => _ran.Add(text);
}
