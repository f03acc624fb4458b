namespace Game.Battle;

/// <summary>Makes a unit flinch and flash whenever its health changes.</summary>
/// <remarks>It keeps its own clocks, and only while they run: a tween for each hit would litter a crowded battle.</remarks>
public sealed class UnitDamageImpact : Component, IChecked
{
    [Designer] private readonly float _effectTime;
    [Designer] private readonly float _scaleOnHitMultiply = 1;
    [Designer] private readonly Material? _defaultMaterial;
    [Designer] private readonly Material? _hittedMaterial;
    [Designer] private readonly SpriteRenderer[] _spritesForColorImpact = [];
    [Designer] private readonly ParticleSystem? _hitParticle;
    [Designer] private readonly UnitHealth _unit = null!;

    private Vector2 _startScale;
    private float _punchLeft;
    private float _flashLeft;

    public void Check(ContentCheck check)
    {
        check.Require(_scaleOnHitMultiply >= 1, "scaleOnHitMultiply is at least 1");
        check.Require(Get<EnemyHealth>() is null, "put it on a child, or a hit resets a split copy's size");
    }

    protected override void OnWake()
    {
        _startScale = Transform.LocalScale;
        _unit.OnHealthChanged += Flinch;
        Paint(_defaultMaterial);
    }

    protected override void OnUpdate()
    {
        _punchLeft = MathF.Max(_punchLeft - Time.Delta, 0);
        var swell = _punchLeft > 0 ? MathF.Sin(MathF.PI * _punchLeft / _effectTime) : 0;
        Transform.LocalScale = _startScale * float.Lerp(1, _scaleOnHitMultiply, swell);

        // On real time, so that nobody stays white behind a card choice.
        _flashLeft = MathF.Max(_flashLeft - Time.UnscaledDelta, 0);
        Paint(_flashLeft > 0 && _flashLeft <= _effectTime / 2 ? _hittedMaterial : _defaultMaterial);
        Enabled = _punchLeft > 0 || _flashLeft > 0;
    }

    protected override void OnDisable()
    {
        _punchLeft = _flashLeft = 0;
        Transform.LocalScale = _startScale;
        Paint(_defaultMaterial);
    }

    private void Flinch(float max, float current)
    {
        _punchLeft = _effectTime;

        // A flash runs its course, or a monster under steady fire would never reach it.
        if (_flashLeft == 0)
            _flashLeft = _effectTime;

        Enabled = true;
        _hitParticle?.Play();
    }

    private void Paint(Material? material)
    {
        foreach (var renderer in _spritesForColorImpact)
            renderer.Material = material;
    }
}
