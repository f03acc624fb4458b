/*
 * Sizes and places two range markers, then shows the one that suits the ability and hides the
 * other; a release hides both. Each selection scales from the sizes stored at initialisation, not
 * from the current ones, so repeated selections don't compound.
 */
using Game.AbilitySys;

namespace Game.Ui.Gameplay.Ability;

/// <summary>Marks an ability's range on the battlefield while its slot or its turret is held down.</summary>
public sealed class AbilityRangeVisual : VexBehaviour, IAbilitySlotListener
{
    /// <summary>Both markers are authored one unit across.</summary>
    [Designer] private readonly Transform _radialRangeVisual = null!;
    [Designer] private readonly Transform _flatRangeVisual = null!;

    private Vector2 _startCircleSize;
    private Vector2 _startSquareSize;

    public void OnAbilitySelected(AbilitySys.Ability ability)
    {
        // AttackRange reaches from the centre to the edge, so a range of 3 needs a marker 6 units
        // across.
        var across = 2 * ability.AttackRange;
        // Only the height follows the shooter; the markers stay centred on x = 0.
        Transform.Position = new Vector2(0, ability.Shooter.Transform.Position.Y);
        _radialRangeVisual.LocalScale = _startCircleSize * across;
        _flatRangeVisual.LocalScale = _startSquareSize * across;
        _radialRangeVisual.Owner.SetActive(ability.RadialRange);
        _flatRangeVisual.Owner.SetActive(!ability.RadialRange);
    }

    public void OnAbilityUnselected(AbilitySys.Ability? ability) => HideMarkers();

    protected override void OnInitialize()
    {
        // Must be read before a selection overwrites LocalScale.
        _startCircleSize = _radialRangeVisual.LocalScale;
        _startSquareSize = _flatRangeVisual.LocalScale;
        HideMarkers();
    }

    private void HideMarkers()
    {
        _radialRangeVisual.Owner.SetActive(false);
        _flatRangeVisual.Owner.SetActive(false);
    }
}
