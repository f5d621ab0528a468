/*
 * Turns started voices into blocks of interleaved stereo at 44100 Hz. Start only queues a
 * playback; Mix moves the queue into a list that it alone touches, adds each playback to the
 * cleared block, drops those that are over and limits the sum. That list has no lock, so calls of
 * Mix must not overlap.
 */
using System.Collections.Concurrent;

namespace Brelvanto.Engine;

/// <summary>
/// Sums voices into interleaved stereo. <see cref="Start"/> and <see cref="Mix"/> may run on different threads.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    public const int Rate = 44100;

    /// <summary>Below this level the limiter leaves the signal alone.</summary>
    private const float Knee = 0.7f;

    // Changes of volume, and stops, take 10 ms so that they do not click.
    private const float GainStep = 100f / Rate;

    private readonly ConcurrentQueue<Playback> _arrivals = [];
    private readonly List<Playback> _playing = [];

    public void Start(Voice voice) => _arrivals.Enqueue(new Playback(voice));

    public void Mix(Span<float> stereo)
    {
        while (_arrivals.TryDequeue(out var arrival))
            _playing.Add(arrival);

        stereo.Clear();
        // Backwards, so that a removal shifts only playbacks already mixed.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!_playing[i].AddTo(stereo))
                _playing.RemoveAt(i);
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    private static float Limit(float sample)
    {
        // A sum of 1 is 0.3 over the knee and becomes 0.7 + 0.3 * tanh(1), about 0.93; louder sums
        // level off at 1.
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private sealed class Playback(Voice voice)
    {
        /// <summary>
        /// Asking here starts the decoding when the voice is started, so Mix need not wait for it.
        /// </summary>
        private readonly Task<float[]> _samples = voice.Clip.Samples;
        private float _gain = voice.Volume;
        private double _position;

        /// <summary>False once the voice is over.</summary>
        public bool AddTo(Span<float> stereo)
        {
            // The position stays at 0 meanwhile, so a late clip still plays from its beginning.
            if (!_samples.IsCompleted)
                return !voice.Stopped;

            var (samples, channels) = (_samples.Result, voice.Clip.Channels);
            var frames = samples.Length / channels;
            var step = (double)voice.Clip.Rate / Rate;
            var target = voice.Stopped ? 0 : voice.Volume;
            for (var i = 0; i < stereo.Length; i += 2, _position += step)
            {
                if (_position >= frames)
                {
                    if (!voice.Loop || frames == 0)
                        return false;
                    // Keeps the fraction: with 100 frames, 100.25 becomes 0.25.
                    _position %= frames;
                }

                var frame = (int)_position;
                var (here, next) = (frame * channels, (frame + 1) % frames * channels);
                var between = (float)(_position - frame);
                _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
                stereo[i] += _gain * float.Lerp(samples[here], samples[next], between);
                // In mono, channels - 1 is 0, so both sides get the same sample.
                stereo[i + 1] += _gain * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between);
            }

            // A stopped voice stays until its gain has faded to exactly 0.
            return !voice.Stopped || _gain > 0;
        }
    }
}
