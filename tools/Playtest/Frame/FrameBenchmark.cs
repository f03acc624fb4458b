/*
 * Draws a crowd through the engine's step and renderer, and as much again through a bare
 * FloorScene built from the same sprite and particle counts, and judges the engine by the ratio of
 * the two medians. Both sides are first warmed up into records that are thrown away, then timed in
 * alternating rounds. The run passes when the ratio stays within the limit and the engine's timed
 * frames report no bytes.
 */
using Desktop;

namespace Playtest;

/// <summary>Times a crowded frame through the engine against the least that drawing as much could cost.</summary>
internal static class FrameBenchmark
{
    private const double AllowedOverFloor = 2;
    private const int WarmUpFrames = 300;
    private const int Rounds = 20;
    private const int FramesPerRound = 40;

    public static int Run(string[] args)
    {
        using var window = new GameWindow(waitForDisplay: false);
        window.Resize((int)Playfield.CanvasWidth, (int)Playfield.CanvasHeight);
        using var game = TestGame.EngineOnly(CrowdScene.AddTo(ShippedContent.Source));
        using var floor = new FloorScene(window, CrowdScene.Sprites, CrowdScene.Particles);
        var crowd = new CrowdScene();

        void EngineFrame()
        {
            window.PumpInput();
            Runtime.Current.Step(TestGame.FrameSeconds);
            FrameRenderer.Current.Draw(window.BeginFrame().Canvas, window.PixelSize.Width, window.PixelSize.Height);
            window.Present();
        }

        new FrameTimes(WarmUpFrames).Record(EngineFrame, WarmUpFrames);
        new FrameTimes(WarmUpFrames).Record(floor.DrawFrame, WarmUpFrames);

        // The two take turns, so that whatever else the machine is doing weighs on both alike.
        var (engineTimes, floorTimes) = (new FrameTimes(Rounds * FramesPerRound), new FrameTimes(Rounds * FramesPerRound));
        // Twenty rounds of forty frames give 800 samples a side, the size both records were
        // created with; change them together.
        for (var round = 0; round < Rounds; round++)
        {
            engineTimes.Record(EngineFrame, FramesPerRound);
            floorTimes.Record(floor.DrawFrame, FramesPerRound);
        }

        // The picture is taken after the last timed round, so that saving it does not weigh on the
        // figures.
        if (args is ["--png", var path])
            FrameCapture.SavePng(path);

        var overFloor = engineTimes.Median / floorTimes.Median;
        Report.Line("drawing", window.UsesOpenGl ? "OpenGL" : "CPU");
        Report.Line("live_particles", crowd.LiveParticles);
        Report.Line("draw_calls", FrameRenderer.Current.BatchCount);
        Report.Line("frame_ms_median", engineTimes.Median);
        Report.Line("frame_ms_p99", engineTimes.Percentile(99));
        Report.Line("floor_ms_median", floorTimes.Median);
        Report.Line("frame_over_floor", overFloor);
        Report.Line("bytes_per_frame", engineTimes.BytesPerFrame);
        return overFloor <= AllowedOverFloor && engineTimes.BytesPerFrame == 0 ? 0 : 1;
    }
}
