/*
 * Subscribes to the shots of the IShootable it is initialized with, listing each target, and runs
 * OnTick on every update so that a test can act in mid-frame.
 */
using Game.AbilitySys;
using Game.Battle;

namespace Tests;

/// <summary>A modificator that notes what happens to it.</summary>
public sealed class ShotRecorder : IModificator<IShootable>, IAbilityDependency, IUpdatable, IDisposable
{
    public List<IAttackable> Shots { get; } = [];

    public IAbility? Ability { get; set; }

    public IShootable? Parent { get; private set; }

    public Action? OnTick { get; set; }

    /// <summary>
    /// A count rather than a flag, so a second disposal would show.
    /// </summary>
    public int Disposals { get; private set; }

    public void OnInitialized(IShootable parent)
    {
        Parent = parent;
        parent.Shoot += Shots.Add;
    }

    public void Update() => OnTick?.Invoke();

    public void Dispose() => Disposals++;
}
