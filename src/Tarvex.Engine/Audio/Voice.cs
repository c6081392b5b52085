using NVorbis;

namespace Tarvex.Engine;

/// <summary>One sounding of a clip: the game's thread sets the controls, and the sound thread reads the samples.</summary>
sealed class Voice(AudioClip clip, string volumeParameter) : IDisposable
{
    public volatile float Volume;
    public volatile bool Loop, Paused, Stopped;

    // Setting up a decoder takes long enough to make a frame or the other voices stutter.
    readonly Task<VorbisReader> decoder = Task.Run(clip.OpenDecoder);
    float? gain;

    public string VolumeParameter => volumeParameter;

    /// <summary>Adds the next samples to <paramref name="output"/>, and returns whether more will follow.</summary>
    public bool MixInto(Span<float> output, Span<float> scratch, float groupGain)
    {
        if (!decoder.IsCompleted)
            return true;

        var stopped = Stopped;
        var silenced = stopped || Paused;
        var target = silenced ? 0 : Volume * groupGain;
        var from = gain ?? target;
        gain = target;
        if (silenced && from == 0)
            return !stopped;

        // The gain glides across the block, because a step in it would be heard as a click.
        var count = Decode(decoder.GetAwaiter().GetResult(), scratch);
        var slope = (target - from) / output.Length;
        for (var i = 0; i < count; i++)
            output[i] += scratch[i] * (from + slope * i);
        return count == output.Length && !stopped;
    }

    public void Dispose()
    {
        if (decoder.IsCompletedSuccessfully)
            decoder.Result.Dispose();
    }

    int Decode(VorbisReader reader, Span<float> samples)
    {
        var filled = reader.ReadSamples(samples);
        while (filled < samples.Length && Loop)
        {
            reader.SamplePosition = 0;
            var count = reader.ReadSamples(samples[filled..]);
            if (count == 0)
                break;
            filled += count;
        }
        return filled;
    }
}
