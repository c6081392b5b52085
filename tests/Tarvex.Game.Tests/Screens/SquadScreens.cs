/*
 * Photographs the squad screen with its search, chemistry, level points, enhancement and
 * recombination, and checks the bench rows for layout flaws. The tests put cards into the career
 * with game.Give and then work through the squad returned by OpenSquad. Cards given before it
 * opens are there from the start; those given later need ShowSquad to appear.
 */
using static Tarvex.Game.Player;

namespace Tarvex.Game.Tests;

public sealed class SquadScreens
{
    [Theory, BothLanguages]
    public void TheLineUpAndItsDialogs(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language));
        var squad = game.OpenSquad();
        game.Photograph("squad-empty");

        string longestTeam = ShopData.instance.BasePool.MaxBy(card => card.team.Length)!.team;
        // DistinctBy keeps one card for each position, so Swap builds a line-up from a single
        // team, the one with the longest name. Only the mid card gets points, 4 of them, for the
        // level dialog at the end.
        foreach (var card in ShopData.instance.BasePool.Where(card => card.team == longestTeam).DistinctBy(card => card.position))
            Squad.instance.Swap(game.Give(card, playerClass: 3, points: card.position == playerPosition.Mid ? 4 : 0));
        game.Give(game.Data.playerList.MaxBy(card => card.playerName.Length)!, Reinforce.maxClassLevel, points: 29);
        // The rating also picks the position, so TopRating must not exceed the number of
        // positions. Experience grows with it: 5, 10, 15 and so on.
        for (int rating = 1; rating <= TopRating; rating++)
            game.Give(game.Master(rating, Team.Positions[rating - 1])).exp = rating * 5;
        squad.ShowSquad();
        game.Run(0.3f);
        game.Photograph("squad");

        game.Fill(squad.scrollObj.searchObj.inputField, game.Bench[2].playerName);
        game.Tap(squad.scrollObj.searchObj.button);
        game.Photograph("squad-search");

        game.Tap(squad.teamValue.chemistryBtn);
        game.Run(0.3f);
        game.Photograph("squad-chemistry");
        game.Tap(TeamChamUI.instance.closeBtn);

        game.Tap(squad.starterCards[2].levelupObj);
        game.Tap(LevelPointUI.instance.upBtns[0]);
        game.Tap(LevelPointUI.instance.upBtns[0]);
        game.Tap(LevelPointUI.instance.upBtns[2]);
        game.Run(0.3f);
        game.Photograph("squad-level-points");
    }

    [Theory, BothLanguages]
    public void EnhancementAndRecombination(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language));
        // Two copies of one card, told apart by class: the first is to be enhanced, the second is
        // used up for it. The jungler given next duplicates a card that is already in the line-up.
        var (main, material) = (game.Give(game.Master(3), playerClass: 3), game.Give(game.Master(3)));
        game.Give(game.Data.playerTeam.junglePlayer);
        foreach (var position in Team.Positions)
            game.Give(game.Master(2, position));

        var squad = game.OpenSquad();
        game.Tap(squad.reinforceBtn);
        game.Run(0.3f);
        game.Photograph("enhance-choose");
        game.Tap(squad.flipBtn);
        game.Run(0.5f);
        game.Scene.UpdateLayout();
        game.Step();
        game.Photograph("enhance-folded");
        game.Pick(main, material);
        game.Photograph("enhance-ready");
        game.Confirm(squad.reinforceOkBtn);
        game.RunUntil(() => !BoxUI.instance.IsRevealing);
        game.Photograph("enhance-no-material");

        game.Tap(squad.reinforceExitBtn);
        game.Tap(squad.recomBtn);
        // Two cards leave the recombination part filled; the next three, at indices 2 to 4, bring
        // it to five.
        game.Pick(game.Bench[..2]);
        game.Photograph("recombine-filling");
        game.Pick(game.Bench[2..5]);
        game.Photograph("recombine-ready");
    }

    [Theory, BothLanguages]
    public void EveryCardFitsABenchRow(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language));
        foreach (var card in game.Data.playerList)
            game.Give(card, Reinforce.maxClassLevel, points: 29);

        var list = game.OpenSquad().scrollObj.scroll;
        // Moves on by a whole view: with 6 rows in view the stops are 0, 6, 12 and so on. The step
        // after each scroll lets the rows take their new cards before Flaws looks at them.
        for (int row = 0; row < list.TotalCount; row += list.RowsInView)
        {
            list.ScrollToCell(row);
            game.Step();
            Assert.Empty(game.Flaws());
        }
    }
}
