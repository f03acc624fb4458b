using Game;
using Microsoft.Extensions.Time.Testing;

namespace Harness;

/// <summary>The game without a window, on a fake clock and a throwaway profile. An error left in its log fails its disposal.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly TestSetup _setup;
    private IDisposable? _run;

    private TestGame(TestSetup setup)
    {
        _setup = setup;
        Clock = new FakeTimeProvider(setup.Now);
        foreach (var file in setup.CopyOf is null ? [] : Directory.GetFiles(setup.CopyOf))
            File.Copy(file, Path.Combine(ProfileFolder, Path.GetFileName(file)));

        if (setup is { WithTutorial: false, EngineOnly: false })
            EditProfile(SavedProgress.FinishTutorial);

        if (setup.Profile is { } write)
            EditProfile(write);

        Boot();
    }

    public string ProfileFolder { get; } = Directory.CreateTempSubdirectory("thornwall-").FullName;

    public MemoryLog Log { get; } = new();

    public FakeTimeProvider Clock { get; }

    /// <summary>Boots the game as far as the loader's first frame.</summary>
    public static TestGame Start(TestSetup? setup = null) => new(setup ?? new TestSetup());

    /// <summary>Boots the engine alone, with an empty stage.</summary>
    public static TestGame EngineOnly(ContentSource? content = null) =>
        Start(new TestSetup { EngineOnly = true, Content = content ?? ShippedContent.Source });

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameSeconds));
            Runtime.Current.Step(frameSeconds);
        }
    }

    /// <summary>Lets real seconds pass in ordinary frames.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> condition,
        float timeoutSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
                throw new TimeoutException($"Still waiting after {timeoutSeconds} s for {what}");

            Step();
        }
    }

    /// <summary>Closes the game as the window's close button does.</summary>
    public void Quit()
    {
        _run?.Dispose();
        _run = null;
    }

    /// <summary>Quits, if the game is running, and starts it again on the same profile.</summary>
    public void Restart()
    {
        Quit();
        Boot();
    }

    /// <summary>Changes the stored preferences while the game is closed.</summary>
    public void EditProfile(Action<PreferenceStore> edit)
    {
        using var store = new PreferenceStore(ProfileFolder);
        edit(store);
    }

    public void Dispose()
    {
        Quit();
        Directory.Delete(ProfileFolder, recursive: true);
        if (Log.TakeErrors() is { Count: > 0 } errors)
            throw new InvalidOperationException($"The log holds {errors.Count} errors:\n{string.Join("\n", errors.Distinct().Take(5))}");
    }

    private void Boot()
    {
        var options = new RunOptions
        {
            Content = new ContentLibrary(_setup.Content),
            ProfileFolder = ProfileFolder,
            Log = Log,
            Clock = Clock,
            Seed = _setup.Seed,
            DeveloperMode = _setup.DeveloperMode,
            Services = CreateServices(),
        };
        _run = _setup.EngineOnly ? new Runtime(options) : new GameRun(options);
    }
}
