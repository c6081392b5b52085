/*
 * Follows the reveal of cards from boxes, packages and enhancements, and the icons that announce a
 * reward. The reveal tests start BoxUI directly, then advance game time with Step, Run or RunUntil
 * and look at what is visible and pressable. ShownNames reads the names off the visible cards, so
 * the checks cover what the player sees and not just the data.
 */
namespace Tarvex.Game.Tests;

public class RevealTests
{
    /// <param name="drawn">Whether the game has been drawn, so that the box must be painted before its stage comes in.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_shows_its_card_saves_and_only_then_lets_the_player_go(bool drawn)
    {
        using var game = GameDriver.WithCareer();
        var reveal = BoxUI.instance;
        var card = Pack.ForReward(Pack.Rating.gold, Pack.Limit.NotLimit).PlayerTransfer();
        if (drawn)
            game.Render(2).Dispose();

        reveal.ShowBox(card);
        // A game not yet drawn shows the box at once. After a drawing it comes in with the next
        // step, though IsRevealing is already true and holds the menu back.
        Assert.Equal((true, !drawn), (reveal.IsRevealing, reveal.boxUI.Active));
        Assert.False(game.CanPress("Menu"));
        game.Step();
        Assert.True(reveal.boxUI.Active);
        // The times add up: no card after 2.9 seconds, a card after 3.1, OK still locked after 4.7
        // and free after 4.9. A change to the animation's length has to keep within these margins.
        game.Run(2.9f);
        Assert.Empty(game.Visible<RevealCard>());
        Assert.False(game.CanPress("Menu"));
        game.Run(0.2f);
        Assert.Equal([card.playerName], ShownNames(game, [card]));
        game.Run(1.6f);
        Assert.False(game.CanPress(reveal.btnOK));
        game.Run(0.2f);
        game.Tap(reveal.btnOK);
        game.Run(1.1f);

        Assert.True(game.CanPress("Menu"));
        // Restart reloads the career, so the card found here came from the save.
        Assert.Equal(card.playerID, Assert.Single(game.Restart().Data.subplayerList).playerID);
    }

    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(5, new[] { 5 })]
    [InlineData(6, new[] { 5, 1 })]
    [InlineData(12, new[] { 5, 5, 2 })]
    public void A_batch_is_shown_five_to_a_page_in_order(int count, int[] pages)
    {
        using var game = GameDriver.WithCareer();
        // Names must differ, since ShownNames recognises cards by name.
        var cards = game.Data.playerList.DistinctBy(card => card.playerName).Take(count).ToList();
        // ShowBoxPackage takes the cards out of the list it is given, so it gets a copy and the
        // original order stays for comparison.
        List<Player> left = [.. cards];
        List<string> seen = [];

        BoxUI.instance.ShowBoxPackage(left);
        foreach (int size in pages)
        {
            game.RunUntil(() => game.CanPress(BoxUI.instance.btnOK));
            Assert.Equal(size, game.Visible<RevealCard>().Count);
            // A page of one card uses the single card view: with six cards that is the second
            // page, not the first.
            Assert.Equal(size == 1, BoxUI.instance.playerCard.Active);
            seen.AddRange(ShownNames(game, cards));
            game.CloseReveal();
        }

        Assert.Equal(cards.Select(card => card.playerName), seen);
        Assert.Empty(left);
        Assert.False(BoxUI.instance.IsRevealing);
    }

    [Theory]
    [InlineData(true, Script.EnhanceSuccess)]
    [InlineData(false, Script.EnhanceFailure)]
    public void An_enhancement_tells_its_outcome_and_leaves_nothing_on_the_next_box(bool success, int line)
    {
        using var game = GameDriver.WithCareer();
        var card = new Player(game.Data.playerList[0]) { playerClass = 3 };
        string outcome = Tutorial.instance.scriptList[line];

        BoxUI.instance.ShowReinforce(card, success);
        game.Run(6);
        Assert.True(game.Shows(outcome));
        // The gain for class 3 appears on success and must be absent on failure.
        Assert.Equal(success, game.Shows($"(▲{Reinforce.StepBonus(3)})"));
        game.CloseReveal();

        BoxUI.instance.ShowBox(card);
        game.Run(6);
        // The box reuses the same screen, so the outcome text and the arrow must have been
        // cleared.
        Assert.False(game.Shows(outcome) || game.Mentions("▲"));
    }

    [Theory]
    [InlineData("2031", true, false, false, null)]
    [InlineData("3143", false, true, true, "X3")]
    [InlineData("100500", false, false, false, "X500")]
    public void A_reward_icon_shows_its_kind_limit_and_count(string reward, bool box, bool package, bool limited, string? count)
    {
        using var game = GameDriver.WithContent();
        var icons = new BoxIcons();

        icons.ShowBoxIcon(new RewardItem(reward));

        Assert.Equal((box, package, limited), (icons.soloImg.Active, icons.boxs.Active, icons.limit.Active));
        // A hidden count is read as null, which sets it apart from a count that is shown but
        // empty.
        Assert.Equal(count, icons.boxCount.Active ? icons.boxCount.Text : null);
    }

    static IEnumerable<string> ShownNames(GameDriver game, List<Player> among) => game.Visible<RevealCard>()
        .SelectMany(card => card.FindShown<Label>(), (_, label) => label.Text)
        .Where(text => among.Exists(card => card.playerName == text));
}
