/*
 * Checks sources, clips and the mixer without a sound device. Play builds a source on the shared
 * mixer, and the test then pulls blocks of samples with MixBlock or lets the stage's steps pass. A
 * source's playing time follows the steps, while decoded sound arrives in its own time, so tests
 * that listen poll until it is there.
 */
using NVorbis;

namespace Tarvex.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    const string Parameter = "Effects";
    const int Block = 1000;

    /// <summary>Lasts 0.7 s.</summary>
    static readonly byte[] Chime = Shipped("Effects/BoxOk");

    readonly StageDriver stage = new();
    readonly AudioMixer mixer = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_source_keeps_time_by_the_steps_through_pauses_and_loops()
    {
        var source = Play(Chime);
        // Half a second of the 0.7 s is played, and the 5 s of pause must not count, so 0.2 s
        // remain.
        stage.Run(0.5f);
        source.Pause();
        stage.Run(5);
        Assert.False(source.IsPlaying);
        source.Play();
        AssertPlaysFor(0.2f, source);

        source.Loop = true;
        Assert.False(source.IsPlaying);
        source.Play();
        // Ten rounds of 0.7 s take 7 s, so the source is 0.3 s into the eleventh when looping
        // ends, with 0.4 s to go.
        stage.Run(7.3f);
        source.Loop = false;
        AssertPlaysFor(0.4f, source);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(6000)]
    public void A_file_that_is_cut_short_does_not_play_and_is_logged(int bytesLeft)
    {
        Assert.False(Play(Chime[..bytesLeft]).IsPlaying);
        Assert.Contains("cannot play", Assert.Single(stage.Log.Lines));
    }

    [Theory]
    [InlineData("Effects/BoxOk")]
    [InlineData("Music/Victory")]
    public void A_loop_repeats_sample_for_sample_at_its_volumes(string name)
    {
        var file = Shipped(name);
        using var reader = new VorbisReader(new MemoryStream(file));
        // TotalSamples counts for one channel, while the buffer holds the channels interleaved.
        var once = new float[reader.TotalSamples * AudioMixer.Channels];
        Assert.Equal(once.Length, reader.ReadSamples(once));

        mixer.HasListener = true;
        // In decibels: -20 is a factor of 0.1, which with the source's volume of 0.5 gives the
        // 0.05 expected below.
        mixer.SetFloat(Parameter, -20);
        var source = Play(file, loop: true);
        source.Volume = 0.5f;

        // Two rounds and a block more take the comparison over the loop's seam twice.
        var heard = Listen(2 * once.Length + Block);
        Assert.DoesNotContain(Enumerable.Range(0, heard.Count), i => Math.Abs(once[i % once.Length] * 0.05f - heard[i]) > 1e-6f);
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("pause")]
    [InlineData("stop")]
    [InlineData("stop all")]
    public void Silence_follows_within_a_block(string how)
    {
        mixer.HasListener = true;
        var source = Play(Chime, loop: true);
        Listen(Block);

        Action silence = how switch
        {
            "mute" => () => mixer.SetFloat(Parameter, AudioMixer.Silence),
            "pause" => source.Pause,
            "stop" => source.Stop,
            _ => mixer.StopAll,
        };
        silence();

        // The first block must still sound, so the silence is not yet complete there; the one
        // after has to be all zeros.
        Assert.Contains(MixBlock(), sample => sample != 0);
        Assert.All(MixBlock(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Damage_that_only_decoding_finds_is_reported_and_does_not_reach_the_sound_device()
    {
        var damaged = Chime.ToArray();
        // The first 200 bytes stay whole, so that the fault lies further in than the start of the
        // file.
        Array.Clear(damaged, 200, 2000);
        int failures = 0;
        mixer.HasListener = true;
        mixer.DecodingFailed += _ => failures++;

        Play(damaged);

        // Decoding goes on beside the test, so blocks are mixed until the failure has been
        // counted. One that carries sound, or a second report, keeps the condition from holding.
        Assert.True(SpinWait.SpinUntil(() => MixBlock().All(sample => sample == 0) && failures == 1, TimeSpan.FromSeconds(30)));
    }

    static byte[] Shipped(string name) => File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, $"content/Audio/{name}.ogg"));

    AudioSource Play(byte[] file, bool loop = false)
    {
        var clip = new AudioClip("test", () => new MemoryStream(file));
        var source = new AudioSource(mixer, Parameter) { Clip = clip, Loop = loop };
        source.Play();
        return source;
    }

    void AssertPlaysFor(float seconds, AudioSource source)
    {
        // Measured in frames from here, so it gives what is left of the clip and not its whole
        // length.
        long start = stage.Scene.Frame;
        stage.RunUntil(() => !source.IsPlaying);
        Assert.Equal(seconds, (stage.Scene.Frame - start) * Scene.DeltaTime, tolerance: 0.001f);
    }

    /// <summary>At least so many samples, from the block in which the decoder became ready.</summary>
    List<float> Listen(int samples)
    {
        // Silent blocks from before the decoder was ready are dropped and the first that sounds is
        // kept, so the list begins with the clip's first sample.
        float[] first = [];
        Assert.True(SpinWait.SpinUntil(() => (first = MixBlock()).Any(sample => sample != 0), TimeSpan.FromSeconds(30)));
        List<float> heard = [.. first];
        while (heard.Count < samples)
            heard.AddRange(MixBlock());
        return heard;
    }

    float[] MixBlock()
    {
        var block = new float[Block];
        mixer.Mix(block);
        return block;
    }
}
