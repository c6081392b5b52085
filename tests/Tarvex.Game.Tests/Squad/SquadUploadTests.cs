/*
 * Takes one starter through being picked, trained and enhanced by tapping the game's own controls,
 * and after each step compares the record stored for the middle slot with the card.
 */
using Tarvex.Backend;

namespace Tarvex.Game.Tests;

public sealed class SquadUploadTests
{
    [Fact]
    public void RivalsMeetAStarterAsItWasLastSwappedTrainedAndEnhanced()
    {
        using var online = new OnlineWorld();
        var game = online.Join();
        var card = game.Give(game.Master(3), points: 1);
        var material = game.Give(card, playerClass: 5);
        var squad = game.OpenSquad();

        game.Pick(card);
        AssertStored("00000000", playerClass: 1);

        game.Tap(game.RowOf(card).levelupObj);
        game.Tap(LevelPointUI.instance.upBtns[1]);
        game.Tap(LevelPointUI.instance.okBtn);
        game.Tap(LevelPointUI.instance.closeBtn);
        // The first pair of digits is read back from the card rather than fixed; a point from the
        // second up button has to appear as 01 in the third pair.
        AssertStored(card.trait[..2] + "000100", playerClass: 1);

        game.Tap(squad.reinforceBtn);
        game.Pick(card, material);
        game.Tap(squad.reinforceOkBtn);
        AssertStored(card.trait, playerClass: 2);

        void AssertStored(string trait, int playerClass)
        {
            online.Flush(game);
            var stored = online.Operator.Get($"{DbPath.User(online.UserIdOf(game))}/{RecordKey.Starters[MatchRow.Mid]}");
            Assert.Equal(PlayerKey.Format(card.playerID, trait, playerClass), stored.Text);
        }
    }
}
