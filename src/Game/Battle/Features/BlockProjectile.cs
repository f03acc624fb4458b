/*
 * Gives its monster a chance to block projectile hits whose characteristics pass the filter.
 * OnAttacked answers false for a hit it leaves alone; for a blocked one it announces a dodge with
 * the block text, raises its signal and answers true.
 */
using Game.StatSys;
using Game.Utils;

namespace Game.Battle;

/// <summary>Turns aside some of the projectiles that hit its monster.</summary>
[ReflectionClass("Features")]
public sealed class BlockProjectile : IFeature, IAttackListener, IDescriptionProvider
{
    [Designer] private readonly string _descFormat = "Block Projectile with {0} chance";
    [Designer] private readonly EnemyHealth _health = null!;
    [Designer] private readonly string _blockText = "Immune";
    [Designer] private readonly float _blockChance;
    [Designer] private readonly bool _dontDontroyProjectile;
    [Designer] private readonly CharacteristicFilter _filter = new();
    [Designer] private readonly Signal _onBlock = new();

    // Its one value is replaced at every block; nothing that hears of the dodge keeps the bag.
    private DynamicArguments? _dodgeArguments;

    public bool IsFeature => true;

    public bool OnAttacked(IEnumerable<Characteristic> characteristics, object? caller)
    {
        // The roll comes last, so hits that could not be blocked anyway use up no random number.
        // With a chance of 0.25, a roll of 0.2 blocks and one of 0.3 doesn't.
        if (caller is not Projectile projectile || !_filter.Check(characteristics) || Rng.Play.Value > _blockChance)
            return false;

        // With the flag set the projectile isn't released here, but the hit still counts as
        // blocked.
        if (!_dontDontroyProjectile)
            projectile.ForceRelease();

        var args = _dodgeArguments ??= new DynamicArguments();
        args.AddArgument(new DodgeStruct(_blockText));
        VexEventSystem.Instance.GetVexAction<IImpactListener>().Invoke((_health, args), static (l, e) => l.OnDodge(e._health, e.args));
        _onBlock.Invoke();
        return true;
    }

    public string GetDescription(DynamicArguments? args) => FeatureText.Format(_descFormat, FeatureText.Percent(_blockChance));
}
