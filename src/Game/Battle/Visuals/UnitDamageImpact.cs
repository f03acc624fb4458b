namespace Game.Battle;

/// <summary>Makes a unit flinch and flash whenever its health changes.</summary>
public sealed class UnitDamageImpact : Component, IChecked
{
    [Designer] private readonly float _effectTime;
    [Designer] private readonly float _scaleOnHitMultiply = 1;
    [Designer] private readonly Material? _defaultMaterial;
    [Designer] private readonly Material? _hittedMaterial;
    [Designer] private readonly SpriteRenderer[] _spritesForColorImpact = [];
    [Designer] private readonly ParticleSystem? _hitParticle;
    [Designer] private readonly UnitHealth _unit = null!;

    private Action _flash = null!;
    private Action _endFlash = null!;
    private Vector2 _startScale;

    public void Check(ContentCheck check)
    {
        check.Require(_scaleOnHitMultiply >= 1, "scaleOnHitMultiply is at least 1");
        check.Require(Get<EnemyHealth>() is null, "put it on a child, or a hit resets a split copy's size");
    }

    protected override void OnWake()
    {
        _startScale = Transform.LocalScale;
        _flash = () => Paint(_hittedMaterial);
        _endFlash = () => Paint(_defaultMaterial);
        _unit.OnHealthChanged += Flinch;
    }

    protected override void OnEnable() => Paint(_defaultMaterial);

    private void Flinch(float max, float current)
    {
        Transform.KillTweens();
        Transform.LocalScale = _startScale;
        Transform.PunchScale(_scaleOnHitMultiply - 1, _effectTime, vibrations: 1, elasticity: 1);

        // On real time, so that nobody stays white behind a card choice.
        Tweens.Delay(_effectTime / 2, _flash, this).Unscaled();
        Tweens.Delay(_effectTime, _endFlash, this).Unscaled();
        _hitParticle?.Play();
    }

    private void Paint(Material? material)
    {
        foreach (var renderer in _spritesForColorImpact)
            renderer.Material = material;
    }
}
