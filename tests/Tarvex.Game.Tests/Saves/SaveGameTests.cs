/*
 * Tests saving and restoring through a whole running game whose files live in a FaultyFolder and
 * whose analytics events are recorded. A test starts a game with Start, changes its data or the
 * stored bytes, then saves, restores or launches again, and checks the files, the game's state and
 * the message on screen. The folder and the analytics belong to the test object and outlast a
 * relaunch, which is how one launch finds what the previous one wrote. xUnit creates a new test
 * object for each case, so cases share no files.
 */
using static Tarvex.Game.Tests.FaultyFolder;

namespace Tarvex.Game.Tests;

public sealed class SaveGameTests : IDisposable
{
    const string Progress = DataManager.ProgressFileName;

    readonly FaultyFolder folder = new();
    readonly RecordingAnalytics analytics = new();
    GameDriver? game;

    /// <summary>
    /// Reaches only the game that Start stored last, so a test should call Start once and use
    /// Relaunch or Launch after that.
    /// </summary>
    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(GameDriver.English)]
    [InlineData(GameDriver.Korean)]
    public void AFailedSaveKeepsTheOldFileTellsThePlayerAndIsNotReportedComplete(string language)
    {
        var game = Start(language).StartCareer();
        // Starting a career already saves once, which gives the failing save an old file to leave
        // in place.
        Assert.Equal(["SaveStart", "SaveComplete"], analytics.Names.TakeLast(2));
        (folder.Failing, game.Data.Gold) = (Faults.DiskFull, 999);

        game.Data.SaveGame();

        // SaveStart as the last event shows that no SaveComplete followed it.
        Assert.Equal("SaveStart", analytics.Names.Last());
        AssertTold(game, SaveWords.NotSaved, "save-failed");
        // Restoring reads the file again. The starting gold, not 999, proves that the failed save
        // did not touch it.
        Assert.Equal(Tuning.Season.StartingGold, game.RestoreCareer().Data.Gold);
    }

    [Theory]
    [InlineData(GameDriver.English)]
    [InlineData(GameDriver.Korean)]
    public void ADamagedFileFallsBackToThePreviousSaveAndThenToNoneAndThePlayerIsTold(string language)
    {
        var game = Start(language).StartCareer();
        game.Data.Gold = 999;
        // This second save moves the first one, with the starting gold, to the .bak file. Cutting
        // the last byte off the newer file then leaves only that copy readable.
        game.Data.SaveGame();
        folder.Files[Progress] = folder.Files[Progress][..^1];

        // The message must outlast the loading screen and the hub's greeting.
        Assert.Equal(Tuning.Season.StartingGold, game.RestartToGreeting().Data.Gold);
        AssertTold(game, SaveWords.PreviousCopyLoaded, "save-previous-copy");

        // With both copies damaged there is nothing to fall back to, so the read gives null and
        // the message changes.
        folder.Files[Progress] = folder.Files[Progress + ".bak"] = [1];
        Assert.Null(game.Data.ReadLocalSave());
        AssertTold(game, SaveWords.Unreadable, "save-unreadable");
    }

    [Fact]
    public void ASaveBeforeOrDuringTheRestoreLeavesTheCareerAlone()
    {
        var game = Start().StartCareer();
        byte[] saved = folder.Files[Progress];
        // After the relaunch the game holds no restored career yet, so a save that went through
        // now would overwrite the real one with a blank.
        Relaunch(game);

        game.Data.SaveGame();
        game.Data.StartRoutine(game.Data.LoadData(game.Data.ReadLocalSave()!));
        // A single step starts the restore without running it to its end, so the next save falls
        // in the middle of it.
        game.Step();
        game.Data.SaveGame();

        Assert.Equal(saved, folder.Files[Progress]);
    }

    [Fact]
    public void ClaimedSeasonRewardsStayClaimedUntilTheSeasonCheckHasRun()
    {
        var game = Start().StartCareer();
        var record = game.Data.BuildSaveData();
        record.seasonRewards = [true, false, true, false, false];

        Assert.Equal(record.seasonRewards, game.RestoreCareer(record).Data.BuildSaveData().seasonRewards);

        // Until this flag is set, the flags from the restored record are written back as they
        // were. Afterwards they are worked out from the season's reward list.
        MultiPlay.instance.seasonChecked = true;
        MultiPlay.instance.seasonRewards[MultiPlayUI.instance.RetrunSeasonIndex()].rewards =
            [new() { type = SeasonReward.Type.Gold }, new() { type = SeasonReward.Type.Player, rewardState = true }];
        // The flags are placed by reward type, not by position in the list: the claimed Player
        // reward is second in the list but sets the fourth flag, and the unclaimed Gold reward
        // sets none.
        Assert.Equal([false, false, false, true, false], game.Data.BuildSaveData().seasonRewards);
    }

    [Fact]
    public void ASaveIsStampedWithServerTimeOnceThatIsKnown()
    {
        var game = Start().StartCareer();
        game.Clock.Now = new DateTimeOffset(2026, 3, 1, 20, 5, 0, TimeSpan.Zero);
        TimeServer.instance.nowServerDateTime = new DateTime(2026, 4, 2, 13, 30, 0);

        // Complete is not enough to use the server's time. The game's clock still counts, and its
        // 20:05 UTC is stored nine hours on, as 05:05 the next day. From FBDataComplete the
        // server's time is stored as it stands.
        FBData.instance.checkEventData = GoogleLogin.LoginDec.Complete;
        Assert.Equal("2026-03-02 05:05", game.Data.BuildSaveData().currentTime);
        FBData.instance.checkEventData = GoogleLogin.LoginDec.FBDataComplete;
        Assert.Equal("2026-04-02 13:30", game.Data.BuildSaveData().currentTime);
    }

    [Fact]
    public void CompoundEntriesKeepTheirStoredForms()
    {
        var game = Start().StartCareer();
        game.ReachPlayoffs();
        game.PlayGame(win: true);
        game.PlayGame(win: false);
        game.Data.subplayerList = [new Player { level = 7, levelPoint = 3, exp = 1234, playerClass = 2 }];
        game.Data.activeMatchItems = [new MatchItem { ID = "5003", matchNum = 2, auto = true }];

        var record = game.Data.BuildSaveData();

        // Reads as eight digits for four stats, 07 for the level, 03 for the points, 001234 for
        // the experience and a last digit one below the class, so class 2 is stored as 1.
        Assert.Equal(["0000000007030012341"], record.subPlayerLvList);
        Assert.Equal(["5003,2,True"], record.activeMatchItems);
        Assert.Matches(@"^0,1\d\d,1,21000$", record.playoffList[2]);
        Assert.Matches(@"^0,1\d\d,0,00000$", record.playoffList[4]);
        Assert.Equal("7,4", record.crushRateRank);
    }

    /// <summary>
    /// The full form has 19 digits. With 18 the class digit is absent and class 1 is taken. With
    /// 17, or with a minus sign among the digits, the card keeps its level 1 and gains nothing,
    /// although -7 alone would parse as a number.
    /// </summary>
    [Theory]
    [InlineData("0102030407030012341", 7, 2)]
    [InlineData("010203040703001234", 7, 1)]
    [InlineData("01020304070300123", 1, 1)]
    [InlineData("01020304-7030012341", 1, 1)]
    public void ALevelRecordAppliesWholeOrNotAtAll(string levelValues, int level, int playerClass)
    {
        var card = new Player();

        Start().Data.LoadLevelValues(levelValues, ref card);

        Assert.Equal((level, playerClass), (card.level, card.playerClass));
        // The first stat pair is 01 and the fourth is 04, hence 1 and 4. A class above the first
        // adds its step bonus to both, and a refused record leaves both at zero.
        int bonus = playerClass == 1 ? 0 : Reinforce.StepBonus(playerClass);
        Assert.Equal(level == 1 ? (0, 0) : (1 + bonus, 4 + bonus), (card.totalPower, card.operationPower));
    }

    [Theory]
    [InlineData("Korean", "Korean", 1)]
    [InlineData("Finnish", "English", 0)]
    public void TheFirstRunTakesTheComputersLanguageIfTheGameHasIt(string computer, string chosen, int row)
    {
        var game = Start(computer);
        game.RunUntil(() => LanguageData.instance.IsTranslated);

        Assert.Equal((chosen, row, true), (game.Data.selLanguage, Title.instance.dropdown.Value, Title.instance.checkLanguage));
        // The chosen language is already in the settings file, before the player has confirmed
        // anything.
        Assert.Equal(chosen, NrbfReader.Read<SaveSet>(folder.Files[DataManager.SettingsFileName])?.languageSet);
    }

    [Fact]
    public void SettingsComeBackAndUnreadableOnesMakeAFirstRun()
    {
        var game = Start().StartCareer();
        (game.Data.selLanguage, Options.instance.BGMToggle) = (GameDriver.Korean, false);
        game.Data.SaveSet();

        Relaunch(game);
        // Row 1 is Korean, and checkLanguage is false because readable settings mean that this is
        // no first run.
        Assert.Equal((GameDriver.Korean, 1, false),
            (game.Data.selLanguage, Title.instance.dropdown.Value, Title.instance.checkLanguage));
        Assert.Equal((false, true), (Options.instance.BGMToggleUI.IsOn, Options.instance.EffecrToggleUI.IsOn));

        // Both copies have to be damaged, or the previous one would be used. The language then
        // comes from the computer again, here English.
        folder.Files[DataManager.SettingsFileName] = folder.Files[DataManager.SettingsFileName + ".bak"] = [1];
        Relaunch(game);
        Assert.Equal((GameDriver.English, true), (game.Data.selLanguage, Title.instance.checkLanguage));
    }

    /// <summary>
    /// The cases cover a name far too long, invisible and control characters, an emoji, a name with
    /// nothing visible left and wide or blank letters. The emoji goes but the spaces on both sides
    /// stay, and the result is cut at 16 characters.
    /// </summary>
    [Theory]
    [InlineData("W", 10_000, GameDriver.WidestName)]
    [InlineData("\u202ENight\u200B Owls\u0007", 1, "Night Owls")]
    [InlineData("Night Owls 😀 of the long winter", 1, "Night Owls  of t")]
    [InlineData("\u200B\u00A0\u0301", 1, Team.NoName)]
    [InlineData("\u3164Night\u3000Owls\u2800", 1, "Night Owls")]
    public void ANameFromASaveOrTheCloudIsTakenAsIfChosenAndStoredSoOnlyByTheNextSave(string stored, int times, string taken)
    {
        var game = Start().StartCareer();
        var record = new SaveData(game.Data.BuildSaveData()) { teamName = string.Concat(Enumerable.Repeat(stored, times)) };
        // Written straight to the file, so the raw name gets past the cleaning that the game would
        // do.
        folder.Files[Progress] = record.Encode();

        game.RestoreCareer();
        Assert.Equal(taken, game.Data.playerTeam.teamName);
        // Restoring cleans the name in memory only; the stored bytes change with the next save.
        Assert.Equal(record.Encode(), folder.Files[Progress]);
        LoadingUI.instance.ShowSaveTwofiles(record, record);
        Assert.Equal(taken, LoadingUI.instance.cloudSlot.teamName.Text);

        game.Data.SaveGame();
        Assert.Equal(taken, SaveData.Decode(folder.Files[Progress])?.teamName);
    }

    [Fact]
    public void AnEmptySaveWithNoPreviousCopyIsSetAsideAndThePlayerIsTold()
    {
        // The file must be there before Start, because the game looks for it when it launches. An
        // empty file counts as damaged, not as absent.
        folder.Files[Progress] = [];

        var game = Start();
        game.LeaveTitle();

        game.RunUntil(() => game.Shows(SaveWords.Unreadable.Text));
        Assert.Equal([], folder.Files[Progress + ".unreadable1"]);
        game.Tap(Words.Ok.Text);
        // Waiting for the coach's next step shows that play goes on after the message is closed.
        game.RunUntil(() => game.Coach.overlay.NextClick != null);
    }

    [Theory]
    [InlineData(GameDriver.English, new byte[] { 1, 2 })]
    [InlineData(GameDriver.Korean, new byte[0])]
    public void DamagedSettingsMakeAFirstRunAndThePlayerIsToldOnTheTitle(string language, byte[] damage)
    {
        var game = Start(language);
        // The first launch has to write its settings before they can be damaged.
        game.RunUntil(() => LanguageData.instance.IsTranslated);
        folder.Files[DataManager.SettingsFileName] = damage;

        game.Launch();
        game.RunUntil(() => game.StandsOn(SceneManger.Scenes.Title));

        AssertTold(game, SaveWords.SettingsReset, "settings-reset");
        Assert.True(Title.instance.popupObj.IsOpen);
        Assert.Equal(damage, folder.Files[DataManager.SettingsFileName + ".unreadable1"]);
    }

    [Theory]
    [InlineData(GameDriver.English)]
    [InlineData(GameDriver.Korean)]
    public void DamagedSettingsFallBackToTheirPreviousCopyAndThePlayerIsToldOnTheTitle(string language)
    {
        var game = Start(language);
        game.RunUntil(() => LanguageData.instance.IsTranslated);
        // Saving false and then true makes the two copies differ: the .bak file holds false, so
        // finding false after the launch proves which copy was read.
        Options.instance.BGMToggle = false;
        Assert.True(game.Data.SaveSet());
        Options.instance.BGMToggle = true;
        Assert.True(game.Data.SaveSet());
        byte[] damage = folder.Files[DataManager.SettingsFileName][..^1];
        folder.Files[DataManager.SettingsFileName] = damage;

        game.Launch();
        game.RunUntil(() => game.StandsOn(SceneManger.Scenes.Title));

        AssertTold(game, SaveWords.SettingsPreviousCopyLoaded, "settings-previous-copy");
        Assert.False(Options.instance.BGMToggle);
        Assert.Equal(damage, folder.Files[DataManager.SettingsFileName + ".unreadable1"]);
    }

    /// <summary>
    /// Stores the game in the field so that Dispose can end it, and hands it the shared folder and
    /// analytics.
    /// </summary>
    GameDriver Start(string language = GameDriver.English) =>
        game = new GameDriver(language: language, configure: platform => platform with { Data = folder, Analytics = analytics });

    static void Relaunch(GameDriver game)
    {
        game.Launch();
        game.RunUntil(() => LanguageData.instance.IsTranslated);
    }

    static void AssertTold(GameDriver game, Phrase message, string picture)
    {
        // Gives the message half a second to appear. Its text is read after that, in the language
        // the game is using by then.
        game.Run(seconds: 0.5f);
        Assert.True(game.Shows(message.Text));
        game.Photograph(picture);
    }
}
