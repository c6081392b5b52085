/*
 * Checks what the client makes of the operators' version, maintenance and season value, and how it
 * probes the network. Tests change values through online.Operator, or hold, fail and release the
 * probe through online.Faults, then run frames until the client reacts. The watcher tests clear
 * the call log after joining, because the start-up probes too.
 */
using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game.Tests;

public sealed class ConnectionTests : IDisposable
{
    const string Probe = "Network.ProbeAsync";

    readonly OnlineWorld online = new();

    static Internet Watch => Internet.instance;

    public void Dispose() => online.Dispose();

    [Fact]
    public void Maintenance_version_and_season_switch_live_and_nonsense_changes_nothing()
    {
        var game = online.Join();
        var (database, ladder) = (FBData.instance, MultiPlay.instance);
        online.RunUntil(() => database.recentVersionCheck == LoginDec.FBDataComplete);

        // The fields are version, maintenance, its end time, and season with split: "202703" gives
        // season 2027 and split 03.
        online.Operator.Set(DbPath.MultiCheck, "1.25,True,18:00,202703");
        online.RunUntil(() => ladder.multiCheck);
        // This text is handed straight to the handler, so the assertion below sees its effect
        // without waiting; the values of the valid text must still stand.
        database.HandleMultiCheckValueChanged(DbSnapshot.Of("MultiCheck", "soon,perhaps"));
        Assert.Equal((LoginDec.Complete, true, "18:00", "2027", "03"),
            (database.recentVersionCheck, ladder.multiCheck, ladder.multiCheckTimeStr, ladder.serverSeason, ladder.serverSpilt));

        // "2028" has no split digits, so the season changes and the split stays at 03.
        online.Operator.Set(DbPath.MultiCheck, "1.00,False,,2028");
        online.RunUntil(() => !ladder.multiCheck);
        Assert.Equal((LoginDec.FBDataComplete, "2028", "03"),
            (database.recentVersionCheck, ladder.serverSeason, ladder.serverSpilt));

        // The fault names call and path, so other reads go through. It strikes once: the first
        // check ends in Error, the second succeeds.
        online.Faults.Fail($"Database.ReadAsync {DbPath.MultiCheck}", times: 1);
        foreach (var outcome in new[] { LoginDec.Error, LoginDec.FBDataComplete })
        {
            database.CheckVersion();
            game.RunUntil(() => database.recentVersionCheck != LoginDec.Loging);
            Assert.Equal(outcome, database.recentVersionCheck);
        }
    }

    [Fact]
    public void A_probe_that_hangs_holds_up_no_frame_and_the_start_up_waits_for_it()
    {
        var game = online.Add(GameDriver.WithCareer(), "player");
        online.Faults.Hold(Probe);
        online.Launch(game).LeaveTitle();
        Assert.Equal(LoginDec.Idle, GoogleLogin.instance.loging);

        online.Faults.Release(Probe);
        game.RunUntil(() => GoogleLogin.instance.loging == LoginDec.FBDataComplete);
    }

    [Fact]
    public void The_match_watcher_probes_only_without_a_network_and_fires_once()
    {
        var game = online.Join();
        online.Faults.Calls.Clear();
        Watch.Ingameinternet();
        game.Run(5);
        Assert.Equal((true, 0), (Watch.checkInternet, online.Faults.Count(Probe)));

        online.LinkOf(game).Cut();
        game.RunUntil(() => !Watch.checkInternet);
        game.Run(1);
        // The extra second after the loss shows that the watcher has stopped; one that went on
        // would have probed again.
        Assert.Equal(1, online.Faults.Count(Probe));
    }

    [Fact]
    public void The_reconnection_watcher_pauses_between_its_tries()
    {
        var game = online.Join();
        online.Faults.Calls.Clear();
        online.Faults.Fail(Probe);
        Watch.MultiUIinternetOn();
        game.Run(5);
        // Without a pause, five seconds of frames would give far more than three failed tries.
        Assert.Equal(3, online.Faults.Count(Probe));

        online.Faults.Release(Probe);
        game.Run(10);
        // The first try that succeeds ends the watch, so ten more seconds add one probe to the
        // three.
        Assert.Equal(4, online.Faults.Count(Probe));
    }
}
