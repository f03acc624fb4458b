using Game.Utils;

namespace Harness;

public sealed partial class TestGame
{
    /// <summary>Boots the engine, the timers and the framework with only these systems and those they ask for, and no scene.</summary>
    public static TestGame WithSystems(ContentSource content, params Type[] systems)
    {
        var game = EngineOnly(content);
        TimerExtension.Initialize();
        VexEntry.Initialize();
        VexEntry.Configure(new CodeModule("Fixture", systems));
        return game;
    }
}
