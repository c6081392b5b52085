using Microsoft.Extensions.Logging;

namespace Tarvex.Game;

/// <summary>Puts the whole game together in one scene. A restart is a new scene on the same platform.</summary>
public static class GameScene
{
    public static Scene Create(GamePlatform platform, ulong seed, ILogger logger, bool strict = false)
    {
        var scene = new Scene(seed, logger) { Strict = strict };
        scene.Register(platform);
        scene.Register(platform.Clipboard);
        CreateServices();
        scene.Root.Background = new Backdrop();
        scene.Root.Add(CreateViews());
        return scene;
    }

    /// <summary>Each registers itself with the scene, and is started in this order before the first frame.</summary>
    static object[] CreateServices() =>
    [
        new Level(), new DataManager(), new LanguageData(), new CSVParse(),
        new Ingame(), new LeagueData(),
        new AudioBGM(), new EffectAudio(), new Options(), new Tutorial(), new RetrunIconText(),
        new Squad(), new Manager(), new SortingStat(), new Reinforce(), new Transfer(),
        new PracticeMatch(), new ShopData(), new ShopRewards(), new Account(),
        new FBAnlalytics(), new FBData(), new GoogleLogin(), new GooglePlay(), new Internet(), new TimeServer(),
        new FBLinkShare(), new AdsAdmob(),
        new MultiPlay(), new InGameMailData(), new FriendData(),
    ];

    /// <summary>From the bottom to the top.</summary>
    static Node[] CreateViews() =>
    [
        new SceneManger(popups: Stack(
            new MatchItemPopup(), new AutoPlayPopup(),
            new LevelPointUI(), new TeamChamUI(),
            new FriendUI(), new MultiTutorial(), new SeasonPlayerPopup(), new CrushRewardInfoPopup(), new CrushTeamUI(),
            new PopupTeam(), new InGameMailDataUI(), new PopupPlayer(), new NoticeUI(), new ShopPopups(), new BoxUI())),
        new AdSpot(), new NotificationUI(), new CloudUI(),
        new FrontMenu(), new SendMail(), new ErrorUI(), new PopupMassage(),
        new BtnX(),
    ];
}
