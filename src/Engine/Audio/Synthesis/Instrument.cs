namespace Engine;

/// <summary>The tones that sound together for each note of a <see cref="Phrase"/>.</summary>
public sealed class Instrument : Asset, IChecked
{
    [Designer] public Tone[] Layers { get; set; } = [];

    public void Check(ContentCheck check)
    {
        if (Layers.Length == 0)
            check.Fail("An instrument needs at least one layer.");
    }
}
