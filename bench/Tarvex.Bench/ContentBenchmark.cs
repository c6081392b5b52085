using BenchmarkDotNet.Attributes;

namespace Tarvex.Bench;

/// <summary>Reading every content table and the English translation, which should stay under 100 ms.</summary>
public class ContentBenchmark
{
    GameDriver game = null!;

    // Content loads once in a scene, and building the scene is no part of what is measured.
    [IterationSetup]
    public void BuildScene() => game = new GameDriver();

    [IterationCleanup]
    public void DisposeScene() => game.Dispose();

    [Benchmark]
    public void LoadAndTranslate() => game.RunUntil(() => LanguageData.instance.IsTranslated);
}
