namespace Harness.Faults;

/// <summary>One repeatable attempt to break the game; its text says how to repeat it.</summary>
public interface ITrial
{
    Verdict Run();
}
