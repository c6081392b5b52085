namespace Tarvex.Game.Tests;

/// <summary>A short stretch of random play. The bench's random-play command runs a long one, online too.</summary>
public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void Random_input_from_a_first_run_breaks_nothing(int seed)
    {
        using var player = new RandomPlayer(seed);

        player.Play(inputs: 700);

        Assert.True(player.Reached.Matches[MatchKind.Season] > 1);
        Assert.True(player.Reached is { SavesRestored: > 0, Screens.Count: > 10 });
    }
}
