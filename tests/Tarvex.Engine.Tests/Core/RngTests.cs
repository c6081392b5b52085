/*
 * Pins the generator with fixed seeds, so its output and its spread over a range are repeatable.
 */
namespace Tarvex.Engine.Tests;

public class RngTests
{
    [Fact]
    public void DrawsMatchThePublishedAlgorithm() => Assert.Equal(0x99EC5F36CB75F2B4, new Rng(0).Next());

    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(-1, 1, new[] { -1, 0 })]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    [InlineData(4, 4, new[] { 4 })]
    public void AWholeRangeGivesEachValueEvenlyButNeverItsEnd(int from, int to, int[] expected)
    {
        var rng = new Rng(1);
        // A thousand draws per expected value let each count stray by a tenth. The first bound is
        // included even when the second is lower or equal.
        var counts = Layout.Repeat(1000 * expected.Length, _ => rng.Range(from, to)).CountBy(value => value).ToList();
        Assert.Equal(expected, counts.Select(count => count.Key).Order());
        Assert.All(counts, count => Assert.InRange(count.Value, 900, 1100));
    }
}
