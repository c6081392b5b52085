namespace Tarvex.Testing;

public sealed partial class GameDriver
{
    /// <summary>A game whose content is loaded and translated, and which has no career yet.</summary>
    /// <param name="replaced">Content files to replace, by path; a null text takes the file away.</param>
    public static GameDriver WithContent(string language = English, params (string Path, string? Text)[] replaced)
    {
        var content = new TestContent();
        foreach (var (path, text) in replaced)
            content.Replaced[path] = text;
        return new GameDriver(language: language, configure: platform => platform with { Content = content }).LoadContent();
    }

    /// <summary>The same, with a listener that hears the usage events from now on.</summary>
    public static GameDriver WithContent(RecordingAnalytics analytics)
    {
        var game = new GameDriver(configure: platform => platform with { Analytics = analytics }).LoadContent();
        analytics.Events.Clear();
        return game;
    }

    GameDriver LoadContent()
    {
        RunUntil(() => LanguageData.instance.IsTranslated);
        return this;
    }
}
