/*
 * Checks the way from the title to the hub or the tutorial: sign-in with retries, reading the
 * cloud copy, choosing between two saves, and starting offline. Most tests take a game from
 * WithSaves, whose local and cloud saves differ in gold, set a fault, launch, leave the title and
 * wait for a screen. The gold then tells which save was loaded. Several tests also check that a
 * cloud copy the player has not been able to choose is not written over.
 */
using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    const string CloudRead = "CloudSaves.ReadAsync", SignIn = "SignIn.SignInAsync";
    /// <summary>
    /// Two values that cannot be confused, so the gold after loading names the save it came from.
    /// </summary>
    const int LocalGold = 111, CloudGold = 999;

    readonly OnlineWorld online = new();

    /// <summary>
    /// Hides the type Account in expressions, where it means the login object. As a type argument,
    /// as in Get&lt;Account&gt;(), the name still means the type.
    /// </summary>
    static GoogleLogin Account => GoogleLogin.instance;

    static string OfflineText => LoadingUI.instance.loadText[LoadingText.Offline];

    public void Dispose() => online.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_run_without_a_cloud_copy_leads_to_the_hub_or_the_tutorial(bool reachable, bool hasCareer)
    {
        var game = online.Add(hasCareer ? GameDriver.WithCareer() : new GameDriver(), "player");
        // Cutting the link before the launch makes the first sign-in fail too.
        if (!reachable)
            online.LinkOf(game).Cut();
        online.Launch(game).LeaveTitle();

        game.RunUntil(() => game.StandsOn(hasCareer ? Scenes.Main : Scenes.Tutorial));
        Assert.Equal(reachable, Account.login);
        // The offline text must show when there is no connection and must be absent when there is
        // one.
        Assert.Equal(!reachable, LoadingUI.instance.loadingText.Text == OfflineText);
        Assert.Equal(hasCareer, game.Data.LoadDataOn);
    }

    [Theory]
    [InlineData("2026-03-01 10:00", "2026-03-01 10:00", LocalGold)]
    [InlineData(SaveData.TimePattern, "2026-03-01 10:00", CloudGold)]
    [InlineData("2026-03-01 10:00", "no team", LocalGold)]
    public void Some_pairs_of_saves_need_no_question(string localTime, string cloud, int gold)
    {
        var game = WithSaves(localTime, cloud);
        online.Launch(game).LeaveTitle();

        game.RunUntil(() => game.StandsOn(Scenes.Main));
        Assert.Equal(gold, RestoredGold(game));
    }

    [Theory]
    [InlineData("Cloud", CloudGold)]
    [InlineData("This computer", LocalGold)]
    public void The_chooser_waits_for_the_player_however_long_that_takes(string slot, int gold)
    {
        var game = WithSaves();
        online.Launch(game).LeaveTitle();
        game.RunUntil(() => LoadingUI.instance.IsChoosing);
        // Twice the longest wait of the start-up passes, so a time limit that still ran during the
        // choice would have moved the game on.
        game.Run(Account.checkMaxTime * 2);
        Assert.Equal(LoadingDec.Idle, Account.loadingSwap);

        game.Tap(slot);
        game.Tap("OK");
        // Presses the place of the OK button a second time. The choice must still be carried out
        // once, which the single LoadData event below shows.
        game.TapAt(game.CentreOf(LoadingUI.instance.okButton));
        game.RunUntil(() => game.StandsOn(Scenes.Main), seconds: 5);
        Assert.Equal(gold, RestoredGold(game));
        Assert.NotEqual(OfflineText, LoadingUI.instance.loadingText.Text);
        // Events travel in the background, so they are flushed before the server's list is read.
        online.Flush(game);
        Assert.Single(online.Server.Server.AnalyticsEvents(), sent => sent.Name == "LoadData");
    }

    [Theory]
    [InlineData("Cloud", Scenes.Main)]
    [InlineData("This computer", Scenes.Tutorial)]
    public void A_new_computer_offers_the_cloud_copy_beside_a_new_career(string slot, Scenes screen)
    {
        var game = WithSaves();
        // WithSaves has put the local save into the old folder; an empty one in its place makes
        // this a computer without a career.
        game.Platform = game.Platform with { Data = new MemoryFolder() };
        online.Launch(game).LeaveTitle();

        game.Tap(slot);
        game.Tap("OK");
        game.RunUntil(() => game.StandsOn(screen));
    }

    [Theory]
    [InlineData("SignIn.CheckServiceAsync", 1)]
    [InlineData("SignIn.LoadAccountKeyAsync", 2)] // The launch looks at the key before the sign-in does.
    [InlineData(SignIn, 1)]
    public void A_sign_in_that_succeeds_on_a_retry_reads_the_cloud_copy_and_gets_the_time(string step, int failures)
    {
        var game = WithSaves();
        online.Faults.Fail(step, failures);
        // Waits for the failure before leaving the title, so that the retry is what leads on to
        // the chooser.
        online.Launch(game).RunUntil(() => Account.loging == LoginDec.Error);
        game.LeaveTitle();

        // The chooser proves that the cloud copy was read, and the server time that the rest of
        // the sign-in was done as well. Both must come from one retry.
        game.RunUntil(() => LoadingUI.instance.IsChoosing && TimeServer.instance.serverTime == LoginDec.Complete, seconds: 10);
        Assert.Equal(1, Account.restartStack);
    }

    [Theory]
    [InlineData(new byte[] { 0xFF, 0x00, 0x7B })]
    [InlineData(new byte[0])]
    [InlineData(null)]
    public void A_damaged_account_key_keeps_the_game_offline_under_no_new_account_and_the_player_is_told(byte[]? damage)
    {
        // No bytes stand for a folder in the key's place.
        string key = online.Server.KeyFileOf("player");
        if (damage is null)
            Directory.CreateDirectory(key);
        else
            File.WriteAllBytes(key, damage);
        var game = online.Add(GameDriver.WithCareer(), "player");

        // A second message of the same start-up waits its turn.
        game.Data.Gold = LocalGold;
        game.Data.SaveGame();
        // Spoils the progress file just saved, so the load falls back to the previous copy and
        // reports it.
        game.Platform.Data.Write(DataManager.ProgressFileName, [1]);

        online.Launch(game).LeaveTitle();
        game.RunUntil(() => game.StandsOn(Scenes.Main), seconds: 10);
        game.RunUntil(() => game.Shows(SaveWords.PreviousCopyLoaded.Text));
        game.Run(1);
        // The first message is still open, so the one about the key must wait until OK is tapped.
        Assert.False(game.Shows(ServiceWords.KeyUnreadable.Text));
        game.Tap(Words.Ok.Text);
        game.RunUntil(() => game.Shows(ServiceWords.KeyUnreadable.Text));

        Assert.False(Account.login);
        // With an unreadable key no sign-in is tried, since that might set up a new account in
        // place of the player's own.
        Assert.Equal(0, online.Faults.Count(SignIn));
        // The wildcard would also find a renamed or backup copy beside the key. The key must be
        // the one entry, with its bytes unchanged.
        Assert.Equal([key], Directory.GetFileSystemEntries(Path.GetDirectoryName(key)!, "player.key*"));
        Assert.Equal(damage, damage is null ? null : File.ReadAllBytes(key));
    }

    [Fact]
    public void Three_failed_retries_end_in_the_offline_start_which_leaves_the_screen()
    {
        var game = WithSaves();
        // Given without a count, the fault strikes every sign-in.
        online.Faults.Fail(SignIn);
        online.Launch(game).LeaveTitle();

        game.RunUntil(() => game.Shows("Connection attempt: 3"));
        game.RunUntil(() => game.StandsOn(Scenes.Main), seconds: 10);
        // The first sign-in and three retries make four calls.
        Assert.Equal((false, LocalGold, 4), (Account.login, RestoredGold(game), online.Faults.Count(SignIn)));
    }

    [Fact]
    public void A_cloud_answer_after_the_offline_start_changes_nothing()
    {
        var game = WithSaves();
        online.Faults.Hold(CloudRead);
        online.Launch(game).RunUntil(() => Account.login);
        // Shortened after the sign-in has succeeded, so that the wait for the held cloud read runs
        // out and not the sign-in.
        Account.checkMaxTime = 1;
        game.LeaveTitle();
        game.RunUntil(() => game.StandsOn(Scenes.Main) && Account.loging == LoginDec.FBDataComplete);

        online.Faults.Release(CloudRead);
        // The late answer must have come in before the check; otherwise the test would pass
        // without having met the case.
        online.RunUntil(() => !game.Scene.AwaitsOutsideWork);
        game.Run(2);
        Assert.Equal((StartupStage.Done, false, LocalGold),
            (Account.checkStack, LoadingUI.instance.IsChoosing, RestoredGold(game)));
        AssertSavingSparesTheCloud(game);
    }

    [Fact]
    public void A_failed_cloud_read_goes_on_with_the_local_save_and_never_writes_over_the_copy()
    {
        var game = WithSaves();
        online.Faults.Fail(CloudRead);
        online.Launch(game).LeaveTitle();

        game.RunUntil(() => game.StandsOn(Scenes.Main));
        // The sign-in itself holds, so login is true although the cloud copy could not be read.
        Assert.Equal((true, LocalGold), (Account.login, RestoredGold(game)));
        AssertSavingSparesTheCloud(game);
    }

    [Theory]
    [InlineData("chosen", 0)]
    [InlineData("failed", 342)]
    [InlineData("damaged", 342)]
    public void A_new_career_resets_the_rank_only_when_it_was_chosen_over_the_cloud_copy(string cloud, int rank)
    {
        var game = cloud == "damaged" ? WithSaves(cloud: cloud) : WithSaves();
        // The id is needed before the launch, because the online record must be there when the
        // game signs in.
        string uid = online.UserIdOf(game);
        online.Operator.Set(DbPath.User(uid) + "/demoted", -3);
        online.Operator.Set(DbPath.RankOf(uid), 342);
        if (cloud == "failed")
            online.Faults.Fail(CloudRead);
        // Without a local save the game leads to the tutorial, where the new career begins.
        game.Platform = game.Platform with { Data = new MemoryFolder() };
        online.Launch(game).LeaveTitle();
        if (cloud == "chosen")
        {
            game.Tap("This computer");
            game.Tap("OK");
        }

        game.RunUntil(() => Account.loadingSwap == LoadingDec.TutorialSwap);
        game.StartCareer("Rookies");
        FBData.instance.FirstServerSave();
        game.RunUntil(() => Account.loging == LoginDec.FBDataComplete);
        // Lets the uploads finish; reading the rank earlier could find 342 in a case that is about
        // to write 0.
        online.Flush(game);
        Assert.Equal(rank, online.Operator.Get(DbPath.RankOf(uid)).Integer);
    }

    [Fact]
    public void The_chooser_does_not_propose_a_later_save_of_a_younger_career()
    {
        using var game = GameDriver.WithCareer();
        var cloud = new SaveData(game.Data.BuildSaveData()) { currentTime = "2026-03-01 10:00", playerLv = 9 };
        // Both local saves are a day later than the cloud's. At the same level 9 the later one is
        // proposed; at level 1 its later time is not enough.
        foreach (var (level, proposed) in new[] { (9, true), (1, false) })
        {
            var later = new SaveData(cloud) { currentTime = "2026-03-02 10:00", playerLv = level };
            LoadingUI.instance.ShowSaveTwofiles(cloud, later);
            Assert.Equal(proposed, LoadingUI.instance.localSlot.toggle.IsOn);
        }
    }

    [Theory, BothLanguages]
    public void A_damaged_cloud_copy_is_kept_and_told_of_before_a_save_replaces_it(string language)
    {
        var game = WithSaves(cloud: "damaged", language: language);
        online.Launch(game).LeaveTitle();
        game.RunUntil(() => game.StandsOn(Scenes.Main));
        game.Run(1);
        Assert.True(game.Shows(ServiceWords.CloudUnreadable.Text));
        game.Photograph("cloud-damaged");

        game.Data.Gold = LocalGold;
        game.Data.SaveGame();
        online.Flush(game);
        // The unreadable bytes are kept in a local file, which is why the save is then allowed to
        // replace the cloud copy.
        Assert.Equal([1, 2, 3], game.Platform.Data.Read("Cloud.dat.unreadable1"));
        Assert.Equal(LocalGold, SaveData.Decode(online.Server.Server.CloudSaveOf(Account.uid)!)!.Gold);
    }

    [Fact]
    public void A_damaged_cloud_copy_beside_a_damaged_local_save_hides_neither_message()
    {
        var game = WithSaves(cloud: "damaged");
        var data = game.Platform.Data;
        // The good save is copied to the backup name before the next line spoils it; the other way
        // round there would be nothing left to load.
        data.Write(DataManager.ProgressFileName + ".bak", data.Read(DataManager.ProgressFileName));
        data.Write(DataManager.ProgressFileName, [1]);
        online.Launch(game).LeaveTitle();

        game.RunUntil(() => game.StandsOn(Scenes.Main) && game.Shows(SaveWords.PreviousCopyLoaded.Text));
        game.Run(1);
        // One message at a time: the cloud's waits behind the one about the local save.
        Assert.False(game.Shows(ServiceWords.CloudUnreadable.Text));
        game.Tap(Words.Ok.Text);
        game.RunUntil(() => game.Shows(ServiceWords.CloudUnreadable.Text));
        Assert.Equal(LocalGold, RestoredGold(game));
    }

    [Theory, BothLanguages]
    public void A_damaged_cloud_copy_that_cannot_be_kept_is_told_of_and_not_replaced(string language)
    {
        var game = WithSaves(cloud: "damaged", language: language);
        // The folder fails when a file is created, so the damaged bytes cannot be put aside. It
        // also holds no career, which leads to the tutorial.
        game.Platform = game.Platform with { Data = new FaultyFolder { Failing = FaultyFolder.Faults.Create } };
        online.Launch(game).LeaveTitle();
        game.RunUntil(() => Account.loadingSwap == LoadingDec.TutorialSwap);
        game.RunUntil(() => game.Shows(ServiceWords.CloudLeftAlone.Text));
        game.Run(seconds: 0.5f);
        game.Photograph("cloud-left-alone");
        game.Tap(Words.Ok.Text);
        // Once the message is confirmed, the tutorial must go on and wait for its next click.
        game.RunUntil(() => game.Coach.overlay.NextClick != null);

        // Asks for a cloud write directly. It must be refused, since it would destroy the sole
        // copy of the damaged bytes.
        Account.CloudSave(new SaveData());
        online.Flush(game);
        Assert.Equal([1, 2, 3], online.Server.Server.CloudSaveOf(Account.uid));
    }

    [Fact]
    public void A_later_sign_in_loads_the_record_and_sets_nothing_up_twice()
    {
        var game = WithSaves();
        string uid = online.UserIdOf(game);
        online.Operator.Set(DbPath.User(uid) + "/demoted", -3);
        online.Operator.Set(DbPath.RankOf(uid), 342);
        // The first start runs offline, so the record is not loaded until the sign-ins below.
        online.LinkOf(game).Cut();
        online.Launch(game).LeaveTitle();
        game.RunUntil(() => game.StandsOn(Scenes.Main));

        online.LinkOf(game).Restore();
        // The second sign-in repeats all steps and would double the items and listeners if they
        // were set up anew.
        for (int signIns = 0; signIns < 2; signIns++)
        {
            Account.LoginGoogle();
            game.RunUntil(() => Account.loging == LoginDec.FBDataComplete && TimeServer.instance.serverTime == LoginDec.Complete);
        }

        // An upload straight after the sign-in must send back the loaded values and not those of
        // the offline start.
        FBData.instance.ServerUpdateSave();
        AssertSavingSparesTheCloud(game);
        // The rank 342 splits into rate 3 and 42 points, 3 × 100 + 42.
        Assert.Equal((3, 42, -3), (game.Data.rate, game.Data.vsPoint, game.Data.demoted));
        Assert.Equal(342, online.Operator.Get(DbPath.RankOf(uid)).Integer);
        Assert.Single(FBData.instance.limitItems);
        // Three listeners in total after two sign-ins, so the second added none.
        Assert.Equal(3, online.Faults.Count("Database.Listen"));
    }

    [Theory, BothLanguages]
    public void The_loading_screen_and_the_chooser_look_right(string language)
    {
        var game = WithSaves(language: language);
        // One failure is enough to hold the loading screen at its first retry for the picture.
        online.Faults.Fail(SignIn, times: 1);
        online.Launch(game).LeaveTitle();
        game.RunUntil(() => Account.restartStack == 1);
        game.Photograph("loading-retry");
        game.RunUntil(() => game.CanPress(LoadingUI.instance.okButton));
        game.Run(1);
        game.Photograph("loading-chooser");

        // Opens the chooser again with an empty save in the second slot, to picture a computer
        // without a career.
        LoadingUI.instance.ShowSaveTwofiles(Account.saveDataOn, new SaveData());
        game.Run(1);
        game.Photograph("loading-chooser-empty");
    }

    /// <summary>Both saves are from an earlier day, so the daily check-in has paid on arrival.</summary>
    static int RestoredGold(GameDriver game) =>
        game.Data.Gold - game.Scene.Get<Account>().accountItemList.Single(quest => quest.Is(AccountTask.CheckIn)).Gold;

    /// <summary>
    /// Saves locally, lets pending work finish and checks that the cloud still holds CloudGold. The
    /// game's own gold differs from it, so a write that slipped through would show.
    /// </summary>
    void AssertSavingSparesTheCloud(GameDriver game)
    {
        game.Data.SaveGame();
        online.Flush(game);
        Assert.Equal(CloudGold, SaveData.Decode(online.Server.Server.CloudSaveOf(Account.uid)!)!.Gold);
    }

    /// <summary>A game whose next launch finds two saves that can be told apart by their gold.</summary>
    GameDriver WithSaves(
        string localTime = "2026-03-01 10:00", string cloud = "2026-03-02 21:30", string language = GameDriver.English)
    {
        // The widest names are used on both sides, so the pictures show whether the chooser has
        // room for them.
        var game = online.Add(GameDriver.WithCareer(language: language, teamName: GameDriver.WidestName), "player");
        // Each save's quests belong to the day of its time.
        var record = new SaveData(game.Data.BuildSaveData()) { questDay = "" };
        // Both saves are copies of one record and differ in gold and time, so the choice between
        // them rests on what the test sets.
        game.Platform.Data.Write(DataManager.ProgressFileName,
            new SaveData(record) { Gold = LocalGold, currentTime = localTime }.Encode());

        // A second client of the same account plays the other computer and puts the copy into the
        // cloud without touching this game's state.
        var otherComputer = online.Server.NewClient("player");
        // Writing needs a signed-in client. Blocking on both calls makes sure the copy is stored
        // before the game can be launched.
        otherComputer.SignIn.SignInAsync().GetAwaiter().GetResult();
        // Two words stand for special copies: "damaged" for three bytes that do not decode and "no
        // team" for an empty save. Any other text is taken as the time of a proper save.
        otherComputer.CloudSaves.WriteAsync(cloud switch
        {
            "damaged" => [1, 2, 3],
            "no team" => new SaveData().Encode(),
            _ => new SaveData(record) { Gold = CloudGold, currentTime = cloud, teamName = GameDriver.WidestKoreanName }.Encode(),
        }).GetAwaiter().GetResult();
        return game;
    }
}
