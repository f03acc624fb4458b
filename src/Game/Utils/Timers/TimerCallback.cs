namespace Game.Utils;

/// <summary>A timer's action, run in its own error trap and only while its owner, if it has one, is alive.</summary>
internal readonly record struct TimerCallback(Action? Action, EngineObject? Owner)
{
    public void Run()
    {
        if (Owner is not { IsAlive: false })
            Guard.Run(Action);
    }
}
