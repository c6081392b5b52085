namespace Tarvex.Testing;

/// <summary>Drives the whole game, on a platform whose edges a test can watch and break.</summary>
public sealed partial class GameDriver : SceneDriver
{
    public const string English = "English";
    public const string Korean = "Korean";

    /// <summary>The accepted team names that take the most room.</summary>
    public const string WidestName = "WWWWWWWWWWWWWWWW", WidestKoreanName = "뷁뷁뷁뷁뷁뷁뷁뷁뷁뷁뷁뷁뷁뷁뷁뷁";

    public static string WidestNameIn(string language) => language == Korean ? WidestKoreanName : WidestName;

    ulong nextSeed;

    /// <summary>Starts the game at its first frame.</summary>
    /// <param name="seed">Decides every draw of this run and of the runs after a restart.</param>
    /// <param name="language">The computer's language.</param>
    /// <param name="configure">Replaces parts of the platform.</param>
    public GameDriver(int seed = 1, string language = English, Func<GamePlatform, GamePlatform>? configure = null)
    {
        nextSeed = (ulong)seed << 32;
        Platform = new GamePlatform
        {
            Content = new TestContent(),
            Data = new MemoryFolder(),
            App = Application,
            Clipboard = Application,
            Clock = Clock,
            SystemLanguage = language,
        };
        Platform = configure?.Invoke(Platform) ?? Platform;
        Launch();
    }

    /// <summary>The platform of this run and, if replaced, of the next.</summary>
    public GamePlatform Platform { get; set; }

    public TestApplication Application { get; } = new();
    public TestClock Clock { get; } = new();
    public RecordingLog Log { get; } = new();
    public DataManager Data => Scene.Get<DataManager>();

    /// <summary>Ends the game without warning, as a power cut does, and starts it at its first frame on the same data.</summary>
    public void Launch()
    {
        Application.HasQuit = Application.WantsRestart = false;
        Scene = GameScene.Create(Platform, nextSeed++, Log, strict: true);
    }

    public override void Step()
    {
        Clock.Now += TimeSpan.FromSeconds(1) / Scene.StepsPerSecond;
        base.Step();
        if (Application.WantsRestart)
            Launch();
    }

    /// <summary>Adds Korean left in the English game. The dash "ㅡ" is a mark, and a team may have any name.</summary>
    public override IEnumerable<string> Flaws() => Data.selLanguage == Korean
        ? base.Flaws()
        : base.Flaws().Concat(Texts().Where(IsUntranslated).Select(text => $"\"{text}\" is not translated"));

    public override void Photograph(string name) => base.Photograph($"{name}.{Platform.SystemLanguage.ToLowerInvariant()}");

    bool IsUntranslated(string text) =>
        !LanguageData.instance.LanguageOriginList.Contains(text)
        && text.Replace(WidestKoreanName, "").Any(letter => letter is >= '가' and <= '힣');
}
