namespace Engine;

/// <summary>Some bars for one instrument, and the places in a clip where they are played.</summary>
/// <remarks>
/// Bars are separated by <c>|</c>, and the steps of a bar share its length equally; a bar of just <c>%</c> repeats the one before.
/// A step is a note (<c>F#4</c>), a degree of the current chord (<c>1 3 5 8 10 12</c>), the whole chord (<c>*</c>), a drum hit
/// (<c>x</c>), several of these joined by <c>+</c>, a hold (<c>-</c>) or a rest (<c>.</c>). A final <c>!</c> accents a step and
/// a final <c>?</c> softens it.
/// </remarks>
public sealed class Phrase
{
    [Designer] public Instrument Instrument { get; set; } = null!;

    [Designer] public string Notes { get; set; } = "";

    /// <summary>The bars, counted from 1, at which the phrase begins; none means the first.</summary>
    [Designer] public int[] At { get; set; } = [];

    /// <summary>How many times it is played in a row at each place.</summary>
    [Designer] public int Times { get; set; } = 1;

    /// <summary>Chord roots and whole chords are placed in the octave that starts at this note.</summary>
    [Designer] public string Floor { get; set; } = "C4";

    [Designer] public int Transpose { get; set; }

    [Designer] public float Gain { get; set; } = 1;

    [Designer] public float Pan { get; set; }
}
