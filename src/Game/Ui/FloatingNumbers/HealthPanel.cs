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

    // By unit, kept apart so that a death forgets both without making anything to look them up by.
    private readonly Dictionary<IAttackable, TextValueStruct> _hits = [];
    private readonly Dictionary<IAttackable, TextValueStruct> _heals = [];
    private readonly NumberSpacing _spacing = new();

    public void OnDamageTaken(IAttackable target, float damageTaken, DynamicArguments? args)
    {
        if (TryGetTotal(_hits, target, out var total))
            Punch(_hits, target, total with { Value = total.Value + damageTaken }, TypeOf(args));
        else
            StartTotal(_hits, target, target, ShowText(target, damageTaken, TypeOf(args), ""), damageTaken);
    }

    // Shows what the heals gave back, in one growing total, like the hits: so that a full unit healed over and over floats
    // nothing, a sliver no lasting 1, and a repair at every kill no trail of 1s.
    public void OnHealTaken(IAttackable target, float damageTaken, DynamicArguments? args)
    {
        var restored = args is not null && args.TryGetArgument<RestoredHealth>(out var gain) ? gain.Amount : damageTaken;
        if (restored <= 0)
            return;

        if (TryGetTotal(_heals, target, out var total))
            Punch(_heals, target, total with { Value = total.Value + restored }, TypeOf(args));
        else if (restored >= 1)
            StartTotal(_heals, target, new Healed(target), ShowText(target, restored, TypeOf(args), ""), restored);
    }

    public void OnDodge(IAttackable target, DynamicArguments? args)
    {
        if (args is null || !args.TryGetArgument<DodgeStruct>(out var dodge))
            return;

        var text = ShowText(target, 0, ImpactType.Dodge, dodge.Text);
        if (!TryGetTotal(_hits, target, out _))
            StartTotal(_hits, target, target, text, 0);
    }

    // The object's next life counts from nothing, even while this one's number is still fading.
    public void OnDead(IAttackable target, DynamicArguments? args)
    {
        _hits.Remove(target);
        _heals.Remove(target);
    }

    protected override void OnInitialize() => _textPool.Initialize(_damageTextPrefab);

    private static ImpactType TypeOf(DynamicArguments? args)
    {
        if (args is null)
            return ImpactType.None;
        if (args.TryGetArgument<HealthStruct>(out var hit))
            return hit.Type;

        return args.TryGetArgument<ImpactType>(out var type) ? type : ImpactType.None;
    }

    // A number that has since been handed to another unit or total no longer counts for this one.
    private static bool TryGetTotal(Dictionary<IAttackable, TextValueStruct> totals, IAttackable target, out TextValueStruct total) =>
        totals.TryGetValue(target, out total) && total.Text.IsShowing && total.Text.Subject == total.Counted;

    /// <param name="counted">What the number counts: the unit for its hits, or a <see cref="Healed"/> for its heals.</param>
    private static void StartTotal(
        Dictionary<IAttackable, TextValueStruct> totals, IAttackable target, object counted, FloatingNumber text, float value)
    {
        text.Subject = counted;
        totals[target] = new TextValueStruct(text, value, counted);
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

    private void Punch(Dictionary<IAttackable, TextValueStruct> totals, IAttackable target, TextValueStruct total, ImpactType type)
    {
        totals[target] = total;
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

    private readonly record struct TextValueStruct(FloatingNumber Text, float Value, object Counted);

    private sealed record Healed(IAttackable Unit);
}
