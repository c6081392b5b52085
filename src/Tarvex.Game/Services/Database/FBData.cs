using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

/// <summary>The game's client of the shared online database, with the flags through which its steps report.</summary>
/// <remarks>A step sets its flag to Loging, and to Error or a success only once its results are in place.</remarks>
public sealed partial class FBData : SceneService<FBData>
{
    /// <summary>Follows the operators' test switches in place of the real ones.</summary>
    public bool test = GamePlatform.instance.Settings.FollowTestSwitches;

    /// <summary>Null until the game has gone online.</summary>
    public IDatabase? databaseReference;

    /// <summary>The match is a ranked, crush, friendly or practice match, played against <see cref="enemyTeam"/>.</summary>
    public bool multiplay;

    public MultiTeam enemyTeam = new();

    /// <summary>The points that a ranked match left unfinished costs.</summary>
    public int disPenaltyVspoint = 15;

    /// <summary>The user's own record as last read or written, so that an upload sends only what changed.</summary>
    public ServerSaveData saveData = new();

    /// <summary>The ban records as last loaded, by user id.</summary>
    public Dictionary<string, string> loadBenList = [];

    public List<limitItem> limitItems = [];

    /// <summary>True until the first load of the user's record has registered its listeners.</summary>
    public bool firstTime = true;

    /// <summary>Complete when the user is banned, FBDataComplete when not.</summary>
    public LoginDec benThisUserCheck { get; set; }

    /// <summary>The reload of both ranking lists.</summary>
    public LoginDec checkUserData { get; set; }

    /// <summary>Complete when there is a newer version of the game, FBDataComplete when this is the newest.</summary>
    public LoginDec recentVersionCheck { get; set; }

    /// <summary>Complete once the operators' events are read, and FBDataComplete once server time is known too.</summary>
    public LoginDec checkEventData { get; set; }

    /// <summary>The download of another manager's team or name.</summary>
    public LoginDec checkTeamData { get; set; }

    /// <summary>The read of one ranking list.</summary>
    public LoginDec checkRankData { get; set; }

    /// <summary>Complete when there is no crush bracket to play today, FBDataComplete when it is ready.</summary>
    public LoginDec crushState { get; set; }

    /// <summary>The user's own ban record, if there is one.</summary>
    public string benScript { get; set; } = "";

    public string errorTxt { get; set; } = "";

    static DataManager Data => DataManager.instance;

    static string Uid => GoogleLogin.instance.uid;

    public void InitializeFBData()
    {
        if (databaseReference != null || GamePlatform.instance.Backend is not { } backend)
            return;
        databaseReference = backend.Database;
        backend.Push.TokenReceived += PostToken;
        backend.Push.MessageReceived += PostMessage;
        Scene.Ended += () =>
        {
            backend.Push.TokenReceived -= PostToken;
            backend.Push.MessageReceived -= PostMessage;
        };

        void PostToken() => Scene.Post(OnTokenReceived);
        void PostMessage(string sender) => Scene.Post(() => OnMessageReceived(sender));
    }

    void OnTokenReceived() => FBMessage.OnTokenReceived();

    void OnMessageReceived(string sender) => FBMessage.OnMessageReceived(sender);
}
