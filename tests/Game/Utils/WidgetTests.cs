/*
 * Gives widget tests a running game that holds one object described in YAML. Spawn writes the
 * content, starts the game and returns the wanted component. Events in that YAML can call the
 * Witness on the root object, which writes to the same per-run list that the test reads through
 * Notes.
 */
namespace Tests.Widgets;

/// <summary>Boots the game's systems around one small object written in the test.</summary>
public abstract class WidgetTests : IDisposable
{
    protected TestGame Run { get; private set; } = null!;

    protected static List<string> Notes => PerRun<List<string>>.Value;

    public void Dispose()
    {
        // Run stays null if a test fails before Spawn has started the game.
        Run?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Spawn<T>(string components, string children = "", string assets = "") where T : Component
    {
        var content = Fixture.Content
            .With("settings/scenes.yaml", "type: SceneList\nscenes: [stage]")
            .With("stage.yaml", "children: { Canvas: { box: {}, components: { Canvas: { order: 9999 } } } }")
            .With("lit.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""")
            .With("own.yaml", $"assets: {{ {assets} }}")
            .With("widget.yaml", $$"""
                box: {}
                children: { {{children}} }
                components:
                  Witness: {}
                  {{components.ReplaceLineEndings("\n  ")}}
                """);
        // The game must run and take a step before the canvas can be searched for and the widget
        // loaded into it.
        Run = TestGame.Start(new TestSetup { Content = content });
        Time.Scale = 1;
        Run.Step();

        var canvas = Scenes.FindAll<Canvas>().First(canvas => canvas.Name == "Canvas");
        // Inactive objects are searched too, since a widget may begin hidden.
        return Content.Load<SceneObject>("widget").Instantiate(canvas.Transform).GetInChildren<T>(includeInactive: true)!;
    }
}

public sealed class Witness : Component
{
    public void Note(string what) => PerRun<List<string>>.Value.Add(what);

    public void NoteFlag(bool flag) => Note(flag.ToString());
}
