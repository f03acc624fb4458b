using System.Globalization;

namespace Tests.Framework;

/// <summary>Runs each test in a fresh framework with no systems but those it asks for.</summary>
public abstract class FrameworkTest(ContentSource? content = null) : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    protected TestGame Run { get; } = TestGame.WithSystems(content ?? Fixture.Empty);

    /// <summary>Where fixtures note what happened to them.</summary>
    protected static List<string> Diary => PerRun<List<string>>.Value;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void UseCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    protected static SceneObject Spawn(string id) => Content.Load<SceneObject>(id).Instantiate(null);

    protected void Step(int frames = 1, float frameSeconds = TestGame.FrameSeconds) => Run.Step(frames, frameSeconds);

    protected List<string> TakeErrors() => Run.Log.TakeErrors();
}
