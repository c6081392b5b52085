/*
 * Compares what the match screen shows with what the engine decided, and checks the clock, the
 * map's pictures and the experience rows on their own. A match is started from the main screen and
 * stepped frame by frame; a map formation with hotspots marks an action being presented, and their
 * disappearance marks its end. The engine moves on while the screen is still presenting, so the
 * tests note phase, outcome and grades at set moments. WatchMatch then plays the rest up to the
 * end screen.
 */
using static Tarvex.Game.MatchEngine;

namespace Tarvex.Game.Tests;

public sealed class MatchScreenTests
{
    /// <summary>
    /// The code sets the pace: QuietLane rolls one second a frame and Presenting takes six frames
    /// for each. PhaseEnd moves by two, so from 100 it passes 103 and stops at 104. A target equal
    /// to the present time still takes one step, while one before it is reported at once and leaves
    /// the clock alone.
    /// </summary>
    [Theory]
    [InlineData(TimeRoll.QuietLane, 100, 103, 3, "01:43")]
    [InlineData(TimeRoll.Presenting, 100, 103, 18, "01:43")]
    [InlineData(TimeRoll.PhaseEnd, 100, 103, 2, "01:44")]
    [InlineData(MatchLane.Top, 100, 100, 1, "01:41")]
    [InlineData(MatchLane.Top, 100, -50, 0, "01:40")]
    [InlineData(TimeRoll.TeamAction, 3599, 3600, 1, "01:00:00")]
    public void TheClockRollsByItsCode(int code, int from, int to, int frames, string shown)
    {
        using var game = new GameDriver();
        (int Code, long Frame)? arrival = null;
        // The frame is noted with the code, so that arriving a frame early or late fails as well.
        var clock = new TimeRoll(Kit.Number(), arrived => arrival = (arrived, game.Scene.Frame));
        game.Scene.Root.Add(clock.label);
        clock.Show(TimeSpan.FromSeconds(from));
        long start = game.Scene.Frame;

        clock.TimeRolling(code, TimeSpan.FromSeconds(to));
        game.Run(1);
        Assert.Equal((code, start + frames), arrival);
        Assert.Equal(shown, clock.label.Text);
    }

    /// <summary>The map copies its ground where it is opaque and lays a route's light only where it has ink, so a
    /// change to either picture that broke those bounds would show wrong pixels.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheMapsGroundIsOpaqueWithinItsCornersAndARoutesLightStaysInItsArea(int scale)
    {
        var size = new SKSizeI((int)Battlefield.Width * scale, (int)Battlefield.Height * scale);
        using (var ground = Paint(new GroundSprite()))
        {
            // The property builds a new array at each call, so it is read once and not per pixel.
            var pixels = ground.Pixels;
            int corner = (int)Theme.Corner * scale;
            // Leaves out a margin as wide as the corner on all sides, where the rounding may let
            // the background through.
            var seeThrough = from y in Enumerable.Range(corner, size.Height - 2 * corner)
                             from x in Enumerable.Range(corner, size.Width - 2 * corner)
                             where pixels[y * size.Width + x].Alpha != 255
                             select (x, y);
            Assert.Empty(seeThrough.Take(5));
        }

        foreach (var route in Battlefield.Lanes.Append(Battlefield.River))
        {
            using var light = Paint(new RouteLight(route));
            using var area = new SKRegion();
            // Boxes are widened to whole pixels, so a pixel that an edge merely touches counts as
            // inside.
            foreach (var box in MatchMap.LitArea(route))
                area.Op(SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(box), outwards: true), SKRegionOperation.Union);
            var pixels = light.Pixels;
            var inked = (from y in Enumerable.Range(0, size.Height)
                         from x in Enumerable.Range(0, size.Width)
                         where pixels[y * size.Width + x].Alpha != 0
                         select (x, y)).ToList();
            Assert.Empty(inked.Where(pixel => !area.Contains(pixel.x, pixel.y)).Select(pixel => $"{route} at {pixel}").Take(5));
            // An empty picture would pass the check above, and one that covered the map would not
            // be a route, so the amount of ink is bounded both ways.
            Assert.InRange(inked.Count, 1, size.Width * size.Height / 3);
        }

        // The canvas is cleared first, so that an alpha of 0 means nothing was painted. The caller
        // disposes of the bitmap.
        SKBitmap Paint(Sprite sprite)
        {
            var bitmap = new SKBitmap(size.Width, size.Height);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            sprite.Paint(canvas, size);
            return bitmap;
        }
    }

    /// <summary>
    /// Six rounds are watched so that won, lost and even lanes can come up; the count at the end
    /// makes sure that an even one did.
    /// </summary>
    [Fact]
    public void TheScreenTellsWhatTheEngineDecidedAndNothingAfterTheEnd()
    {
        using var game = GameDriver.WithCareer();
        var (screen, match) = (game.MatchScreen, Ingame.instance);
        int evenLanes = 0;
        for (int round = 0; round < 6; round++)
        {
            MainBtn.instance.BtnAdvance();
            game.RunUntil(() => screen.mapObj.IsShown);
            Assert.Equal(screen.map.TowersStanding(FirstSide), screen.map.TowersStanding(SecondSide));
            while (!match.endIngame)
                WatchOneAction();

            // Taken when the engine has ended but the screen has not, so a phase played during the
            // closing scenes would show.
            int phases = match.timePoint;
            game.WatchMatch();
            Assert.Equal(phases, match.timePoint);
            Assert.Equal(match.yourTaeamWin ? "100" : "0", screen.firstVPnum.label.Text);
            Assert.Equal(0, screen.map.TowersStanding(match.yourTaeamWin ? SecondSide : FirstSide));
            var winners = match.yourTaeamWin ? screen.firstTeamGrade : screen.secondTeamGrade;
            var mvp = Assert.Single(screen.firstTeamGrade.Concat(screen.secondTeamGrade), card => card.MVP.Active);
            // Positions count from 1 and cards from 0.
            Assert.Same(winners[(int)match.MVPPositon - 1], mvp);
            ShopRewards.instance.rewardsOn = false;
            game.Tap(screen.finalResultButton);
            game.RunUntil(() => game.StandsOn(SceneManger.Scenes.Main));
        }

        Assert.NotEqual(0, evenLanes);

        // Follows one action from its first hotspot to its last. The outcome is noted at the
        // start, and the map's last word on it is kept from the loop for comparison.
        void WatchOneAction()
        {
            game.RunUntil(() => screen.map.Formation.Hotspots.Length > 0);
            var (told, phase) = (screen.map.Action, match.timePoint);
            // A lane is judged by its own row, and other actions by the Side row.
            int row = told.Kind == MapAction.Type.Lane ? MatchLane.Rows[told.Lane] : MatchRow.Side;
            var outcome = match.winVersus[row];
            for (; screen.map.Formation.Hotspots.Length > 0; game.Step())
                told = screen.map.Action;

            // Edge counts the steps from an even outcome, so 0 is Competition and the sign tells
            // who was better. The phase must not have moved on meanwhile.
            Assert.Equal((phase, outcome - WinLoss.Competition), (match.timePoint, told.Edge));
            Assert.Equal(match.victoryPoint / 100f, screen.VPSlider.target, tolerance: 0.001f);
            Assert.Equal(match.enemy.grade.Select(grade => FormattableString.Invariant($"{grade:F1}")),
                screen.secondTeamGrade.Select(card => card.gradeText.Text));
            if (told.Kind != MapAction.Type.Lane)
                return;

            evenLanes += told.Edge == 0 ? 1 : 0;
            foreach (int side in new[] { FirstSide, SecondSide })
            {
                Assert.Equal(match.jungleWay[side] == told.Lane, told.Ganks(side));
                var front = Battlefield.OnLane(told.Lane, screen.map.Formation.Front);
                // A jungler who is said to gank must also stand near the front of that lane.
                if (told.Ganks(side))
                    Assert.InRange(SKPoint.Distance(front, screen.map.PlaceOf(side, MatchRow.Jungle)), 0, 120);
            }
        }
    }

    /// <summary>
    /// Each presentation owes the clock waitTimeUI seconds. One that begins at 100 with a share of
    /// 20 lets the next begin at 120 or later. Strength 40 adds a one-sided match to the one played
    /// at the usual strength.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void EveryPresentationMovesTheClockByItsWholeShareAndTheShareOfALaneIsFixedForTheMatch(int strength)
    {
        using var game = GameDriver.WithCareer();
        var (screen, match) = (game.MatchScreen, Ingame.instance);
        game.Data.playerTeam.PlayersPlusStat(strength);
        MainBtn.instance.BtnAdvance();
        game.RunUntil(() => screen.mapObj.IsShown);
        var shares = (screen.laneWait, screen.teamWait);
        int? earliest = null;
        while (!match.endIngame)
        {
            game.RunUntil(() => screen.map.Formation.Hotspots.Length > 0, GameDriver.LongestMatch);

            // The next presentation may begin only once the clock has gone through this one's share.
            Assert.InRange(screen.timeText.Seconds, earliest ?? 0, int.MaxValue);
            Assert.InRange(screen.waitTimeUI, 1, screen.laneWait);
            earliest = screen.timeText.Seconds + screen.waitTimeUI;
            Assert.Equal(shares, (screen.laneWait, screen.teamWait));
            // Waits for the hotspots to go, or the same presentation would be counted again.
            game.RunUntil(() => screen.map.Formation.Hotspots.Length == 0);
        }

        game.WatchMatch();
        // The last share has no following presentation to check it, so the end screen does.
        Assert.InRange(screen.timeText.Seconds, earliest!.Value, int.MaxValue);
    }

    /// <summary>
    /// With one point missing and GWin in all rows, the first lane decided ends the match. Another
    /// lane in the same phase would alter the grades, and another phase would raise timePoint.
    /// </summary>
    [Fact]
    public void ALaneThatEndsTheMatchIsTheLastOfItsPhase()
    {
        using var game = GameDriver.WithCareer();
        var (screen, match) = (game.MatchScreen, Ingame.instance);
        MainBtn.instance.BtnAdvance();
        game.RunUntil(() => screen.mapObj.IsShown);

        // A score that stays level leads to a fourth lane phase.
        for (; match.timePoint < 4; game.Step())
            match.victoryPoint = EvenPoints;
        Assert.True(match.activateLane);

        Array.Fill(match.winVersus, WinLoss.GWin);
        match.victoryPoint = MaxPoints - 1;
        game.RunUntil(() => match.endIngame);
        game.Step();
        // The spread makes a copy; the array itself would change along with the grades and the
        // comparison could not fail.
        float[] grades = [.. match.myteam.grade];
        game.WatchMatch();
        Assert.Equal(4, match.timePoint);
        Assert.Equal(grades, match.myteam.grade);
    }

    /// <summary>
    /// The current phase is the one label in the main text colour, so Single also fails when two
    /// are lit.
    /// </summary>
    [Fact]
    public void TheFootShowsThePhaseAndIsNothingToPress()
    {
        using var game = GameDriver.WithCareer(seed: 5);
        var screen = game.MatchScreen;
        MainBtn.instance.BtnAdvance();
        foreach (var (kind, name) in new[] { (MapAction.Type.Farming, "Lane"), (MapAction.Type.Teamfight, "Teamfight") })
        {
            game.RunUntil(() => screen.map.Action.Kind == kind, GameDriver.LongestMatch);
            Assert.Equal(name, Assert.Single(screen.phases.FindShown<Label>(), label => label.Color == Theme.Text).Text);
        }

        Assert.Empty(screen.phases.FindShown<Control>());
        Assert.All(["Lane", "Teamfight", "Operation"], name => Assert.False(game.CanPress(name)));
    }

    /// <summary>
    /// A gain of 79 fills level 1 with 30 and level 2 with 39, leaving 10 of the 50 for level 3 and
    /// a bar of 0.2. At the top level the gain is dropped and the bar stays full.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 20, "1", "20+20/30", 2 / 3f)]
    [InlineData(1, 0, 79, "3", "10+10/50", 0.2f)]
    [InlineData(Tuning.Levels.CardTop, 0, 40, "30", "0+0/0", 1)]
    public void AnExperienceRowReplaysAGainWithoutApplyingIt(
        int level, int had, int gain, string shownLevel, string text, float bar)
    {
        using var game = GameDriver.WithContent();
        Level.instance.playerData = new LevelData([Tuning.Levels.CardTop, 30, 1.3f, 0.0125f, 20]);
        var (row, player) = (new LevelSlot(), new Player { level = level, exp = had });
        game.Scene.Root.Add(row);
        row.FirstSlot(player, gain);
        game.Run(4);
        Assert.Equal((shownLevel, text), (row.lvTxt.Text, row.exp.Text));
        Assert.Equal(bar, row.slider.slider.Value, tolerance: 0.001f);
        // The row works on figures of its own; writing to the player here would grant the
        // experience a second time.
        Assert.Equal((level, had), (player.level, player.exp));
    }

    /// <summary>
    /// The result is fixed once the match awaits Continue. Reordering the account's items and
    /// deciding another match with copies of both teams, sides swapped, must change neither the
    /// caption nor the MVP's card.
    /// </summary>
    [Fact]
    public void TheEndScreenKeepsItsCaptionAndItsResultWhateverElseHappens()
    {
        using var game = GameDriver.WithCareer();
        var match = Ingame.instance;
        game.Data.playerTeam.PlayersPlusStat(40);
        MainBtn.instance.BtnAdvance();
        game.RunUntil(() => match.AwaitsContinue, GameDriver.LongestMatch);

        Account.instance.accountItemList.Reverse();
        Assert.False(match.DecideAside(new Team(match.enemy), new Team(match.myteam) { teamID = 2 }));
        game.WatchMatch();
        Assert.Equal("Victory", game.MatchScreen.finalResultText.Text);
        Assert.Contains(game.MatchScreen.firstTeamGrade, card => card.MVP.Active);
        Assert.True(game.Shows("Daily Matches: 1/100"));
    }
}
