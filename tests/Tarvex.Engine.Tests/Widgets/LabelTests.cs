/*
 * Checks how labels shrink, wrap and pick glyphs, by measuring them and, for shrinking, by
 * scanning a rendered picture for ink.
 */
namespace Tarvex.Engine.Tests;

public class LabelTests : StageTest
{
    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(0.4f, true)]
    public void ATextShrinksBeforeItOverflowsAndNeverLeavesItsBox(float shareOfWidth, bool overflows)
    {
        const string Name = "Tidewall Night Owls";
        int width = (int)(Theme.Title.WidthOf(Name) * shareOfWidth);
        Assert.Equal(overflows, ShowInCorner(Kit.Title(Name), width, 40).Overflows);

        using var picture = Stage.Render();
        // Scans one pixel row for the last column that is not background. Ink must end within the
        // box yet fill at least 80% of it, so shrinking too far fails as well.
        int lastInked = Enumerable.Range(0, picture.Width).Last(x => picture.GetPixel(x, 26) != Theme.Ground);
        Assert.InRange(lastInked, width * 0.8, width);
    }

    /// <summary>
    /// An empty line counts towards the height, while trailing spaces do not start a second line.
    /// </summary>
    [Theory]
    [InlineData("one", 1)]
    [InlineData("one two three four five", 3)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("가나다라마바사아", 2)]
    [InlineData("one                         ", 1)]
    public void WrappingBreaksAtSpacesOrElseBetweenCharacters(string text, int lines) =>
        Assert.Equal(lines * Theme.Body.LineHeight, Kit.Body(text).Wrapped().Measure(100).Height, 0.01);

    [Fact]
    public void NumeralsFallBackForWhatTheirFontLacks()
    {
        var label = Kit.Text(Theme.Number, "3ㅡ▲승\uF8F0");
        Assert.Equal("\uF8F0", string.Concat(label.MissingGlyphs));
        // Different faces for 3 and ㅡ show that the second glyph came from a fallback.
        Assert.NotEqual(Theme.Number.Family.GlyphOf(new('3')).Face, Theme.Number.Family.GlyphOf(new('ㅡ')).Face);
    }
}
