namespace VexSystem;

/// <summary>Told when the injection of an object starts and ends; injections nest when systems are made on demand.</summary>
public interface IInjectorDebugger
{
    void StartInjection(object instance);

    void EndInjection(object instance);
}
