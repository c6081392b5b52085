using NVorbis;

namespace Tarvex.Game.Tests;

public partial class ShippedContentTests
{
    const double MusicLoudness = -20, EffectLoudness = -21;
    const double LoudnessTolerance = 1, EffectLoudnessTolerance = 3;

    /// <summary>Decibels below full scale that a peak keeps clear of, so that no decoder or mix can clip it.</summary>
    const double Headroom = -1;

    const long MusicBudget = 8 << 20;

    static readonly string AudioFolder = Path.Combine(AppContext.BaseDirectory, "content", "Audio");

    /// <summary>Each piece is heard at the level of the others, nothing clips, and a loop's seam is no steeper than the
    /// sound around it, which is what a click would be.</summary>
    [Fact]
    public void SoundsAreEvenUnclippedAndLoopWithoutAClick()
    {
        List<string> faults = [];
        foreach (string path in Directory.GetFiles(AudioFolder, "*.ogg", SearchOption.AllDirectories).Order())
        {
            string name = Path.GetRelativePath(AudioFolder, path);
            bool music = name.StartsWith("Music", StringComparison.Ordinal);
            var (loudness, peak, seam, aroundSeam) = Measure(path);

            var (expected, tolerance) = music ? (MusicLoudness, LoudnessTolerance) : (EffectLoudness, EffectLoudnessTolerance);
            if (Math.Abs(loudness - expected) > tolerance)
                faults.Add($"{name} is at {loudness:0.0} dB");
            if (peak > Headroom)
                faults.Add($"{name} peaks at {peak:0.0} dB");
            if (music && seam > aroundSeam)
                faults.Add($"{name} steps {seam:0.000} at its seam, beside at most {aroundSeam:0.000}");
        }

        long musicSize = Directory.GetFiles(Path.Combine(AudioFolder, "Music")).Sum(file => new FileInfo(file).Length);
        if (musicSize > MusicBudget)
            faults.Add($"the music takes {musicSize >> 20} MB");
        Assert.Empty(faults);
    }

    /// <summary>The mean level and the peak in decibels, and the largest step between neighbouring samples across the loop's
    /// seam and within 10 ms on either side of it.</summary>
    static (double Loudness, double Peak, float Seam, float AroundSeam) Measure(string path)
    {
        using var reader = new VorbisReader(path);
        int channels = reader.Channels;
        var samples = new float[reader.TotalSamples * channels];
        int count = reader.ReadSamples(samples, 0, samples.Length);

        double energy = 0;
        float peak = 0;
        foreach (float sample in samples.AsSpan(0, count))
        {
            energy += sample * sample;
            peak = Math.Max(peak, Math.Abs(sample));
        }

        float seam = 0, around = 0;
        for (int channel = 0; channel < channels; channel++)
            seam = Math.Max(seam, Math.Abs(samples[channel] - samples[count - channels + channel]));
        int window = reader.SampleRate / 100 * channels;
        foreach (int i in Enumerable.Range(channels, window).Concat(Enumerable.Range(count - window, window)))
            around = Math.Max(around, Math.Abs(samples[i] - samples[i - channels]));

        return (10 * Math.Log10(energy / count), 20 * Math.Log10(peak), seam, around);
    }
}
