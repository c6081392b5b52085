/*
 * Plays the match item popup, the hub and automatic play through taps, then reads the outcome from
 * labels, toggles and saved data. WithPopupOpen sets the number of each item to 2, so a later
 * count is 2 less the units in use. Hub and Rows look their singletons up at every use, which
 * keeps them current after Restart.
 */
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class MatchItemPopupTests
{
    static LeagueUI Hub => LeagueUI.instance;
    static IReadOnlyList<MatchItem_Slot> Rows => MatchItemPopup.instance.catalogue.Cells;

    [Fact]
    public void OneItemOfATypeIsActiveAndCanBeTakenBackUntilItsFirstMatch()
    {
        using var game = WithPopupOpen();
        game.Tap(Rows[2].useToggle);
        game.Tap(Rows[2].autoToggle);
        // Row 3 locks because it shares its type with row 2, while row 2 stays pressable so that
        // its unit can be taken back.
        Assert.Equal([true, true, true, false], Rows.Select(row => row.useToggle.Interactable));
        var chip = Assert.Single(Hub.previewItems.Cells);
        Assert.Equal(("10%", "X3", true), (chip.valueText.Text, chip.countText.Text, chip.renewalMark.Active));

        game.Tap(Rows[2].useToggle);
        // Taking the unit back restores the count from 1 to 2, switches renewal off and frees row
        // 3.
        Assert.Equal(("2", false, true), (Rows[2].num.Text, Rows[2].autoToggle.IsOn, Rows[3].useToggle.Interactable));
        Assert.Empty(Hub.previewItems.Cells);

        game.Tap(Rows[3].useToggle);
        game.Restart();
        // Counts one match against the active items, after which the toggle stays on but can't be
        // pressed.
        Ingame.instance.CheckAllMatchItem();
        game.Tap(Hub.matchItemsButton);
        Assert.Equal(("1", true, false), (Rows[3].num.Text, Rows[3].useToggle.IsOn, Rows[3].useToggle.Interactable));
    }

    [Fact]
    public void StoppingAutomaticPlayAsksFirstAndEndsItsRenewalToo()
    {
        using var game = WithPopupOpen();
        game.Tap(Rows[0].useToggle);
        game.Tap(Rows[0].autoToggle);
        game.Tap(Rows[2].useToggle);
        game.Tap(MatchItemPopup.instance.closeButton);
        game.Tap(Hub.playButton);
        game.Run(20);
        game.Photograph("match-auto-play");

        game.Tap(AutoPlayPopup.instance.stopButton);
        game.Tap(Words.No.Text);
        // Answering No leaves both items active.
        Assert.Equal(2, game.Data.activeMatchItems.Count);

        game.Tap(AutoPlayPopup.instance.stopButton);
        game.Tap(Words.Yes.Text);
        game.WatchMatch();
        game.Tap(game.MatchScreen.finalResultButton);
        game.Run(5);

        Assert.True(game.StandsOn(Scenes.Main));
        Assert.False(Hub.popupAutoObj.IsOpen);
        Assert.Equal(MatchItem.Type.ExpBoost, Assert.Single(game.Data.activeMatchItems).type);
        // The count is 1 because one of two units was used and no renewal followed.
        Assert.Equal((1, false), (game.Data.matchItems[0].number, game.Data.matchItems[0].auto));
    }

    static GameDriver WithPopupOpen()
    {
        var game = GameDriver.WithCareer();
        game.Data.matchItems.ForEach(item => item.number = 2);
        game.Tap(Hub.matchItemsButton);
        return game;
    }
}
