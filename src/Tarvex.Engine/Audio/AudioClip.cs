using NVorbis;

namespace Tarvex.Engine;

/// <summary>An Ogg Vorbis file in the mixer's format, decoded only while it is heard.</summary>
public sealed class AudioClip(string name, Func<Stream> open)
{
    float? length;

    public string Name => name;

    /// <summary>In seconds; 0 when the file is missing, damaged or in another format, and so cannot play.</summary>
    public float Length => length ??= ReadLength();

    internal VorbisReader OpenDecoder() => new(open(), closeOnDispose: true);

    float ReadLength()
    {
        try
        {
            using var file = open();
            var header = OggHeader.Read(file);
            return header is { Channels: AudioMixer.Channels, SampleRate: AudioMixer.SampleRate, Frames: > 0 }
                ? (float)header.Frames / header.SampleRate
                : throw new IOException($"The sound is not stereo at {AudioMixer.SampleRate} Hz.");
        }
        catch (IOException error)
        {
            Log.Warning($"The clip {name} cannot play", error);
            return 0;
        }
    }
}
