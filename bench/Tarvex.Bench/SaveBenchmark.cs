using BenchmarkDotNet.Attributes;

namespace Tarvex.Bench;

/// <summary>The save of a career with a huge bench, which has to fit into a frame.</summary>
public class SaveBenchmark
{
    const int BenchCards = 5000;

    GameDriver game = null!;
    byte[] saved = [];

    [GlobalSetup]
    public void FillTheBench()
    {
        game = new GameDriver().StartCareer();
        var data = game.Data;
        for (int i = 0; i < BenchCards; i++)
            data.subplayerList.Add(new Player(data.playerList[i % data.playerList.Count]) { exp = i });
        saved = BuildAndEncode();
    }

    [GlobalCleanup]
    public void Close() => game.Dispose();

    [Benchmark]
    public byte[] BuildAndEncode() => game.Data.BuildSaveData().Encode();

    [Benchmark]
    public SaveData? Decode() => SaveData.Decode(saved);
}
