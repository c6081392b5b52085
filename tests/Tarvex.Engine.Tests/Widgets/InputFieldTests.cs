/*
 * Checks text editing in a field through typing, pasting, assignment, selection, composition and
 * the ways an edit ends. Most tests call Open, which shows a field limited to ten, logs its
 * changes and ends in events, and taps it into focus. The order of that log is what several tests
 * compare.
 */
namespace Tarvex.Engine.Tests;

public class InputFieldTests : StageTest
{
    readonly List<string> events = [];

    /// <summary>
    /// The limit counts UTF-16 units: nine digits and an emoji of two units make eleven, so the
    /// emoji is dropped whole and not cut in half.
    /// </summary>
    [Theory]
    [InlineData("a\tb\r\nc\u0007", "abc")]
    [InlineData("0123456789AB", "0123456789")]
    [InlineData("012345678😀", "012345678")]
    public void TypedPastedAndAssignedTextIsCleanedAndCutAlike(string text, string expected)
    {
        var field = Open();
        Stage.Type(text);
        field.Text = "";
        Stage.Application.Text = text;
        Stage.Press(Key.Paste);
        field.Text = "";
        field.Text = text;
        Assert.Equal([expected, "", expected, "", expected], events);
    }

    /// <summary>
    /// A leading + presses the key with shift held. In "Home Left Backspace Right Delete" the
    /// second and third keys find nothing before the caret, Right passes a, Delete removes b, and X
    /// lands after a.
    /// </summary>
    [Theory]
    [InlineData("Backspace Backspace", "abX")]
    [InlineData("Home Left Backspace Right Delete", "aX😀c")]
    [InlineData("Right Delete Left Left", "abX😀c")]
    [InlineData("+Left +Left", "abX")]
    [InlineData("+Home Left", "Xab😀c")]
    [InlineData("Home +Right +Right Cut End Paste", "😀cabX")]
    [InlineData("SelectAll Copy Right Copy Paste", "ab😀cab😀c")]
    public void KeysEditWholeCharacters(string keys, string afterTypingX)
    {
        var field = Open();
        Stage.Type("ab😀c");
        foreach (string key in keys.Split(' '))
            Stage.Press(Enum.Parse<Key>(key.TrimStart('+')), shift: key[0] == '+');
        Stage.Type("X");
        Assert.Equal(afterTypingX, field.Text);
    }

    [Fact]
    public void TheMouseSelects()
    {
        var field = Open();
        Stage.Type("abcdef");
        // The drag starts after "ab" and ends at 600, beyond the 400 wide field, so the selection
        // runs to the end of the text.
        Stage.Drag(new SKPoint(field.Padding.Left + Theme.Body.WidthOf("ab"), 28), new SKPoint(600, 28));
        Stage.Press(Key.Delete);
        Assert.Equal("ab", field.Text);
    }

    [Fact]
    public void ASyllableIsShownWhileComposedAndKeptWhenTheFieldIsLeft()
    {
        var field = Open();
        Stage.Scene.Input.Compose("하");
        Assert.Equal(["하"], Stage.Texts());
        Assert.Empty(events);

        Stage.Type("한");
        Stage.Scene.Input.Compose("글");
        // Backspace during composition leaves the committed 한 alone, and tapping elsewhere commits
        // 글 before the end is raised.
        Stage.Press(Key.Backspace);
        Stage.TapAt(new SKPoint(600, 900));
        Assert.Equal(["한", "한글", "end 한글"], events);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void OnlyEnterSubmitsButEveryWayOutEndsTheEdit()
    {
        var field = Open().WhenSubmitted(_ => events.Add("submit"));
        Stage.Press(Key.Enter);
        Stage.Tap(field);
        Stage.Press(Key.Escape);
        Assert.False(Stage.Scene.Input.BackHeld);
        Stage.Tap(field);
        field.Active = false;
        Stage.Step();
        Stage.Type("lost");
        // Enter ends the edit before it submits. The third end comes from switching the field off,
        // after which typing reaches nothing.
        Assert.Equal(["end ", "submit", "end ", "end "], events);
    }

    [Fact]
    public void TheCaretStaysInViewAndMovesBetweenWrappedLines()
    {
        var area = ShowInCorner(Kit.TextArea("", limit: 500), 150, 100);
        Stage.Fill(area, "alpha alpha alpha alpha alpha alpha alpha");
        Stage.Press(Key.Enter);
        Assert.True(area.Bounds.Contains(area.CaretBounds));

        // Ten presses are more than the wrapped lines, so the caret stops on the first. End then
        // goes to the end of that visible line, which holds one or two words, hence the optional
        // group in the pattern.
        for (int line = 0; line < 10; line++)
            Stage.Press(Key.Up);
        Stage.Press(Key.End);
        Stage.Type("!");
        Assert.Matches("^(alpha )?alpha! alpha.*\n$", area.Text);
        Assert.True(area.Bounds.Contains(area.CaretBounds));
    }

    InputField Open()
    {
        var field = ShowInCorner(Kit.Field("Name", limit: 10), 400, 56).WhenChanged(events.Add);
        field.EndEdit += text => events.Add($"end {text}");
        Stage.Tap("Name");
        return field;
    }
}
