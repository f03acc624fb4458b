namespace Game.Utils;

/// <summary>Lays its box out afresh on the frame after it is shown or asked to.</summary>
public sealed class UIRefresher : Component
{
    public void Refresh() => TimerExtension.NextFrame(this, () => Layouts.Rebuild(Box));

    protected override void OnEnable() => Refresh();
}
