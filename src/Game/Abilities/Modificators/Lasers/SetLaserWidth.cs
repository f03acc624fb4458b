/*
 * Sets the width on each beam as it is created; DamagableLaser casts with half of the same Size,
 * so the drawn and the hurting width agree.
 */
using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Gives its group's beams their width.</summary>
[ReflectionClass("Modificator/Laser")]
public sealed class SetLaserWidth : IModificator<IProjectileCreatable>, IModificatorSizable
{
    [Designer] public ParameterScriptable SizeParam { get; init; } = null!;

    public float Size => SizeParam.GetFloat();

    public void OnInitialized(IProjectileCreatable parent) =>
        parent.OnProjectileCreated += (beam, _, _) => beam.Get<ProjectileStretching>()?.SetWidth(Size);
}
