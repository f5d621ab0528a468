using System.Collections.Concurrent;
using NVorbis;

namespace Brelvanto.Engine;

/// <summary>A mono or stereo sound. Its samples are decoded when first heard, so a silent run never pays for them.</summary>
public sealed class AudioClip(string name, int rate, int channels, long frames, Func<float[]> decode)
{
    private static readonly ConcurrentDictionary<string, AudioClip?> Loaded = [];

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(() => DecodeOrSilence(name, decode)));

    public string Name => name;

    public int Rate => rate;

    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)frames / rate;

    /// <summary>Interleaved. They are decoded on a worker, since a tune takes many frames' time.</summary>
    public Task<float[]> Samples => _samples.Value;

    /// <summary>The Ogg clip at a resource path, shared by all who ask; null when there is none.</summary>
    public static AudioClip? Find(string path) => Loaded.GetOrAdd(path, Load);

    private static AudioClip? Load(string path)
    {
        if (Assets.Locate(path, ".ogg") is not { } file)
            return null;
        try
        {
            using var reader = new VorbisReader(file);

            // The mixer divides by the count of channels and steps through the samples by the rate: a header without
            // channels would stop the audio thread, and one without a rate would hold a voice on its first sample.
            if (reader.Channels <= 0 || reader.SampleRate <= 0)
            {
                Log.Error($"The sound '{path}' cannot be read: it has {reader.Channels} channels at {reader.SampleRate} Hz.");
                return null;
            }

            return new AudioClip(
                Path.GetFileName(path), reader.SampleRate, reader.Channels, reader.TotalSamples, () => Decode(file));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            Log.Error($"The sound '{path}' cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// A compressed stream holds a few samples for each of its bytes (our densest, a long tune, about five), so the count
    /// that the last page states is believed up to many times that, and a damaged count costs no more memory than that.
    /// </summary>
    private const long MostSamplesPerByte = 64;

    private static float[] Decode(string file)
    {
        using var reader = new VorbisReader(file);
        var most = Math.Min(new FileInfo(file).Length * MostSamplesPerByte, Array.MaxLength);
        var samples = new float[Math.Clamp(reader.TotalSamples * reader.Channels, 0, most)];
        var filled = 0;
        while (filled < samples.Length && reader.ReadSamples(samples, filled, samples.Length - filled) is > 0 and var count)
            filled += count;

        // A stream that ends before its count is played to where it ends.
        return filled == samples.Length ? samples : samples[..filled];
    }

    private static float[] DecodeOrSilence(string name, Func<float[]> decode)
    {
        try
        {
            return decode();
        }
        catch (Exception error)
        {
            Log.Exception(error, $"Decoding '{name}'");
            return [];
        }
    }
}
