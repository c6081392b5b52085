/*
 * Checks a rival's stored team end to end: download, rebuilding, the verdict on it, and the ban
 * that an impossible team brings its owner. The constructor signs in, adds the rival and picks a
 * real card, so that a test need only overwrite one stored field through Store and judge a fresh
 * MultiTeam through Check. Results come back both on the team object and in the store, where the
 * ban record and the rank are read. The last test needs no download and only turns ban records
 * into text.
 */
using Tarvex.Backend;

namespace Tarvex.Game.Tests;

public sealed class StoredTeamTests : LadderTest
{
    const string Rival = "rival", Jungle = "junglePlayerIDTrait";

    readonly Player card;

    public StoredTeamTests()
    {
        Join();
        AddRival(Rival, 50);
        // The card's ID makes a stored value name a real card, and its lanePower is the baseline
        // for the added points.
        card = game.Data.FindCard(game.Data.playerTeam.junglePlayer.playerID)!;
    }

    [Fact]
    public void A_stored_team_is_rebuilt_with_its_points_class_and_tactics_and_downloaded_once()
    {
        Store(Jungle, $"{card.playerID}051010092");
        Store(RecordKey.ManagerSet, "211302102");
        var team = new MultiTeam { multiID = Rival };

        Assert.True(Check(team));
        Assert.Equal((30, 3, "211302102"), (team.junglePlayer.level, team.junglePlayer.playerClass, team.managerSet));
        Assert.True(team.junglePlayer.lanePower > card.lanePower + 10);
        Assert.Equal(team.Starters.Sum(starter => starter.lanePower), team.laneValue);
        Assert.Equal((4, 2, false), (team.match, team.leagueWin, team.benUser));
        // Succeeded is read without running the online loop, so the second check has to finish at
        // once from what the team already holds.
        Assert.True(Database.CheckTeam(team).Succeeded);
    }

    [Theory]
    [InlineData(Jungle, "99999000000000", BenValueType.NotData)]
    [InlineData(Jungle, "{0}101010100", BenValueType.ErrorData)]
    [InlineData(Jungle, "{0}00-100000", BenValueType.ErrorData)]
    [InlineData(RecordKey.ManagerSet, "999999999", BenValueType.ErrorData)]
    public void An_impossible_team_always_fails_and_its_owner_is_banned(string key, string value, BenValueType kind)
    {
        // Attribute arguments must be constants, so {0} stands in for a card ID known only at run
        // time.
        Store(key, value.Replace("{0}", $"{card.playerID}"));
        var team = new MultiTeam { multiID = Rival };

        Assert.False(Check(team));
        // A repeated check on the same object must not pass just because the team has already been
        // loaded.
        Assert.False(Check(team));
        Assert.True(team is { benUser: true, errorUser: true });
        Assert.Equal(kind, BanRecord.FaultOf(Stored(DbPath.BanOf(Rival)).Text)?.Kind);
        Assert.False(Stored(DbPath.RankOf(Rival)).Exists);
    }

    [Fact]
    public void A_banned_owners_sound_team_is_marked_and_unranked()
    {
        // This text lacks the comma-separated form of an automatic ban, and the check must leave
        // it as it stands.
        online.Operator.Set(DbPath.BanOf(Rival), "by hand");
        Restart();
        var team = new MultiTeam { multiID = Rival };

        Assert.True(Check(team));
        Assert.True(team is { benUser: true, errorUser: false });
        Assert.Equal(("by hand", false), (Stored(DbPath.BanOf(Rival)).Text, Stored(DbPath.RankOf(Rival)).Exists));
    }

    [Fact]
    public void Overlapping_checks_each_get_their_own_result()
    {
        string slowRead = $"Database.ReadAsync {DbPath.User(Rival)}";
        var named = new MultiTeam { multiID = Rival };
        // Holding only the rival's read lets the check of "nobody" start later and finish first.
        online.Faults.Hold(slowRead);
        var slow = Database.CheckTeam(new MultiTeam { multiID = Rival });
        var name = Database.LoadTeamName(named);
        Assert.False(Check(new MultiTeam { multiID = "nobody" }));
        Assert.False(slow.IsDone);

        online.Faults.Release(slowRead);
        online.RunUntil(() => slow.IsDone && name.IsDone);
        Assert.Equal((true, true, "Team rival"), (slow.Succeeded, name.Succeeded, named.teamName));
        // The shared field still says Error although the slow check succeeded, so a caller must
        // use the result of its own call.
        Assert.Equal(GoogleLogin.LoginDec.Error, Database.checkTeamData);
    }

    /// <summary>
    /// A record with no fault in it, such as "250", or with an unreadable card, such as "x", gives
    /// an empty reason.
    /// </summary>
    [Fact]
    public void A_ban_record_gives_its_reason_if_it_has_one()
    {
        var script = Tutorial.instance.scriptList;
        string position = ManagerUI.instance.managerScripts[ManagerText.GuideOptions][ManagerText.FirstPosition + 1];
        (string Record, string Reason)[] cases =
        [
            ("0,Error,NotData,MidPlayer,,2026-03-01", script[Script.BanMissingData]),
            ("0,Error,ErrorData,ManagerSet,,2026-03-01", script[Script.BanInvalidData]),
            ($"0,Error,ErrorData,JunglePlayer,{card.playerID}999999999,2026-03-01",
                $"{position} {card.type} {card.playerName}{script[Script.BanInvalidData]}"),
            ("0,Error,ErrorData,JunglePlayer,x,2026-03-01", ""),
            ("250", ""),
        ];
        Assert.All(cases, entry => Assert.Equal(entry.Reason, Database.RetrunBenTypeToString(entry.Record)));
    }

    void Store(string key, string value) => online.Operator.Set(FieldOf(Rival, key), value);

    bool Check(MultiTeam team)
    {
        var check = Database.CheckTeam(team);
        online.RunUntil(() => check.IsDone);
        return check.Succeeded;
    }
}
