namespace Engine;

/// <summary>A component that hears when the collider on its object starts to touch another.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}
