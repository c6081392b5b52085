using System.CommandLine;

namespace Tarvex.Bench;

/// <summary>Watches first matches of many careers, and tells how long they take from the intro to the fall of a base.</summary>
static class MatchLengthRun
{
    const int Careers = 600;

    /// <summary>The line-ups range from a starting one to one that outclasses its league.</summary>
    const int Strengths = 15;

    const float Shortest = 45, Longest = 75;

    public static Command CreateCommand()
    {
        var command = new Command("match-length", "Measures how long a match takes on the screen");
        command.SetAction(_ => Report([.. Enumerable.Range(0, Careers).AsParallel().Select(Watch).ToList().Order()]));
        return command;
    }

    static float Watch(int seed)
    {
        using var game = GameDriver.WithCareer(seed);
        game.Data.playerTeam.PlayersPlusStat(seed % Strengths);
        MainBtn.instance.BtnAdvance();
        game.RunUntil(() => game.StandsOn(SceneManger.Scenes.IngameScene));
        long start = game.Scene.Frame;
        game.RunUntil(() => Ingame.instance.AwaitsContinue, GameDriver.LongestMatch);
        return (game.Scene.Frame - start) * Scene.DeltaTime;
    }

    static void Report(float[] sorted)
    {
        foreach (int percent in (int[])[0, 5, 25, 50, 75, 95, 100])
            Console.WriteLine($"{percent,3}%  {sorted[(sorted.Length - 1) * percent / 100]:F0} s");
        int fitting = sorted.Count(seconds => seconds is >= Shortest and <= Longest);
        Console.WriteLine($"{fitting} of {sorted.Length} matches take {Shortest} to {Longest} s");
        Console.WriteLine($"{sorted.Count(seconds => seconds < Shortest)} of the others are shorter");
    }
}
