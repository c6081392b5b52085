/*
 * Checks what a language choice does to the loaded game: which texts change, which base names stay
 * the same, and what happens when a language file has odd rows or is missing. The tests load
 * content through GameDriver.WithContent, with named files replaced or, given null, left out, and
 * then read the game's static instances. Those hold whatever was loaded last, so a test that
 * compares two languages must collect the first one's strings before it loads the second.
 * HasHangul is the measure of untranslated text.
 */
namespace Tarvex.Game.Tests;

public sealed class TranslationTests
{
    [Fact]
    public void EnglishReachesEveryTextAndEveryCopyOfACard()
    {
        using var korean = GameDriver.WithContent(GameDriver.Korean);
        // A list of finished strings, so it stays Korean after the load below changes what the
        // instances give.
        var baseTexts = AllTexts();
        Assert.Empty(korean.Data.etcLanguage);

        using var english = GameDriver.WithContent();

        Assert.Contains(baseTexts, HasHangul);
        // Equal counts show that no entry got lost; without this the next check would also pass on
        // an empty list.
        Assert.Equal(baseTexts.Count, AllTexts().Count);
        Assert.DoesNotContain(AllTexts(), HasHangul);
    }

    [Fact]
    public void BaseNamesAreTheSameInEveryLanguage()
    {
        // Collected at once: a lazy query would run only at the comparison and ask the English
        // data both times.
        static List<string> BaseNames() =>
        [
            .. AllTeams().Select(team => LanguageData.instance.BaseTeamName(team.teamName)),
            .. AllCards().Select(card => LanguageData.instance.BaseTeamName(card.team)),
            .. AllCards().Select(card => LanguageData.instance.BaseCardName(card.playerID)),
        ];
        using var korean = GameDriver.WithContent(GameDriver.Korean);
        var expected = BaseNames();

        using var english = GameDriver.WithContent();

        Assert.Equal(expected, BaseNames());
        // A name without a base entry comes back unchanged.
        Assert.Equal("My Own Team", LanguageData.instance.BaseTeamName("My Own Team"));
    }

    [Fact]
    public void RowsFindTheirEntriesAndTheRestKeepsTheBaseLanguage()
    {
        // Rows are matched by ID and not by position: 33001 reaches the second script although
        // 35000 stands before it. In these texts } is read as a comma and { as a line break. The
        // fifty MatchItem rows share the ID 0 and must only not break the load.
        using var game = GameDriver.WithContent(GameDriver.English,
            ("Language/English/Script.csv", "ID,text\n33000,One} two\n35000,Nobody's\n33001,Three\n"),
            ("Language/English/Notice.csv", "ID,subject,text\r\n7002,Tips,One{two\r\n9999,Unknown,\r\n"),
            ("Language/English/MatchItem.csv", "ID,dec\n" + string.Concat(Enumerable.Repeat("0,Too many\n", 50))),
            ("CSV/AccountBox.csv", "header\n1000,가,,0,1\n1024,나,,0,1\n999,다,,3,-\n"),
            ("Language/English/AccountBox.csv", "ID,name,dec\n999,A,\n1000,B,\n1024,C,\n"));

        Assert.Equal(["One, two", "Three"], Tutorial.instance.scriptList[..2]);
        Assert.True(HasHangul(Tutorial.instance.scriptList[2]));
        Assert.Equal("One\ntwo", NoticeUI.instance.notices.Single(notice => notice.ID == "7002").decscript);
        // 999 stays out of the list although both files have a row for it.
        Assert.Equal(["B", "C"], Account.instance.accountItemList.Select(task => task.name));
    }

    [Theory]
    [InlineData(GameDriver.Korean, null, true)]
    [InlineData(GameDriver.English, null, false)]
    [InlineData(GameDriver.English, "categoryID,descript\n6101,Only this\n", true)]
    public void PracticeTiersAndStagesStandInTheLanguageAndKeepTheirRoots(string language, string? file, bool hangul)
    {
        // The file of the third case has no name columns, so the names are expected to stay
        // Korean.
        using var game = file is null
            ? GameDriver.WithContent(language)
            : GameDriver.WithContent(language, ("Language/English/MatchCategory.csv", file));
        var practice = PracticeMatch.instance;

        Assert.All([.. practice.matchRootCategories, .. practice.matchCategories.Select(c => c.categoryName)],
            name => Assert.Equal(hangul, HasHangul(name)));
        // A category refers to its root by the displayed text, so a translation has to change both
        // alike. Checked both ways: no root without a category and no category with an unknown
        // root.
        Assert.All(practice.matchRootCategories, root => Assert.Contains(practice.matchCategories, c => c.categoryType == root));
        Assert.All(practice.matchCategories, c => Assert.Contains(c.categoryType, practice.matchRootCategories));
        Assert.All(practice.matchCategories, c => Assert.NotEmpty(c.multiTeams));
    }

    [Fact]
    public void AMissingFileIsSkippedAndNotTakenForThePreviousOne()
    {
        using var game = GameDriver.WithContent(GameDriver.English, ("Language/English/ShopItem.csv", null));

        Assert.All(ShopData.instance.shopItemsList, item => Assert.True(HasHangul(item.name)));
        Assert.DoesNotContain(game.Data.matchItems, item => HasHangul(item.dec));
        Assert.Contains("ShopItem.csv", Assert.Single(game.Log.Lines));
    }

    [Fact]
    public void WithoutTheLanguageListTheGameStartsInTheBaseLanguage()
    {
        using var game = GameDriver.WithContent(GameDriver.English, ("Language/LanguageList.csv", null));

        Assert.Equal(GameDriver.Korean, game.Data.selLanguage);
        Assert.True(HasHangul(game.Data.playerList[0].playerName));
    }

    /// <summary>
    /// One precomposed syllable, U+AC00 to U+D7A3, is enough; Latin text and the empty string give
    /// false.
    /// </summary>
    static bool HasHangul(string text) => text.Any(letter => letter is >= '가' and <= '힣');

    static IEnumerable<Team> AllTeams() => DataManager
        .TeamsOf([.. DataManager.instance.leagueList, .. DataManager.instance.leagueOriginList])
        .Concat(PracticeMatch.instance.matchCategories.SelectMany(category => category.multiTeams));

    /// <summary>
    /// Duplicates are kept, so that one untranslated copy of a card shows up. OfType drops rewards
    /// whose object is not a player.
    /// </summary>
    static IEnumerable<Player> AllCards() =>
    [
        .. DataManager.instance.playerList,
        .. AllTeams().SelectMany(team => team.Starters),
        .. ShopData.instance.shopItemsList.SelectMany(item => item.pack.playerList),
        .. MultiPlay.instance.seasonRewards.SelectMany(row => row.rewards).Select(reward => reward.item.itemObj).OfType<Player>(),
    ];

    /// <summary>
    /// The parts of an entry are joined, so Hangul in one of them marks the whole string.
    /// </summary>
    static List<string> AllTexts() =>
    [
        .. AllTeams().Select(team => team.teamName),
        .. AllCards().Select(card => card.playerName + card.team),
        .. Ending.instance.decList, .. ManagerUI.instance.managerScripts.SelectMany(texts => texts),
        .. MultiPlayUI.instance.messageTxtList, .. ShopData.instance.ShopDecList, .. Tutorial.instance.scriptList,
        .. LoadingUI.instance.loadText, .. AccountUI.instance.accountTxtList,
        .. InGameMailDataUI.instance.kindList, .. InGameMailDataUI.instance.boxList,
        .. Tutorial.instance.tutorialClassesList.Select(step => step.script),
        .. ShopData.instance.shopItemsList.Select(item => item.name + item.descript),
        .. Enum.GetValues<AccountUI.Type>().SelectMany(Account.instance.TasksOf).Select(task => task.name + task.dec),
        .. PracticeMatch.instance.matchCategories.Select(category => category.descript + category.categoryType + category.categoryName),
        .. PracticeMatch.instance.matchRootCategories,
        .. NoticeUI.instance.notices.Select(notice => notice.subject + notice.decscript),
        .. DataManager.instance.matchItems.Select(item => item.dec),
    ];
}
