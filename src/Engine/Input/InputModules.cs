namespace Engine;

/// <summary>The enabled input modules, one of which is in charge.</summary>
internal sealed class InputModules
{
    private readonly List<InputModule> _enabled = [];

    public InputModule? InCharge { get; private set; }

    public void Add(InputModule module)
    {
        _enabled.Add(module);
        if (InCharge is null)
            HandOver(module);
    }

    public void Remove(InputModule module)
    {
        _enabled.Remove(module);
        if (InCharge == module)
            HandOver(_enabled.Count > 0 ? _enabled[0] : null);
    }

    /// <summary>Prepares every module and puts the first that asks for it in charge.</summary>
    public void Update()
    {
        InputModule? asking = null;
        for (var i = 0; i < _enabled.Count; i++)
        {
            _enabled[i].Prepare();
            if (asking is null && _enabled[i].ShouldActivate())
                asking = _enabled[i];
        }

        if (asking is not null && asking != InCharge)
            HandOver(asking);
    }

    public bool Refuses(Pointer pointer) => InCharge?.Refuses(pointer) ?? false;

    private void HandOver(InputModule? module)
    {
        InCharge?.Deactivate();
        InCharge = module;
        module?.Activate();
    }
}
