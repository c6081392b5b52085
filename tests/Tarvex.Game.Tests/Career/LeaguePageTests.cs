/*
 * Checks the league hub's pages against the season's data: schedule, standings, match preview,
 * playoff bracket, prizes and settings, and also the screen on which a team is founded. Tests
 * bring a career to some point by playing games or a whole competition, open a page through its
 * tab, and compare the cells' texts with the model. Unseeded builds an empty bracket for layout
 * checks, and StartLeague switches the league through the settings page.
 */
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class LeaguePageTests
{
    /// <summary>
    /// Looked up on each use, so it gives the current hub even after a restart has replaced the old
    /// one.
    /// </summary>
    static LeagueUI Hub => LeagueUI.instance;

    [Fact]
    public void TheScheduleAndTheStandingsFollowTheGamesPlayed()
    {
        using var game = GameDriver.WithCareer();
        game.PlayGames(2, win: true);
        game.PlayGame(win: false);
        // Index 4 is the fifth round, still to be played, so the bye shows up in the schedule
        // without touching the three results.
        game.Data.playerTeamVsList[4].secondTeam = new MultiTeam(LeagueData.NewByeTeam());

        game.Tap(Hub.scheduleTab);
        var rounds = Hub.scheduleList.Cells;
        Assert.Equal(["W", "W", "L", "-"], rounds.Take(4).Select(row => row.reslutText.Text));
        Assert.Equal("4R", rounds.Single(row => row.currentRound.Active).roundText.Text);
        Assert.Equal(("Bye", "-"), (rounds[4].teamName.Text, rounds[4].totalValue.Text));

        game.Tap(Hub.rankTab);
        var ours = Hub.rankList.Cells.Single(row => row.myTeam.Active);
        Assert.Equal(("Night Owls", "2", "1"), (ours.teamText.Text, ours.winText.Text, ours.lossText.Text));

        game.Tap(Hub.leagueScheduleBtn);
        // Three games are played, so the preview must name the opponent of the fourth round. Its
        // rank must agree with the standings, and series marks stay hidden outside the playoffs.
        Assert.Equal(rounds[3].teamName.Text, Hub.preview.theirTeam.powers.teamName.Text);
        Assert.Equal(ours.rankText.Text, Hub.preview.ourTeam.standing.teamRank.Text);
        Assert.False(Hub.preview.seriesMarks.Active);
    }

    [Fact]
    public void PagesFilledAheadWhileTheHubStandsStillLeaveTheSeasonsTableAlone()
    {
        // The preview reads the season's table, which only opening the standings ranks anew.
        using var game = GameDriver.WithCareer();
        game.PlayGames(2, win: true);
        game.Render().Dispose();
        Hub.ShowPreview();
        // Holds the table object itself: ranking anew would replace it, and the identity check
        // after a second of idling would fail.
        var table = game.Season.rankList;
        game.Run(1);
        Assert.Same(table, game.Season.rankList);
        // Cells are present although neither page was opened, so the idle second did fill them.
        Assert.NotEmpty(Hub.rankList.Cells);
        Assert.NotEmpty(Hub.scheduleList.Cells);

        game.Tap(Hub.rankTab);
        var ours = Hub.rankList.Cells.Single(row => row.myTeam.Active);
        Assert.Equal(("2", "0"), (ours.winText.Text, ours.lossText.Text));
    }

    /// <summary>
    /// In KR the user holds the second slot of the series and in EU the first, so both sides of the
    /// display are covered.
    /// </summary>
    [Theory]
    [InlineData("KR", false)]
    [InlineData("EU", true)]
    public void ASeriesIsShownFromTheUsersSideWhicheverSlotItHolds(string league, bool userIsFirst)
    {
        using var game = GameDriver.WithCareer();
        StartLeague(game, league);
        game.ReachPlayoffs();
        game.PlayGame(win: true);
        game.PlayGame(win: false);
        var bracket = game.Season.LeagueInPlay.playOffs;
        var series = bracket.OpenUserSeries!;
        Assert.Equal(userIsFirst, series.firstTeam.teamID == Team.UserID);

        Hub.ShowPreview();
        Assert.True(Hub.preview.seriesMarks.Active);
        // One win, one loss and three games open, in the order seen by the user, even where the
        // user is the second team.
        Assert.Equal("W L ㅡ ㅡ ㅡ", Hub.preview.seriesMarks.Text);

        game.Tap(Hub.playoffsTab);
        // The bracket's cells follow the order of vsList, so an index in one finds its counterpart
        // in the other.
        int place = bracket.vsList.IndexOf(series);
        Assert.Same(Hub.bracket.Cells.ElementAt(place), Assert.Single(Hub.bracket.Cells, cell => cell.nextMark.Active));

        // From one game each, the user wins two more in KR and loses two in EU. The second slot
        // therefore wins 3 to 1 in both cases, and one expected score serves both.
        game.PlayGames(2, win: !userIsFirst);
        Hub.ShowPlayoffs();
        var rows = Hub.bracket.Cells.ElementAt(place).playoffSlots;
        Assert.Equal(["1", "3"], rows.Select(row => row.num.Text));

        // The user's row stays amber even when beaten.
        SKColor[] colors = userIsFirst ? [Theme.Action, SKColors.White] : [new(144, 144, 144), Theme.Action];
        // A beaten opponent is grey and a winning one white.
        Assert.Equal(colors, rows.Select(row => ((Surface)row.Background!).Color));
    }

    /// <summary>A bracket of the format, before any team is placed in it. The weekend crush bracket belongs to no league,
    /// and is made as the online page makes it.</summary>
    internal static Tournament Unseeded(string format)
    {
        var league = new League { leagueName = format };
        // The league's name selects the format, so it has to be set before this call. An unknown
        // name leaves a bracket without any series.
        league.NoneMakePlayoff();
        if (format == "Crush")
            league.playOffs.MakeMultiTournament();
        return league.playOffs;
    }

    [Theory]
    [InlineData("KR", "A1 A2 B1 B2 Final")]
    [InlineData("CN", "A1 A2 B1 B2 C1 C2 Final")]
    [InlineData("EU", "A1 A2 W1 B1 X1 Y1 Z1 Final")]
    [InlineData("NA", "A1 A2 X1 X2 B1 Y1 Z1 Final")]
    [InlineData("Worlds", "A1 A2 A3 A4 B1 B2 Final")]
    [InlineData("befoKR", "A1 B1 C1 Final")]
    [InlineData("Crush", "A1 A2 B1 X1 Y1 Final")]
    [InlineData("Unknown", "")]
    public void EveryFormatIsLaidOutWithTheCodesThatItsOpenSlotsUseAndNoCellOnAnother(string format, string codes)
    {
        using var game = GameDriver.WithCareer();
        game.Tap(Hub.playoffsTab);
        Hub.bracket.Show(Unseeded(format));
        game.Photograph($"bracket-format-{format}");

        var boxes = Hub.bracket.Cells.Select(cell => cell.Bounds).ToList();
        Assert.Equal(codes, string.Join(' ', Hub.bracket.Cells.Select(cell => cell.codeText.Text)));
        // A box intersects itself, so a single match means that it touches no other.
        Assert.All(boxes, box => Assert.Single(boxes, box.IntersectsWith));
        Assert.All(boxes, box => Assert.True(Hub.bracket.Bounds.Contains(box)));
        // A slot still waiting for a team must show where that team will come from, not the
        // placeholder name.
        Assert.DoesNotContain(Hub.bracket.Cells.SelectMany(cell => cell.playoffSlots), row => row.teamName.Text == Team.NoName);
    }

    [Theory]
    [InlineData(GameDriver.English, "Group #1|Group #2", "B1 Winner|B2 Winner", "B1 Winner")]
    [InlineData(GameDriver.Korean, "조 1위|조 2위", "B1 승자|B2 승자", "B1 승자")]
    public void AnOpenSlotTellsInThePlayersLanguageWhoWillFillIt(string language, string opening, string final, string awaited)
    {
        using var game = GameDriver.WithCareer(language: language);
        var worlds = new League { leagueName = League.WorldsName };
        worlds.NoneMakePlayoff();

        game.Tap(Hub.playoffsTab);
        Hub.bracket.Show(worlds.playOffs);

        string Names(PlayoffVSSlot cell) => string.Join('|', cell.playoffSlots.Select(row => row.teamName.Text));
        Assert.Equal(opening, Names(Hub.bracket.Cells.First()));
        Assert.Equal(final, Names(Hub.bracket.Cells.Last()));
        // The model keeps the English text in both languages; translation happens only when the
        // slot is shown.
        Assert.Equal("Group #1", worlds.playOffs.vsList[0].firstTeam.teamName);

        // The second semi-final is decided first, and its winner takes the final's first slot.
        var bracket = worlds.playOffs;
        var (secondSemi, finalSeries) = (bracket.vsList[^2], bracket.vsList[^1]);
        secondSemi.firstTeam = new MultiTeam(game.Data.leagueList[1].MainGroup.teamList[0]);
        // Giving the first team every match makes it the winner that CheckMatch reports and
        // NextRoundTeam moves on.
        Array.Fill(secondSemi.match, LeagueVS.Match.firstWin);
        bracket.NextRoundTeam(secondSemi, secondSemi.CheckMatch());
        Hub.bracket.Show(bracket);
        Assert.Equal($"{secondSemi.firstTeam.teamName}|{awaited}", Names(Hub.bracket.Cells.Last()));
        // The stored name of the open slot still says B2, whose winner already sits in the first
        // slot. The display must therefore work out that B1 is the one awaited and cannot just
        // translate the stored name.
        Assert.Equal("B2 Winner", finalSeries.secondTeam.teamName);
    }

    [Fact]
    public void AtWorldsTheStandingsOpenOnTheUsersGroupAndThePrizesAreTheTournaments()
    {
        using var game = GameDriver.WithCareer();
        // Winning the league leads on to Worlds. Its reward is kept to compare with the prize
        // table at the end.
        int prize = game.PlayCompetition(win: true).Reward;
        // The remainder wraps round the four groups, so group 3 is paired with group 0.
        int ours = game.Season.LeagueInPlay.ReturnTeamGroup(Team.UserID), other = (ours + 1) % 4;

        game.Tap(Hub.rankTab);
        game.Tap(Hub.groupTabs.toggles[other]);
        // Both sides are sorted by name because the table lists teams by rank and the group does
        // not.
        Assert.Equal(game.Season.LeagueInPlay.leagueGroups[other].teamList.Select(team => team.teamName).Order(),
            Hub.rankList.Cells.Select(row => row.teamText.Text).Order());

        // The table shows what the tournament's end pays, for each of its teams, whatever the size of the user's league.
        game.Tap(Hub.settingTab);
        Assert.Equal(game.Season.LeagueInPlay.leagueGroups.Sum(group => group.teamList.Count), Hub.rewardList.TotalCount);
        // The text is copied before the tournament is played, to be compared below with what
        // winning it really pays.
        string shown = Hub.rewardList.Cells[0].rewardTxt.Text;
        Assert.True(game.Shows(LeagueWords.WorldsPrizes.Text));

        game.Tap(Hub.rankTab);
        // Opening the tab again returns to the user's group, although another was chosen before.
        Assert.True(Hub.groupTabs.toggles[ours].IsOn);
        Assert.Single(Hub.rankList.Cells, row => row.myTeam.Active);

        int won = game.PlayCompetition(win: true).Reward;
        Assert.Equal($"{won}", shown);
        Assert.NotEqual(prize, won);
        game.Tap(Hub.settingTab);
        // Once Worlds is over, the table is back to the size and first prize of the user's own
        // league.
        Assert.Equal((game.Data.leagueList[game.Data.selLeague].MainGroup.teamList.Count, $"{prize}"),
            (Hub.rewardList.TotalCount, Hub.rewardList.Cells[0].rewardTxt.Text));
    }

    [Fact]
    public void ANewLeagueTakesEffectOnlyOnItsButtonAndADoubleClickStartsNoMatch()
    {
        using var game = GameDriver.WithCareer();
        game.PlayGames(3);
        game.Tap(Hub.settingTab);
        Assert.DoesNotContain("▲", Hub.rivalCard.powers.totalValue.Text);
        game.Choose(Hub.leagueDropdown, "EU");
        // The label and the number come from the same index, so the choice on screen can be
        // checked against the saved value.
        var (option, difficulty) = (Hub.difficultyDropdown.Options[2], Tuning.Season.Difficulties[2]);
        game.Choose(Hub.difficultyDropdown, option);
        string[] rival = Hub.rivalCard.powers.totalValue.Text.Split('\n');
        Assert.StartsWith("(▲", rival[1]);
        // Choosing in the dropdowns has changed only the rival's card; the saved league,
        // difficulty and round are as they were.
        Assert.Equal((0, 1f, 4), (game.Data.selLeague, game.Data.selLeagueDiffcult, game.Data.LeagueCurrentRound));

        // The place is noted first because the page changes after the first tap. The second tap
        // hits whatever is there by then, and that must not start a match.
        var place = game.CentreOf(Hub.newLeagueButton);
        game.TapAt(place);
        game.Run(0.2f);
        game.TapAt(place);
        game.Run(1);
        Assert.True(game.StandsOn(Scenes.Main) && game.CanPress(Hub.playButton) && Hub.leagueScheduleBtn.IsOn);

        game.Restart();
        var league = game.Season.LeagueInPlay;
        Assert.Equal(("EU", difficulty, 1), (league.leagueName, game.Data.selLeagueDiffcult, game.Data.LeagueCurrentRound));
        // The first line of the card promised a rival's strength, and the strongest team of the
        // new league has exactly that value.
        Assert.Equal(rival[0], $"{league.MainGroup.teamList.Max(team => team.totalValue)}");
        game.Tap(Hub.settingTab);
        Assert.Equal(("EU", option), (Hub.leagueDropdown.Caption.Text, Hub.difficultyDropdown.Caption.Text));
    }

    [Fact]
    public void ATeamIsFoundedOnceAndOnlyWithAnAcceptedName()
    {
        using var game = GameDriver.OnNamingScreen();
        var screen = StartGame.instance;
        game.Press(Key.Enter);
        Assert.False(game.CanPress(screen.button));
        Assert.NotEqual(Team.UserID, game.Data.playerTeam.teamID);

        // None of these shows a visible letter. U+3164 is classed as a letter in Unicode although
        // it looks blank, so a test by category alone would let it through.
        foreach (string blank in new[] { "   ", "\u00A0\u200B\u200B", new string('\u0301', 16), "\u3164\u3164" })
        {
            game.Fill(screen.inputField, blank);
            Assert.False(game.CanPress(screen.button));
            Assert.True(game.Shows(Words.NameNeedsLetter.Text), blank);
        }

        // Enter on a refused name leaves the keyboard with the field, so the next keys mend the name.
        game.Press(Key.Enter);
        game.Type("Owls");
        Assert.EndsWith("Owls", screen.inputField.Text);

        // A wide blank between words would pad the name into the look of another's, and the screen says which rule it breaks.
        game.Fill(screen.inputField, "Moon\u3000Foxes");
        Assert.False(game.CanPress(screen.button));
        Assert.True(game.Shows(Words.NameHidden.Text));

        // Nothing that the screens would show as an empty box, or not at all, gets into the name.
        game.Fill(screen.inputField, "Moon\u0007lit \u202E😀Foxes\u200B of the North");
        Assert.IsType<CrestSprite>(screen.crest.Sprite);
        game.Press(Key.Enter);
        // The name is accepted by now, so further typing, Enter and a tap on the button must
        // neither change it nor found a second team.
        game.Type("x");
        game.Press(Key.Enter);
        game.TapAt(game.CentreOf(screen.button));

        var founded = Assert.Single(game.Data.leagueList[0].MainGroup.teamList, team => team.teamID == Team.UserID);
        // Without the control, direction, emoji and zero-width characters the text reads "Moonlit
        // Foxes of the North", of which the first 16 characters are kept.
        Assert.Equal("Moonlit Foxes of", founded.teamName);
    }

    static void StartLeague(GameDriver game, string league)
    {
        // The league is chosen before the button is pressed, because the button starts whatever
        // the dropdown shows.
        game.Tap(Hub.settingTab);
        game.Choose(Hub.leagueDropdown, league);
        game.Tap(Hub.newLeagueButton);
    }
}
