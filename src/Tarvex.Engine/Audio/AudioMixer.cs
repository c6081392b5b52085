using System.Collections.Concurrent;

namespace Tarvex.Engine;

/// <summary>Sums what the sources play, each through a named volume parameter in decibels.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44_100, Channels = 2;
    public const float FullVolume = 0, Silence = -80;

    readonly ConcurrentDictionary<string, float> parameters = new();
    readonly ConcurrentQueue<Action> requests = new();

    // These two belong to the sound thread.
    readonly List<Voice> voices = [];
    float[] scratch = [];

    /// <summary>Set by whoever calls <see cref="Mix"/>. Without a listener, sources keep time but nothing is decoded.</summary>
    public bool HasListener { get; set; }

    /// <summary>Raised on the sound thread for a clip that turned out to be damaged, which then falls silent.</summary>
    public event Action<Exception>? DecodingFailed;

    public void SetFloat(string parameter, float decibels) => parameters[parameter] = decibels;

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter, FullVolume);

    /// <summary>Silences everything that has been started, for when the scene that owns the sources ends.</summary>
    public void StopAll() => requests.Enqueue(() => voices.ForEach(voice => voice.Stopped = true));

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo samples. Called by one thread only.</summary>
    public void Mix(Span<float> output)
    {
        while (requests.TryDequeue(out var request))
            request();
        if (scratch.Length < output.Length)
            scratch = new float[output.Length];

        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (TryMix(voices[i], output))
                continue;
            voices[i].Dispose();
            voices.RemoveAt(i);
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Start(Voice voice) => requests.Enqueue(() => voices.Add(voice));

    bool TryMix(Voice voice, Span<float> output)
    {
        var decibels = GetFloat(voice.VolumeParameter);
        var gain = decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
        try
        {
            return voice.MixInto(output, scratch.AsSpan(0, output.Length), gain);
        }
        catch (Exception error)
        {
            // The decoder throws all sorts at damaged data, and nothing may escape into the sound driver.
            DecodingFailed?.Invoke(error);
            return false;
        }
    }
}
