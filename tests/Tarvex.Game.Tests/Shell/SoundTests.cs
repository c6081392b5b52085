/*
 * Checks music and sound effects by running simulated time forward and reading what is playing.
 * The constructor registers a platform in the stage's scene before it creates the music and
 * effects objects, which take no arguments. Tests make a request, advance the stage by some
 * seconds and compare clip, volume and playlist state. xUnit builds a new instance for each test
 * case, so no sound carries over between them. The switch test needs options and a mixer, so it
 * starts a full game of its own.
 */
using static Tarvex.Game.AudioBGM;
using static Tarvex.Game.EffectAudio;

namespace Tarvex.Game.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// The order matters: tests step through it with a modulo and remove tracks from its front.
    /// </summary>
    static readonly string[] Playlist = ["Music/FirstDay", "Music/NightBus", "Music/TransferWindow", "Music/ReplayRoom"];

    readonly StageDriver stage = new();
    readonly TestContent content = new();
    readonly AudioBGM music;
    readonly EffectAudio effects;

    public SoundTests()
    {
        stage.Scene.Register(new GamePlatform
        {
            Content = content,
            Data = new MemoryFolder(),
            App = stage.Application,
            Clipboard = stage.Application,
            Clock = new TestClock(),
            SystemLanguage = GameDriver.English,
        });
        (music, effects) = (new AudioBGM(), new EffectAudio());
    }

    /// <summary>
    /// Silence reads as null, so a test can expect it like any other value.
    /// </summary>
    string? Playing => music.audioSource.IsPlaying ? music.audioSource.Clip!.Name : null;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Every_slot_has_a_clip_of_a_fitting_length()
    {
        // OfType passes over null slots, so an unfilled music slot is allowed here, while a null
        // effect slot would fail on its length.
        Assert.All(music.audioClips.OfType<AudioClip>(), clip => Assert.InRange(clip.Length, 30, 120));
        Assert.All(effects.audioClips, clip => Assert.InRange(clip.Length, 0.1f, 5));
    }

    [Fact]
    public void A_request_fades_the_old_piece_out_and_then_loops_the_new_one()
    {
        music.PlayBGM(BGMList.Title);
        music.PlayBGM(BGMList.Ingame);
        stage.Run(music.fadeTime / 2);
        Assert.Equal("Music/Title", Playing);
        Assert.Equal(0.5f, music.audioSource.Volume, tolerance: 0.02f);

        stage.Run(music.fadeTime / 2);
        Assert.Equal(("Music/Match", 1), (Playing, music.audioSource.Volume));
        // Music clips last at most 120 seconds, so after 200 the piece must have started again.
        stage.Run(200);
        Assert.Equal("Music/Match", Playing);
    }

    [Theory]
    [InlineData(null, BGMList.Victory)]
    [InlineData(BGMList.Ingame, BGMList.Victory)]
    [InlineData(BGMList.Main, BGMList.Lose)]
    [InlineData(BGMList.Ingame, BGMList.Title)]
    public void An_older_fade_or_playlist_never_touches_the_newer_piece(BGMList? older, BGMList newer)
    {
        if (older is { } request)
        {
            // Something must already be playing for the older request to begin a fade. The newer
            // request then arrives halfway through it.
            music.PlayBGM(BGMList.Title);
            music.PlayBGM(request);
            stage.Run(music.fadeTime / 2);
        }

        music.PlayBGM(newer);
        stage.Run(200);

        Assert.Equal(($"Music/{newer}", 1, false), (Playing, music.audioSource.Volume, music.loopMain));
    }

    [Fact]
    public void The_playlist_goes_round_in_order_however_often_it_is_asked_for_and_ignores_the_title()
    {
        music.PlayBGM(BGMList.Main);
        music.PlayBGM(BGMList.Main);
        stage.Run(music.fadeTime);
        music.PlayBGM(BGMList.Title);

        // The starting track is not fixed, so it is read from the player. A start at index 2
        // expects 2, 3, 0, 1, 2.
        int first = Array.IndexOf(Playlist, Playing);
        for (int track = first; track <= first + Playlist.Length; track++)
        {
            Assert.Equal(Playlist[track % Playlist.Length], Playing);
            // The extra tenth of a second carries the run just past the end of the clip and into
            // the next track.
            stage.Run(music.audioSource.Clip!.Length + 0.1f);
        }
    }

    [Fact]
    public void The_playlist_may_start_anywhere()
    {
        // The query is lazy, so the requests are made while the assertion below enumerates it.
        // Enumerating it a second time would ask 40 times more.
        var starts = Enumerable.Range(0, 40).Select(_ =>
        {
            music.PlayBGM(BGMList.Main);
            stage.Run(music.fadeTime);
            return Playing;
        });

        Assert.Equal(Playlist.Order(), starts.Distinct().Order());
    }

    [Theory]
    [InlineData(3, "Music/ReplayRoom")]
    [InlineData(4, null)]
    public void The_playlist_skips_missing_tracks_and_gives_up_when_all_are(int missing, string? expected)
    {
        // Removing three leaves the last track, which must still be playing after 200 seconds.
        // Removing four leaves silence and switches the playlist off.
        foreach (string track in Playlist[..missing])
            content.Replaced[$"Audio/{track}.ogg"] = null;

        music.PlayBGM(BGMList.Main);
        stage.Run(200);

        Assert.Equal((expected, expected != null), (Playing, music.loopMain));
    }

    [Fact]
    public void Effects_overlap_and_each_ends_in_its_own_time()
    {
        // The sounds start at 0 and 0.5 seconds. One is left at 1.2 and none at 1.7, which holds
        // for a clip between 0.7 and 1.2 seconds long.
        effects.PlayEffect(EffctList.Notification);
        stage.Run(0.5f);
        effects.PlayEffect(EffctList.Notification);
        Assert.Equal(2, effects.Sounding.Count);

        stage.Run(0.7f);
        Assert.Single(effects.Sounding);
        stage.Run(0.5f);
        Assert.Empty(effects.Sounding);
    }

    [Theory]
    [InlineData(true, false, 0, -80)]
    [InlineData(false, true, -80, 0)]
    public void Each_switch_sets_its_own_volume(bool musicOn, bool effectsOn, float musicDecibels, float effectDecibels)
    {
        using var game = new GameDriver();
        var (options, mixer) = (game.Scene.Get<Options>(), game.Platform.Mixer);

        // Both switches go on first, so the assignment below turns exactly one of them off.
        options.BGMToggleUI.IsOn = options.EffecrToggleUI.IsOn = true;
        (options.BGMToggleUI.IsOn, options.EffecrToggleUI.IsOn) = (musicOn, effectsOn);

        Assert.Equal((musicDecibels, effectDecibels), (mixer.GetFloat("BGMVolum"), mixer.GetFloat("EffectVolum")));
    }
}
