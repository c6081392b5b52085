/*
 * Fills the squad screen's bench with randomly picked cards and measures opening, sorting,
 * searching and the enhancement view. Start builds the scene once for each language and keeps a
 * copy of the bench in its unsorted order. Each benchmark hands its action to Time, which restores
 * that order first.
 */
using BenchmarkDotNet.Attributes;
using static Tarvex.Game.SortingStat;

namespace Tarvex.Bench;

/// <summary>What the squad screen does with a bench of 5,000 cards in no order, up to its layout. Each must fit 16 ms.</summary>
public class SquadBenchmark
{
    public const int Cards = 5000;

    GameDriver game = null!;
    SquadUI squad = null!;
    Player[] unsorted = [];

    [Params(GameDriver.English, GameDriver.Korean)]
    public string Language { get; set; } = "";

    public static GameDriver OpenSquad(int cards, string language)
    {
        var game = GameDriver.WithCareer(language: language);
        game.Tap(ShellWords.Squad.Text);
        for (int i = 0; i < cards; i++)
            game.Data.subplayerList.Add(new Player(Rng.Rules.Pick(game.Data.playerList)) { level = Rng.Rules.Range(1, 4) });
        game.Run(1);
        return game;
    }

    [GlobalSetup]
    public void Start()
    {
        game = OpenSquad(Cards, Language);
        squad = SquadUI.instance;
        unsorted = [.. game.Data.subplayerList];
    }

    [Benchmark]
    public void Open() => Time(squad.ShowSquad);

    [Benchmark]
    [Arguments(StatType.playerName), Arguments(StatType.team), Arguments(StatType.playerClass)]
    public void Sort(StatType key) => Time(() => squad.ScrollBySrot(key, upDown: true));

    [Benchmark]
    public void Search() => Time(() =>
    {
        squad.scrollObj.searchObj.inputField.Text = unsorted[^1].playerName;
        squad.scrollObj.searchObj.NewSearch();
    });

    [Benchmark]
    public void OpenEnhancementWithItsMarks() => Time(squad.ShowReinforceUI);

    [GlobalCleanup]
    public void Close() => game.Dispose();

    /// <summary>
    /// The bench is replaced by a fresh copy before each action, so a sort cannot leave the next
    /// one an already ordered list. Both the copying and the layout update count towards the
    /// measured time.
    /// </summary>
    void Time(Action action)
    {
        game.Data.subplayerList = [.. unsorted];
        action();
        game.Scene.UpdateLayout();
    }
}
