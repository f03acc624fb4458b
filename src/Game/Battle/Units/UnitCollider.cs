namespace Game.Battle;

/// <summary>Keeps a unit's collider on only while the unit lives.</summary>
public sealed class UnitCollider : Component, IChecked
{
    public void Check(ContentCheck check) => check.Require(Get<Collider>() is not null, "UnitCollider needs a collider beside it");

    protected override void OnWake()
    {
        var collider = Require<Collider>();
        Get<UnitHealth>()?.OnDeath += _ => collider.Enabled = false;
        Require<UnitBase>().OnInitialized += _ => collider.Enabled = true;
    }
}
