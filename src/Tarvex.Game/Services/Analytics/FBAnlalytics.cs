using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>Sends the usage events. The operators' reports depend on every name and key, misspelt ones included.</summary>
public sealed partial class FBAnlalytics : SceneService<FBAnlalytics>
{
    readonly IAnalytics? sink = GamePlatform.instance.Analytics;
    readonly UsageTexts texts = new();

    bool IsListening => sink is { IsListening: true };

    FBData? online;
    Ingame? match;

    static DataManager Data => DataManager.instance;

    /// <summary>The scene's own, found once: a season's games ask for them at every phase.</summary>
    FBData Online => online ??= Scene.Get<FBData>();

    Ingame Match => match ??= Scene.Get<Ingame>();

    public void SetUid() => sink?.SetUserId(GoogleLogin.instance.uid);

    public void GoogleLoginLog() => Send("GoogleLoginLog");

    public void Exit() => Send("Exit");

    public void TutorialComplete() => Send("TutorialComplete");

    public void TutorialSkip() => Send("TutorialSkip");

    public void ReviewBtn() => Send("ReviewClick");

    public void Notice(NoticeUI.NoticeType _type) => SendWithKind("Notice", _type);

    public void LanguageSet() => Event("LanguageSet")?
        .Text("AutoCheck", Title.instance.checkLanguage)
        .Text("LanguageSet", Data.selLanguage)
        .Send();

    public void SaveStart() => Send("SaveStart");

    public void LoadStart() => Send("LoadStart");

    public void CloudSaveComplete() => Send("CloudSaveComplete");

    public void CloudSaveFail() => Send("CloudSaveFail");

    /// <param name="_sel">The slot that the user chose.</param>
    public void LoadData(string _localData, string _cloudData, int _sel) => Event("LoadData")?
        .Text("CloudSaveDate", _cloudData)
        .Text("LocalSaveDate", _localData)
        .Text("selDataLoad", _sel switch { GoogleLogin.CloudSlot => "CloudData", GoogleLogin.LocalSlot => "LocalData", _ => "" })
        .Send();

    public void SaveLoadComplete(Team _team, string _version, bool _save) => Event(_save ? "SaveComplete" : "LoadComplete")?
        .Starters(_team, (usage, key, card) => usage.Integer($"{key}ID", card.playerID))
        .Starters(_team, (usage, key, card) => usage.Text($"{key}Level", card.level))
        .Starters(_team, (usage, key, card) => usage.Text($"{key}Rating", card.rating))
        .Text("Gold", Data.Gold)
        .Text("Version", _version)
        .Send();

    /// <summary>Null while nothing listens, so that "?." skips the whole chain that would compose the event.</summary>
    /// <param name="size">How many parameters the event has.</param>
    UsageEvent? Event(string name, int size = 4) => sink is { IsListening: true } ? new UsageEvent(sink, name, texts, size) : null;

    void Send(string name) => Event(name)?.Send();

    /// <summary>Sends the plain event, and then one whose name carries the kind.</summary>
    void SendWithKind<T>(string name, T kind) where T : struct, Enum
    {
        if (!IsListening)
            return;
        Send(name);
        Send($"{name}_{kind}");
    }
}
