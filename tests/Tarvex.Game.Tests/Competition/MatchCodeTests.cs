namespace Tarvex.Game.Tests;

public class MatchCodeTests
{
    [Fact]
    public void ACareerPlaysTheSameWhetherTheCodeWasCompiledAheadOrNot()
    {
        Assert.Equal(Play(waitForCompiler: false), Play(waitForCompiler: true));
    }

    /// <summary>A few games of a seeded career, and what they reported.</summary>
    static (string Results, string Events) Play(bool waitForCompiler)
    {
        var analytics = new RecordingAnalytics();
        using var game = GameDriver.WithCareer(configure: platform => platform with { Analytics = analytics });
        for (int i = 0; i < 3; i++)
        {
            // Waiting lets the compilation end between two games; it must change neither, nor fail.
            if (waitForCompiler)
                MatchCode.CompileAhead().Wait();
            game.PlayGameOnly();
        }

        Assert.NotEmpty(analytics.Events);
        var series = game.Data.leagueList.SelectMany(league => league.MainGroup.leagueVsList);
        return (string.Join(';', series.Select(vs => string.Join(',', vs.match))),
            string.Join(';', analytics.Events.Select(sent => $"{sent.Name}({string.Join(',', sent.Parameters)})")));
    }
}
