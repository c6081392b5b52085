/*
 * Checks how saves travel to the cloud when a write is slow, fails or is cut short by a quit, and
 * how the banner reports it. The constructor joins a player and clears the call log, so a test
 * counts its own writes. Tests steer the write through online.Faults, then compare the banner with
 * the gold decoded from the server's copy.
 */
namespace Tarvex.Game.Tests;

public sealed class CloudSaveTests : IDisposable
{
    const string CloudWrite = "CloudSaves.WriteAsync";

    readonly OnlineWorld online = new();
    readonly GameDriver game;

    public CloudSaveTests()
    {
        game = online.Join();
        // The wait comes before the clearing, so that a write the banner still shows after joining
        // is not counted as a test's own.
        game.RunUntil(() => !CloudUI.instance.cloudObj.Active);
        online.Faults.Calls.Clear();
    }

    int GoldInCloud => SaveData.Decode(online.Server.Server.CloudSaveOf(GoogleLogin.instance.uid)!)!.Gold;

    public void Dispose() => online.Dispose();

    [Fact]
    public void The_latest_save_made_during_a_write_follows_it()
    {
        online.Faults.Hold(CloudWrite);
        SaveWithGold(1, 2, 3);
        game.Run(0.2f);
        Assert.True(game.Shows("Cloud Saving"));
        game.Photograph("cloud-saving");

        online.Faults.Release(CloudWrite);
        game.RunUntil(() => game.Shows("done"));
        // The held write carries 1. Saves 2 and 3 come while it runs and the later one replaces
        // the earlier, so two writes leave 3 in the cloud.
        Assert.Equal((3, 2), (GoldInCloud, online.Faults.Count(CloudWrite)));
        game.RunUntil(() => !game.Shows("done"), seconds: 0.6f);
    }

    [Fact]
    public void A_failed_write_shows_its_status_and_the_next_save_tries_again()
    {
        online.Faults.Fail(CloudWrite, times: 1);
        SaveWithGold(1);
        game.RunUntil(() => game.Shows("TimeoutError"));

        SaveWithGold(2);
        game.RunUntil(() => game.Shows("done"));
        Assert.Equal(2, GoldInCloud);
    }

    [Fact]
    public void The_banner_leaves_a_two_line_team_name_in_the_clear()
    {
        game.Data.playerTeam.teamName = "WWWWWWWWWW WWWWW";
        UPUI.instance.teamNameUpdate();
        online.Faults.Hold(CloudWrite);
        SaveWithGold(1);
        game.Run(0.2f);

        Assert.True(game.Shows("Cloud Saving"));
        game.Photograph("cloud-saving.two-lines");
        Assert.True(CloudUI.instance.cloudObj.Bounds.Bottom <= UPUI.instance.teamName.Bounds.Top,
            $"The banner reaches {CloudUI.instance.cloudObj.Bounds.Bottom}, the name starts at {UPUI.instance.teamName.Bounds.Top}");
        online.Faults.Release(CloudWrite);
    }

    [Fact]
    public void A_quit_during_a_write_brings_up_no_chooser_at_the_next_start()
    {
        SaveWithGold(1);
        // The clock and the gold move on with no frame run since the save, so the quit has a newer
        // state to store than the write of 1.
        TimeServer.instance.nowServerDateTime += TimeSpan.FromMinutes(5);
        game.Data.Gold = 2;
        Options.instance.AppExit();

        online.Restart(game);
        Assert.Equal((2, 2), (game.Data.Gold, GoldInCloud));
    }

    void SaveWithGold(params int[] amounts)
    {
        foreach (int gold in amounts)
        {
            game.Data.Gold = gold;
            game.Data.SaveGame();
        }
    }
}
