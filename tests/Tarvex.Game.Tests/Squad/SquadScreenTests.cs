/*
 * Works the squad screen by its buttons and checks what becomes of the line-up, the bench and the
 * save. The cards handed out are mid players unless a position is named, so picking one outside
 * the enhancement and recombination modes challenges the starting mid player. Each test gets a
 * career game of its own, which Dispose closes.
 */
using static Tarvex.Game.Player;

namespace Tarvex.Game.Tests;

public sealed class SquadScreenTests : IDisposable
{
    readonly GameDriver game = GameDriver.WithCareer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASwapTradesPlacesUnlessThePlayerStartsElsewhere()
    {
        var outgoing = game.Data.playerTeam.midPlayer;
        var (namesake, incoming, weakest) = (game.Give(game.Master(4)), game.Give(game.Master(3)), game.Give(game.Master(1)));
        // Sharing the top player's name makes this mid card count as someone who already starts
        // elsewhere, so picking it brings a message instead of a swap.
        namesake.playerName = game.Data.playerTeam.topPlayer.playerName;
        game.OpenSquad();

        game.Pick(namesake);
        Assert.True(game.Shows(Tutorial.instance.scriptList[Script.AlreadyStarting]));
        game.Tap(Words.Ok.Text);
        game.Pick(incoming);

        // The outgoing starter takes the very place on the bench that the incoming card left.
        Assert.Equal([namesake, outgoing, weakest], game.Bench);
        Assert.True(game.RowOf(incoming).starting);
        Assert.Equal(incoming.playerID, game.Restart().Data.playerTeam.midPlayer.playerID);
    }

    [Fact]
    public void EnhancementTakesTheChosenCopyAndKeepsCardsThatArriveMeanwhile()
    {
        Player[] copies = [.. Enumerable.Range(0, 3).Select(_ => game.Give(game.Master(2), points: 3))];
        // Spending a point on one copy sets it apart from the other two.
        LevelPoints.Spend(copies[0], 1, 0, 0);
        var squad = game.OpenSquad();
        game.Tap(squad.reinforceBtn);
        game.Pick(copies[1], copies[2]);

        // Picking the chosen material again takes it back out, which disables the button.
        game.Pick(copies[2]);
        Assert.False(squad.reinforceOkBtn.Interactable);
        // Calling the handler directly goes past the disabled button; it must still use up
        // nothing.
        squad.BtnReforce();
        Assert.Equal(3, game.Bench.Count);

        game.Pick(copies[2]);
        var gift = game.Give(game.Master(4));
        game.Confirm(squad.reinforceOkBtn);
        Assert.Equal([copies[1], copies[0], gift], game.Bench);
        // Two class 1 cards have a chance of 100%, so the main card is sure to reach class 2.
        Assert.Equal([2, 1, 1], game.Bench.Select(card => card.playerClass));
        Assert.Same(copies[0], Assert.Single(squad.scrollObj.scroll.Cells).playerData);
    }

    [Fact]
    public void ReachingTheTopClassEndsTheEnhancementOfACard()
    {
        var starter = game.Give(game.Master(2), Reinforce.maxClassLevel - 1);
        Squad.instance.Swap(starter);
        // An attempt this close to the top can fail and still costs its material, hence the large
        // supply.
        List<Player> materials = [.. Enumerable.Range(0, 200).Select(_ => game.Give(starter, Reinforce.maxClassLevel - 1))];
        var squad = game.OpenSquad();
        game.Tap(squad.reinforceBtn);
        game.Pick(starter);
        // TakeWhile looks at the class again before each material, so the loop ends with the first
        // success.
        foreach (var material in materials.TakeWhile(_ => starter.playerClass < Reinforce.maxClassLevel))
        {
            game.Pick(material);
            game.Confirm(squad.reinforceOkBtn);
        }

        Assert.Equal(0, squad.RetrunReinforcePlayerSlot());
        game.Pick(starter);
        Assert.True(game.Shows(Tutorial.instance.scriptList[Script.MaxClass]));
    }

    [Fact]
    public void RecombinationTakesOnlyTheSlottedCardsAndOnlyAtTheConfirm()
    {
        List<Player> cards = [.. Enumerable.Range(0, 7).Select(_ => game.Give(game.Master(1)))];
        var squad = game.OpenSquad();
        game.Tap(squad.recomBtn);
        game.Pick(cards[..5]);
        game.Tap(squad.recomExitBtn);
        Assert.Equal(7, game.Bench.Count);

        game.Tap(squad.recomBtn);
        // Five slots are full after five picks, so the sixth card is not taken. Removing cards[1]
        // then frees the slot that cards[6] fills.
        game.Pick(cards[..6]);
        game.Pick(cards[1]);
        Assert.False(squad.recomOkBtn.Interactable);
        game.Pick(cards[6]);
        Assert.Same(cards[6], squad.recomSlots[1].playerData);

        var gift = game.Give(game.Master(4));
        game.Confirm(squad.recomOkBtn);
        // Of seven cards five are used up; the two left over, the drawn card and the gift make
        // four.
        Assert.Equal(4, game.Bench.Count);
        Assert.Subset(game.Bench.ToHashSet(), new HashSet<Player> { cards[1], cards[5], gift });
    }

    [Fact]
    public void LeavingTheTabInTheMiddleOfAMoveLeavesNothingStuck()
    {
        var card = game.Give(game.Master(1));
        var squad = game.OpenSquad();
        game.Tap(squad.recomBtn);
        // Tap, unlike Pick, does not wait for the card to arrive, so the tab is left while it is
        // still moving.
        game.Tap(game.RowOf(card).button);
        game.Tap(ShellWords.League.Text);

        game.OpenSquad();
        game.Pick(card);
        Assert.Same(card, game.Data.playerTeam[playerPosition.Mid]);
    }

    [Fact]
    public void TheLineUpShowsACardThatArrivesWhileItIsOpen()
    {
        game.OpenSquad();
        var gift = game.Give(game.Master(1));
        game.Run(0.1f);
        Assert.True(game.Shows(gift.playerName));
    }

    [Fact]
    public void TheTutorialsCardsAreGivenOnceAndAsSeparateCopies()
    {
        var squad = game.OpenSquad();
        game.Data.tutorialPassed = false;
        // The second opening must add nothing to the seven cards of the first.
        for (int opening = 0; opening < 2; opening++)
        {
            squad.BtnShowReinforce();
            squad.BtnShowRecom();
        }

        Assert.Equal(7, game.Bench.Distinct().Count());
        Assert.Equal(7, game.Bench.Count);
        Assert.True(Reinforce.instance.CanEnhance(game.Bench[0], game.Bench[1]));
    }

    [Fact]
    public void LevelPointsCountOnlyOnceConfirmed()
    {
        var card = game.Give(game.Master(2), points: 3);
        var dialog = LevelPointUI.instance;
        game.OpenSquad();
        game.Tap(game.RowOf(card).levelupObj);
        game.Tap(dialog.upBtns[0]);
        // Taking the point back leaves nothing to confirm.
        game.Tap(dialog.downBtns[0]);
        Assert.False(dialog.okBtn.Interactable || dialog.downBtns[0].Interactable);

        game.Tap(dialog.upBtns[0]);
        game.Tap(dialog.okBtn);
        game.Tap(dialog.upBtns[1]);
        game.Tap(dialog.okBtn);
        // This third point is never confirmed. It uses up the last one for the moment, but closing
        // the dialog gives it back, so one point remains after the restart.
        game.Tap(dialog.upBtns[2]);
        Assert.DoesNotContain(dialog.upBtns, button => button.Interactable);
        game.Tap(dialog.closeBtn);

        var restored = Assert.Single(game.Restart().Bench);
        // The slice skips the counter of total power, leaving one point each for lane and
        // teamfight and none for operation.
        Assert.Equal(("010100", 1, card.totalPower), (restored.trait[2..], restored.levelPoint, restored.totalPower));
    }
}
