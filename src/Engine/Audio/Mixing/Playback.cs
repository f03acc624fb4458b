/*
 * Walks one voice through its score, keeping a position in clip seconds and the index of the next
 * note to start. Follow takes in the latest voice, and AdvanceBlock then hands due notes to the
 * shared bank.
 */
namespace Engine;

/// <summary>The device thread's side of a <see cref="Voice"/>: its place in the score, from which it starts each note.</summary>
internal sealed class Playback(OscillatorBank oscillators)
{
    private Voice _voice;
    private double _position;
    private int _nextNote;

    public float Volume => _voice.Volume;

    public float Pitch => _voice.Pitch;

    public void Follow(in Voice voice)
    {
        // Stopping a voice clears its score but keeps its serial, so both are compared.
        if (voice.Serial != _voice.Serial || voice.Score != _voice.Score)
        {
            oscillators.FadeOut(this);
            _position = 0;
            _nextNote = 0;
        }

        _voice = voice;
    }

    public void AdvanceBlock()
    {
        if (_voice.Score is not { } score)
            return;

        _position += MixBlock.Seconds * Pitch;
        StartDueNotes(score);
        if (_voice.Loops && score.LoopLength > 0 && _position >= score.LoopLength)
        {
            // The remainder keeps the overshoot: 8.01 in a loop of 8 becomes 0.01.
            _position %= score.LoopLength;
            _nextNote = 0;
            StartDueNotes(score);
        }
    }

    private void StartDueNotes(Score score)
    {
        while (_nextNote < score.Notes.Length && score.Notes[_nextNote].Time <= _position)
            oscillators.Start(score.Notes[_nextNote++], this, score.Reverb, isMusic: _voice.Loops);
    }
}
