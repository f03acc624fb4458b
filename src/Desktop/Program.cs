using Game;
using Game.Utils;

namespace Desktop;

/// <summary>Starts the game, or says in plain words why it cannot.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var options = LaunchOptions.Parse(args);
            if (options.WantsHelp)
                ShowHelp();
            else
                Launch(options);

            return 0;
        }
        catch (Exception error) when (error is StartupException or ContentException or ProfileAccessException)
        {
            ErrorBox.Tell(error.Message);
            return 1;
        }
    }

    private static void ShowHelp()
    {
        if (OperatingSystem.IsWindows())
            ParentConsole.Borrow();

        Console.WriteLine(LaunchOptions.Help);
    }

    /// <summary>Plays until the player quits; a playtest may hook into the run before its first frame.</summary>
    internal static void Launch(LaunchOptions options, Action<GameRun>? onBooted = null)
    {
        LargeBlocks.ReturnPromptly();
        using var pause = new CollectionPause();
        using var signals = new QuitSignals();
        var loading = Task.Run(() => LoadContent(showWarnings: options.IsDeveloper));
        var warmUp = Task.WhenAll(SpriteRaster.WarmUp(), Json.WarmUp(), GameRun.WarmUp());
        using var window = OpenWindow(loading);
        window.WarmUp();

        // The content is checked before the profile is claimed, so that a mistake in it leaves the profile untouched.
        var content = loading.GetAwaiter().GetResult();
        var icon = content.Load<Sprite>(MainLoop.Icon);

        // Its pixels are drawn on another thread while the game is made.
        var iconPixels = Task.Run(() => SpriteRaster.ToRgba(icon, GameWindow.IconSize));
        warmUp.Wait();

        // A player who gave up while it started gets nothing claimed or written.
        if (signals.Received)
            return;

        var location = options.Profile ?? ProfileFolder.DefaultLocation;
        PreferenceStore.CheckReadable(location);
        using var profile = ProfileFolder.Claim(location);
        using var log = new LogFile(profile.Location);
        using var analytics = new AnalyticsFile(profile.Location, TimeProvider.System);
        using var run = new GameRun(new RunOptions
        {
            Content = content,
            ProfileFolder = profile.Location,
            HoldProfile = profile.Hold,
            Log = log,
            Seed = options.Seed ?? Random.Shared.Next(),
            DeveloperMode = options.IsDeveloper,
            Services = DesktopServices.Create(content.Source.Folder, analytics),
        });

        onBooted?.Invoke(run);
        MainLoop.Run(run, window, iconPixels.GetAwaiter().GetResult(), signals);
    }

    private static ContentLibrary LoadContent(bool showWarnings)
    {
        var content = new ContentLibrary(GameRun.ReadContent(FindContentFolder()));
        var warnings = content.CheckEverything();
        content.LetGoOfBuiltDocuments();

        // What works but is likely not what was meant: the developer hears of it, the player is not troubled with it.
        if (showWarnings)
        {
            foreach (var warning in warnings)
                Console.Error.WriteLine($"{warning.File}:{warning.Line}: warning: {warning.Message}");
        }

        // No scene names the window's own picture, so the check above cannot miss it.
        if (!content.Source.Contains(MainLoop.Icon))
            throw new StartupException($"The content has no {MainLoop.Icon}, the picture of the window.");

        // The pictures of the loader and the menu are parsed while the game is made and the loader shows.
        if (content.Source.Contains(SceneList.AssetId) && content.Load<SceneList>(SceneList.AssetId).Scenes is { Length: > LoadScene.Menu } scenes)
        {
            var templates = new[] { scenes[LoadScene.Loader], scenes[LoadScene.Menu] }.Select(content.Load<SceneObject>).ToList();
            _ = Task.Run(() => FrameRenderer.ParseAhead(templates));
        }

        return content;
    }

    private static GameWindow OpenWindow(Task loading)
    {
        try
        {
            return new GameWindow();
        }
        catch (StartupException)
        {
            // Mistakes in content are worth hearing of even where there is no display.
            loading.GetAwaiter().GetResult();
            throw;
        }
    }

    private static string FindContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }

        throw new StartupException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }
}
