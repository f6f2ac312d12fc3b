/*
 * Turns a note into mono samples at WaveFile.Rate. Render sizes the buffer for the longest layer,
 * then AddLayer adds each layer on top of what is already there. Frame by frame it works out the
 * pitch, advances the phase, filters the oscillator's value and scales it by the envelope. Phase,
 * filter and noise source belong to one layer, so layers meet only in the sum.
 */
namespace Wobblix.Baker;

/// <summary>An instrument sounding for some seconds, gliding between two pitches (in semitones; 69 is 440 Hz).</summary>
internal readonly record struct Tone(Layer[] Instrument, int Pitch, int EndPitch, double Seconds)
{
    /// <summary>A struck layer counts as silent 60 dB down.</summary>
    private const double SilentAfterTimeConstants = 6.9;

    public float[] Render()
    {
        var samples = new float[Instrument.Max(FramesOf)];
        foreach ((int index, Layer layer) in Instrument.Index())
        {
            // The fixed seed repeats the same noise on each render, and the index keeps layers
            // apart: pitch 60 gives seeds 1860, 1861 and so on.
            AddLayer(layer, samples, new Random(Pitch * 31 + index));
        }

        return samples;
    }

    /// <summary>
    /// Phase runs from 0 up to 1. The triangle's offset lets it start at 0 and rise like the sine:
    /// phase 0.25 gives 1, and 0.75 gives -1.
    /// </summary>
    private static double Oscillate(Layer.Waveform shape, double phase, double phaseStep, Random noise) => shape switch
    {
        Layer.Waveform.Sine => Math.Sin(Math.Tau * phase),
        Layer.Waveform.Triangle => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1,
        Layer.Waveform.Saw => 2 * phase - 1 - RoundedEdge(phase, phaseStep),
        _ => noise.NextDouble() * 2 - 1,
    };

    /// <summary>Spreads a saw's jump over two samples; a sharp one would fold back as harsh off-key whistles.</summary>
    private static double RoundedEdge(double phase, double phaseStep) =>
        phase < phaseStep ? -Math.Pow(1 - phase / phaseStep, 2)
        : phase > 1 - phaseStep ? Math.Pow(1 + (phase - 1) / phaseStep, 2)
        : 0;

    /// <summary>
    /// A layer with a decay ignores Seconds here, though its glide still follows them.
    /// </summary>
    private int FramesOf(Layer layer) => WaveFile.Frames(layer.Decay > 0 ? layer.Decay : Seconds + layer.Release);

    private void AddLayer(Layer layer, float[] samples, Random noise)
    {
        var filter = new Filter();
        double phase = 0;
        for (int frame = 0, frames = FramesOf(layer); frame < frames; frame++)
        {
            double time = frame / (double)WaveFile.Rate;
            double progress = Math.Min(1, time / Seconds);
            double swing = Math.Sin(Math.Tau * layer.Speed * time);
            double pitch = double.Lerp(Pitch, EndPitch, progress)
                + layer.Bend * Math.Exp(-time / layer.Settle) + layer.Vibrato * swing;
            double hertz = 440 * Math.Pow(2, (pitch - 69) / 12) * layer.Ratio;
            double phaseStep = hertz / WaveFile.Rate;
            // Steps are summed because the pitch changes; time multiplied by the current hertz
            // would make the wave jump.
            phase = (phase + phaseStep) % 1;
            double value = hertz < Filter.HighestHertz ? Oscillate(layer.Shape, phase, phaseStep, noise) : 0;
            if (layer.Band > 0)
            {
                value = filter.BandPass(value, double.Lerp(layer.Band, layer.BandEnd, progress), layer.Resonance);
            }
            else if (layer.LowPass > 0)
            {
                value = filter.LowPass(value, layer.LowPass, layer.Resonance);
            }
            else if (layer.Shape == Layer.Waveform.Noise)
            {
                // Unfiltered noise has no pitch, so a band around the tone's own pitch supplies
                // one.
                value = filter.BandPass(value, hertz, layer.Resonance);
            }

            // A tremolo of 0.4 swings the volume between 1 and 0.6.
            samples[frame] += (float)(value * layer.Gain * Envelope(layer, time) * (1 - layer.Tremolo * (swing + 1) / 2));
        }
    }

    private double Envelope(Layer layer, double time)
    {
        double rise = Math.Min(1, time / layer.Attack);
        // At the end of its decay a layer is down to e^-6.9, about 0.001. The release is squared,
        // so halfway through it 0.25 is left.
        double fall = layer.Decay > 0
            ? Math.Exp(-SilentAfterTimeConstants * time / layer.Decay)
            : Math.Pow(1 - Math.Clamp((time - Seconds) / layer.Release, 0, 1), 2);
        return rise * fall;
    }
}
