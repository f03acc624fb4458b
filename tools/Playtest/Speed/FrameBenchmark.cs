/*
 * Times whole frames of a scene in turn with frames of a FloorScene that draws as many sprites and
 * particles, and reports the ratio of the two. RunBattle and RunEngine differ in the scene they
 * set up and the limits they set; both hand a step to Measure, which warms up, counts what is
 * drawn, builds the floor from that count and only then records. Repeats.Run receives the
 * measuring method together with its limits. The window must stay open throughout, since scene and
 * floor both draw into it.
 */
using Desktop;

namespace Playtest;

/// <summary>Times a frame against the least that drawing as much could cost: of the heaviest battle, or of the engine alone.</summary>
internal static class FrameBenchmark
{
    private const double AllowedOverFloor = 2;
    private const double AllowedSpike = 3;
    private const double AllowedBattleBytes = 32_000;
    private const int Monsters = 200;
    private const int WarmUpFrames = 600;
    /// <summary>
    /// Twenty rounds of 40 make 800 timed frames for each side.
    /// </summary>
    private const int Rounds = 20;
    private const int FramesPerRound = 40;

    public static int RunBattle(string[] args) =>
        Repeats.Run(args, MeasureBattle, [.. Limits(AllowedBattleBytes), new("numbers_touching", 0, 0), new("numbers_under_hud", 0, 0)]);

    /// <summary>
    /// The engine alone is allowed no allocation per frame at all, unlike the battle.
    /// </summary>
    public static int RunEngine(string[] args) => Repeats.Run(args, MeasureEngine, Limits(allowedBytes: 0));

    /// <summary>
    /// These names are the keys of the dictionary that Measure returns, so rename them together.
    /// </summary>
    private static Repeats.Limit[] Limits(double allowedBytes) =>
    [
        new("frame_over_floor", AllowedOverFloor),
        new("p99_over_median", AllowedSpike),
        new("bytes_per_frame", allowedBytes),
    ];

    private static IReadOnlyDictionary<string, double> MeasureBattle(string[] args)
    {
        using var window = OpenWindow();
        using var battle = new HeavyBattle(Monsters);
        // Copied because Measure returns a read-only view, and the two number checks still have to
        // be added.
        var figures = new Dictionary<string, double>(Measure(window, battle.Step, args));

        // Every number on the last frame, the one saved as a picture, must be readable.
        var (touching, underHud) = NumberCheck.Faults();
        Report.Line("numbers_shown", NumberCheck.Shown().Count);
        Report.Line("numbers_touching", touching);
        Report.Line("numbers_under_hud", underHud);
        figures["numbers_touching"] = touching;
        figures["numbers_under_hud"] = underHud;
        return figures;
    }

    private static IReadOnlyDictionary<string, double> MeasureEngine(string[] args)
    {
        using var window = OpenWindow();
        // The crowd's templates go in with the content here, ahead of Build, which loads them by
        // name.
        using var game = TestGame.EngineOnly(CrowdScene.AddTo(ShippedContent.Source));
        CrowdScene.Build();
        return Measure(window, () => Runtime.Current.Step(TestGame.FrameSeconds), args);
    }

    private static GameWindow OpenWindow()
    {
        var window = new GameWindow(waitForDisplay: false);
        window.Show();
        // The size at which FloorScene bakes its backdrop, so both sides fill the same area.
        window.Resize((int)Playfield.CanvasWidth, (int)Playfield.CanvasHeight);
        return window;
    }

    private static IReadOnlyDictionary<string, double> Measure(GameWindow window, Action step, string[] args)
    {
        // One full frame: input, one step of the game, drawing. All three count towards the
        // frame's time.
        void Frame()
        {
            window.PumpInput();
            step();
            window.DrawGame();
        }

        // Recorded into an object that is dropped at once, which keeps the slow first frames out
        // of the figures.
        new FrameTimes(WarmUpFrames).Record(Frame, WarmUpFrames);
        // Counted after the warm-up, when the scene has filled, and outside the timed frames,
        // because searching the scene costs time and memory of its own.
        var (sprites, particles) = CountOverARound(Frame);
        using var floor = new FloorScene(window, sprites, particles);
        // The floor gets the same warm-up; a cold floor would look slow and flatter the ratio.
        new FrameTimes(WarmUpFrames).Record(floor.DrawFrame, WarmUpFrames);

        // The two take turns, so that whatever else the machine is doing weighs on both alike.
        var (frames, floors) = (new FrameTimes(Rounds * FramesPerRound), new FrameTimes(Rounds * FramesPerRound));
        for (var round = 0; round < Rounds; round++)
        {
            frames.Record(Frame, FramesPerRound);
            floors.Record(floor.DrawFrame, FramesPerRound);
        }

        // Done after the last round, so that saving the picture weighs on no timed frame.
        if (args is ["--png", var path])
            FrameCapture.SavePng(path);

        // A median of 3 ms over a floor of 2 ms gives 1.5, within the limit of 2. The 99th
        // percentile passes over roughly the slowest eight of the 800 frames, so a lone hitch does
        // not decide the spike.
        var (overFloor, spike) = (frames.Median / floors.Median, frames.Percentile(99) / frames.Median);
        Report.Line("drawing", window.UsesOpenGl ? "OpenGL" : "CPU");
        Report.Line("sprites", sprites);
        Report.Line("particles", particles);
        Report.Line("draw_calls", FrameRenderer.Current.BatchCount);
        Report.Line("frame_ms_median", frames.Median);
        Report.Line("frame_ms_p99", frames.Percentile(99));
        Report.Line("p99_over_median", spike);
        Report.Line("floor_ms_median", floors.Median);
        Report.Line("frame_over_floor", overFloor);
        Report.Line("bytes_per_frame", frames.BytesPerFrame);
        return new Dictionary<string, double>
        {
            ["frame_over_floor"] = overFloor,
            ["p99_over_median"] = spike,
            ["bytes_per_frame"] = frames.BytesPerFrame,
        };
    }

    /// <summary>The average numbers of pictures and particles in a frame. The floor has its own backdrop, and is given no text.</summary>
    private static (int Sprites, int Particles) CountOverARound(Action frame)
    {
        var (sprites, particles) = (0, 0);
        for (var i = 0; i < FramesPerRound; i++)
        {
            frame();
            var visuals = Scenes.FindAll<Visual>().FindAll(visual => visual.IsActiveAndEnabled);
            // One is taken off each frame for the backdrop: the crowd scene's 300 monsters and its
            // backdrop make 301, which counts as 300.
            sprites += visuals.Count(visual => visual is SpriteRenderer or Image or LineRenderer) - 1;
            particles += visuals.OfType<ParticleSystem>().Sum(system => system.Count);
        }

        // Whole-number division drops the fraction, so 12,030 sprites over 40 frames become 300.
        return (sprites / FramesPerRound, particles / FramesPerRound);
    }
}
