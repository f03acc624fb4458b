namespace Game.Battle;

/// <summary>In developer mode, S wins the battle with three stars and F loses it.</summary>
public sealed class LevelCheat : VexBehaviour
{
    [Inject] private readonly LevelController _levelController = null!;

    public void Cheat() => _levelController.CompleteLevel(new LevelResultArgs(3));

    protected override void OnUpdate()
    {
        if (!Runtime.Current.Options.DeveloperMode)
            return;

        if (Input.WasPressed(Key.S))
            Cheat();
        else if (Input.WasPressed(Key.F))
            _levelController.FailLevel(exit: false);
    }
}
