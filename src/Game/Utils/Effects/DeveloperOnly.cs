namespace Game.Utils;

/// <summary>Hides its object unless the game was started in developer mode.</summary>
public sealed class DeveloperOnly : Component
{
    protected override void OnEnable()
    {
        if (!Runtime.Current.DeveloperMode)
            Owner.SetActive(false);
    }
}
