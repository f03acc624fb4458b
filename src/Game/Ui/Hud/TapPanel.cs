using Game.Battle;
using Game.Utils;

namespace Game.Ui.Gameplay;

/// <summary>Shows a ripple wherever the player presses. The first panel of a run stays for every later scene.</summary>
public sealed class TapPanel : VexBehaviour, ISceneChanged
{
    [Designer] private readonly PoolableEffect _effect = null!;

    public void Tap(Vector2 position)
    {
        var place = Camera.Main.WorldToCanvas(Camera.Main.ScreenToWorld(position));
        var ripple = EffectPool.GetEffect(_effect, place).Transform;
        ripple.SetParent(Transform);
        ripple.Position = place;
    }

    // The pool forgets its ripples with the scene.
    public void OnSceneChanged() => Transform.DestroyAllChildren();

    protected override void OnInitialize()
    {
        var kept = PerRun<Kept>.Value;
        if (kept.Panel is { IsAlive: true })
            return;

        kept.Panel = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < Input.Presses.Count; i++)
            Tap(Input.Presses[i]);
    }

    private sealed class Kept
    {
        public TapPanel? Panel { get; set; }
    }
}
