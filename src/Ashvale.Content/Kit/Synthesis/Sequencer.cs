/*
 * Renders a score into interleaved stereo samples. Perform walks the passages with a running bar
 * count, Play turns each line's signs into keys, times and forces, Note supplies the samples, and
 * Add lays them into the stereo mix and the mono send. The hall is applied once at the end, to the
 * whole send. That uses the send up, so an instance serves a single performance.
 */
namespace Ashvale.Content.Kit.Synthesis;

/// <summary>Performs a score in a hall. Each distinct note is made once, which is what makes it fast.</summary>
internal sealed class Sequencer(Score score, float seconds)
{
    private const float ChordWidth = 0.55f;
    private const float LoosestTiming = 0.005f;
    private const float OffBeatForce = 0.85f;

    private readonly Dictionary<(Instrument, int Key, int Milliseconds), float[]> notes = [];
    private readonly float[] mix = new float[2 * Signal.Count(seconds)];
    private readonly Signal send = Signal.Silence(seconds);

    public float[] Perform()
    {
        int bar = 0;
        foreach (Passage passage in score.Form)
        {
            Array.ForEach(passage.Lines, line => Play(line, passage.Chords, bar));
            bar += passage.Chords.Length;
        }

        Room.Hall.Reverberate(send, Mastering.Frames(mix));
        return mix;
    }

    private void Play(Line line, string[] chords, int barsBefore)
    {
        var (bars, signs) = Notation.Read(line.Notes);
        // A negative first bar counts from the end: -1 in a passage of 8 bars gives 7. Without
        // repeats the limit is one past the first bar, so the loop runs once.
        int first = (line.FirstBar + chords.Length) % chords.Length;
        for (int bar = first; bar < (line.Repeats ? chords.Length : first + 1); bar += bars)
        {
            foreach ((string sign, float start, float length) in signs.Where(at => bar + at.Start < chords.Length))
            {
                int[] keys = Notation.Keys(sign, chords[bar + (int)start], line.Instrument.Lowest, score.Transposition);
                // Starts are in bars, so a start on a beat is whole when multiplied by 4: 0.25
                // keeps its full force, 0.125 is played at 0.85 of it.
                float force = Notation.Force(sign) * (float.IsInteger(start * 4) ? 1 : OffBeatForce);
                foreach ((int voice, int key) in keys.Index())
                {
                    Add(
                        Note(line.Instrument, key + line.Shift, length * score.BarSeconds),
                        (barsBefore + bar + start) * score.BarSeconds + Chance.Between(0, LoosestTiming),
                        Chance.About(force, 0.1f) * Mastering.Gain(line.Decibels),
                        Math.Clamp(line.Pan + ChordWidth * (voice - (keys.Length - 1) / 2f), -1, 1),
                        line.Instrument.Wet);
                }
            }
        }
    }

    private float[] Note(Instrument instrument, int key, float held)
    {
        // Lengths that round to the same millisecond share one array, so nothing may write to a
        // note once it is stored.
        var name = (instrument, key, (int)MathF.Round(held * 1000));
        return notes.TryGetValue(name, out float[]? note) ? note : notes[name] = instrument.Note(key, held).Samples;
    }

    private void Add(float[] note, float time, float gain, float pan, float wet)
    {
        Span<Vector2> frames = Mastering.Frames(mix)[Signal.Count(time)..];
        Span<float> sent = send.Samples.AsSpan(Signal.Count(time));
        // Equal-power panning: the centre gives both sides 1, the far right gives 0 and 1.41, and
        // the squares add up to 2 either way.
        Vector2 gains = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * gain;
        int count = Math.Min(note.Length, frames.Length);
        for (int i = 0; i < count; i++)
        {
            frames[i] += gains * note[i];
            sent[i] += gain * wet * note[i];
        }
    }
}
