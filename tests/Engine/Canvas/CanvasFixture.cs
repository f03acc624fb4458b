namespace Tests;

/// <summary>A base for tests that put one small screen on an otherwise empty stage.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected TestGame Game { get; private set; } = null!;

    protected SceneObject Screen { get; private set; } = null!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The position of an object's middle, as the pointer counts it.</summary>
    protected Vector2 At(string name) => Playfield.WorldToScreen(Find<Box>(name).WorldRect.Center);

    /// <summary>An object's rectangle, measured from the bottom left of its parent.</summary>
    protected Rect RectOf(string name)
    {
        var box = Find<Box>(name);
        var rect = box.RectIn(box.Parent!);
        return new Rect(Vector2.Round(rect.Min - ((Box)box.Parent!).Rect.Min), Vector2.Round(rect.Size));
    }

    protected T Find<T>(string name) where T : Component =>
        Screen.GetAllInChildren<T>(includeInactive: true).First(c => c.Name == name);

    protected void Show(string children)
    {
        var yaml = $"box: {{}}\ncomponents: {{ Canvas: {{}} }}\nchildren:\n  {children.ReplaceLineEndings("\n  ")}";
        Game = TestGame.EngineOnly(Fixture.Content.With("screen.yaml", yaml));
        Screen = Content.Load<SceneObject>("screen").Instantiate();
        Game.Step();
    }

    protected long BytesAllocatedOver(int frames, Action<int>? eachFrame = null)
    {
        // The first frames warm the caches; those measured go on counting, so that each sees values of its own.
        var frame = -frames;
        Play();
        return Allocations.Least(Play);

        void Play()
        {
            for (var end = frame + frames; frame < end; frame++)
            {
                eachFrame?.Invoke(frame);
                Runtime.Current.Step(TestGame.FrameSeconds);
            }
        }
    }
}
