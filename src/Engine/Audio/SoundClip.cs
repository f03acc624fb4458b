namespace Engine;

/// <summary>An effect or a tune, described as tones and notes; it holds no samples and is synthesised while it plays.</summary>
public sealed class SoundClip : Asset, IChecked
{
    private Score? _score;

    /// <summary>Tones that sound once, each at its own time and frequency.</summary>
    [Designer] public Tone[] Layers { get; set; } = [];

    [Designer] public Phrase[] Phrases { get; set; } = [];

    /// <summary>The harmony, bar by bar (<c>G | Em | C D7</c>), for phrases that are written in chord degrees.</summary>
    [Designer] public string Chords { get; set; } = "";

    /// <summary>Beats a minute.</summary>
    [Designer] public float Tempo { get; set; } = 120;

    /// <summary>Beats in a bar.</summary>
    [Designer] public int Beats { get; set; } = 4;

    /// <summary>The share of a beat by which off-beats come late; 0.17 is a full triplet feel.</summary>
    [Designer] public float Swing { get; set; }

    /// <summary>How much of the clip is sent to the room's echo, from 0 to 1.</summary>
    [Designer] public float Reverb { get; set; } = 0.1f;

    /// <summary>
    /// How many playings of the clip may sound at once; another one takes over the oldest. A volley of the same hit
    /// sounds no fuller for its tenth copy, only louder.
    /// </summary>
    [Designer] public int Voices { get; set; } = 3;

    /// <summary>Seconds that one playing lasts at pitch 1.</summary>
    public float Length => Score.Length;

    /// <summary>Seconds that one round lasts when the clip is looped at pitch 1.</summary>
    public float LoopLength => Score.LoopLength;

    internal Score Score => _score ??= ScoreWriter.Write(this);

    public void Check(ContentCheck check)
    {
        if (Voices < 1)
            check.Fail("A clip needs at least one voice.");
        if (Array.Exists(Layers, layer => layer.Wave != Waveform.Noise && layer.Hz <= 0))
            check.Fail("Every layer of a clip but noise needs its hz.");

        // A missing instrument has been reported already.
        if (Array.Exists(Phrases, phrase => phrase.Instrument is null))
            return;

        try
        {
            if (Score.Notes.Length == 0)
                check.Fail("A clip needs a layer or a note.");
        }
        catch (FormatException fault)
        {
            check.Fail(fault.Message);
        }
    }
}
