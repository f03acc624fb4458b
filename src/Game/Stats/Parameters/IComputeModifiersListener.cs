namespace Game.StatSys;

/// <summary>Asked, at every read of a parameter, to add its modifiers into the parameter's buckets.</summary>
[Listener]
public interface IComputeModifiersListener
{
    void OnNeedModify(IParameter parameter, DynamicArguments? args);
}
