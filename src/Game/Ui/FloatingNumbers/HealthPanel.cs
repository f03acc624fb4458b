using Game.Battle;

namespace Game.Ui.Gameplay.DamageImpact;

/// <summary>Floats numbers over the units that are hit, healed or missed. A unit under steady fire shows one growing total.</summary>
public sealed class HealthPanel : VexBehaviour, IHealthListener, IImpactListener
{
    [Inject] private readonly ImpactSetting _impactSetting = null!;

    [Designer] private readonly float _moveDistance = 5;
    [Designer] private readonly float _textLifetime = 2;
    [Designer] private readonly FloatingNumber _damageTextPrefab = null!;

    /// <summary>How far from a unit's centre its numbers start, in radii, which keeps them off its face.</summary>
    [Designer] private readonly Vector2 _offset;

    private readonly SimplePool<FloatingNumber> _textPool = new();
    private readonly Dictionary<IAttackable, TextValueStruct> _tagetPool = [];
    private readonly NumberSpacing _spacing = new();

    public void OnDamageTaken(IAttackable target, float damageTaken, DynamicArguments? args)
    {
        if (TryGetTotal(target, out var total))
            Punch(target, total with { Value = total.Value + damageTaken }, TypeOf(args));
        else
            StartTotal(target, ShowText(target, damageTaken, TypeOf(args), ""), damageTaken);
    }

    // Shows what the heal gave back, so that a full unit healed over and over floats nothing, and a sliver no lasting 1.
    public void OnHealTaken(IAttackable target, float damageTaken, DynamicArguments? args)
    {
        var restored = args is not null && args.TryGetArgument<RestoredHealth>(out var gain) ? gain.Amount : damageTaken;
        if (restored >= 1)
            ShowText(target, restored, TypeOf(args), "");
    }

    public void OnDodge(IAttackable target, DynamicArguments? args)
    {
        if (args is null || !args.TryGetArgument<DodgeStruct>(out var dodge))
            return;

        var text = ShowText(target, 0, ImpactType.Dodge, dodge.Text);
        if (!TryGetTotal(target, out _))
            StartTotal(target, text, 0);
    }

    // The object's next life counts from nothing, even while this one's number is still fading.
    public void OnDead(IAttackable target, DynamicArguments? args) => _tagetPool.Remove(target);

    protected override void OnInitialize() => _textPool.Initialize(_damageTextPrefab);

    private static ImpactType TypeOf(DynamicArguments? args)
    {
        if (args is null)
            return ImpactType.None;
        if (args.TryGetArgument<HealthStruct>(out var hit))
            return hit.Type;

        return args.TryGetArgument<ImpactType>(out var type) ? type : ImpactType.None;
    }

    private bool TryGetTotal(IAttackable target, out TextValueStruct total) =>
        _tagetPool.TryGetValue(target, out total) && total.Text.IsShowing && total.Text.Subject == target;

    private void StartTotal(IAttackable target, FloatingNumber text, float value)
    {
        text.Subject = target;
        _tagetPool[target] = new TextValueStruct(text, value);
    }

    private FloatingNumber ShowText(IAttackable target, float value, ImpactType type, string overrideText)
    {
        var text = _textPool.GetElement(Transform);
        text.Subject = null;
        if (value == 0)
            text.Write(overrideText);
        else
            text.Write(value);

        MoveText(target, text, type, keepsSpot: false);
        return text;
    }

    private void Punch(IAttackable target, TextValueStruct total, ImpactType type)
    {
        _tagetPool[target] = total;
        total.Text.Write(total.Value);
        total.Text.Punch();
        MoveText(target, total.Text, type, keepsSpot: true);
    }

    private void MoveText(IAttackable target, FloatingNumber text, ImpactType type, bool keepsSpot)
    {
        // Heals and blocks take the other side, so that they don't cover the damage.
        var side = new Vector2(type is ImpactType.Heal or ImpactType.Dodge ? -1 : 1, 1);
        Vector2? earlier = keepsSpot ? text.Start : null;
        text.Transform.Position = target.UIPosition + _offset * side * target.Radius;
        var wanted = text.Transform.LocalPosition;
        text.Float(_impactSetting.ImpactColors[(int)type], _moveDistance, _textLifetime);

        // The panel's box is the area that numbers may rise in, clear of the HUD and of the sides of the screen.
        _spacing.Place(text, wanted, Box.Rect, earlier);
    }

    private readonly record struct TextValueStruct(FloatingNumber Text, float Value);
}
