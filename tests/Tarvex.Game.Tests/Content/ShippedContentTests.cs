/*
 * Reads the shipped CSV files as plain text and checks their shape, their translations and the row
 * numbers that the code relies on. Text loads a file, Rows splits it into fields without the
 * header, and Base and English choose between the original tables and their translations. The
 * other parts of the class use the same helpers. Fields are addressed by column number, and a
 * missing file, row or column throws and so fails the test.
 */
using System.Globalization;

namespace Tarvex.Game.Tests;

/// <summary>Checks the files under content/ against what the game assumes of them, without going through its loader.</summary>
public partial class ShippedContentTests
{
    static readonly string[] Tables =
    [
        "League", "Team", "Player", "Script", "Tutorial", "ShopItem", "AccountBox", "MatchCategory", "MatchTeams",
        "MatchRootCategory", "Notice", "RewardsSeason", "RewardsCrush", "MatchItem",
    ];

    /// <summary>
    /// "Etc" exists only as a translation, and tables without text to translate are left out.
    /// </summary>
    static readonly string[] Translations =
        ["Player", "Team", "ShopItem", "AccountBox", "Script", "Etc", "MatchCategory", "Notice", "Tutorial", "MatchItem"];

    /// <summary>The columns in which "{" is read as a line break and "}" as a comma.</summary>
    static readonly Dictionary<string, int[]> EscapedColumns = new()
    {
        ["CSV/Script"] = [1],
        ["CSV/Tutorial"] = [1],
        ["CSV/Notice"] = [2, 3, 4],
        ["Language/English/Script"] = [1],
        ["Language/English/Tutorial"] = [1],
        ["Language/English/Etc"] = [1, 2],
        ["Language/English/Notice"] = [1, 2],
    };

    public static TheoryData<string> Files =>
    [
        .. Tables.Select(name => $"CSV/{name}"),
        .. Translations.Select(name => $"Language/English/{name}"),
        "Language/LanguageList",
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void FileIsWellFormed(string file)
    {
        var text = Text(file);
        // Rows throws away whatever follows the last line break, so without one the last row would
        // go unchecked.
        Assert.EndsWith("\n", text);
        // Lines are split at "\n" alone, and a carriage return would stay in the last field.
        Assert.DoesNotContain('\r', text);

        // The header sets the width. A plain split is enough because a comma inside a text is
        // written as "}".
        var width = text[..text.IndexOf('\n')].Split(',').Length;
        var escaped = EscapedColumns.GetValueOrDefault(file, []);
        Assert.All(Rows(file), row =>
        {
            Assert.Equal(width, row.Length);
            // In a column that is not listed as escaped, a brace would be shown as it is.
            Assert.DoesNotContain(row.Where((_, column) => !escaped.Contains(column)), field => field.ContainsAny('{', '}'));
        });
    }

    [Fact]
    public void LanguagesAreEnglishThenKorean() =>
        Assert.Equal(["English", "Korean"], Rows("Language/LanguageList").Select(row => row[0]));

    [Theory]
    [InlineData("Player")]
    [InlineData("Script")]
    [InlineData("Tutorial")]
    [InlineData("ShopItem")]
    [InlineData("AccountBox")]
    [InlineData("MatchCategory")]
    [InlineData("Notice")]
    [InlineData("MatchItem")]
    public void EnglishTranslatesEveryRowInOrder(string table)
    {
        AssertUnique(Base(table).Select(row => row[0]));
        // Order counts as well as content, since other checks pair the two tables row by row.
        Assert.Equal(Base(table).Select(row => row[0]), English(table).Select(row => row[0]));
        Assert.DoesNotMatch(@"\p{IsHangulSyllables}", Text($"Language/English/{table}"));
    }

    [Fact]
    public void EnglishNoticesEscapeNoCommas() => Assert.DoesNotContain('}', Text("Language/English/Notice"));

    [Theory]
    [InlineData(typeof(Script), "33")]
    [InlineData(typeof(OnlineText), "30")]
    [InlineData(typeof(ShopText), "32")]
    [InlineData(typeof(LoadingText), "34")]
    [InlineData(typeof(AccountText), "36")]
    [InlineData(typeof(EndingText), "11")]
    public void EveryNamedIndexHasAText(Type names, string prefix)
    {
        // GetRawConstantValue works for constants only, so any other public field in these types
        // makes the test throw.
        var indexes = names.GetFields().Select(field => (int)field.GetRawConstantValue()!).ToList();
        AssertUnique(indexes);
        foreach (var rows in new[] { Base("Script"), English("Script") })
        {
            var texts = rows.Where(row => row[0][..2] == prefix).Select(row => row[1]).ToList();
            // An index is the position among the rows with this prefix, not the ID itself. "-"
            // marks a place without a text, and an index past the end throws.
            Assert.All(indexes, index => Assert.NotEqual("-", texts[index]));
        }
    }

    [Fact]
    public void TacticsAndMailListsHaveOneTextForEachChoice()
    {
        string[] prefixes = ["20", "21", "22", "23", "24", "25", "26", "37", "38"];
        var counts = Base("Script").CountBy(row => row[0][..2]).ToDictionary();
        // The counts stand in the order of the prefixes: "20" needs 4 texts, "24" needs 13, and
        // the last, "38", needs one for each rating.
        Assert.Equal([4, 4, 3, 3, 13, 15, 15, 4, Ratings.Length], prefixes.Select(prefix => counts[prefix]));
    }

    [Fact]
    public void TasksAreInTheListsThatTheirNumbersAssume()
    {
        IEnumerable<int> OfType(int type) => Base("AccountBox").Where(row => Int(row[3]) == type).Select(row => Int(row[0]));

        Assert.Equal([1000, 1001, 1024, 1031], OfType(0));
        Assert.Equal(Enumerable.Range(1004, 20), OfType(1));
        Assert.Equal(Enumerable.Range(1025, 6), OfType(2));
        // The four lists add up to 4 + 20 + 6 + 2 = 32 tasks, the IDs 1000 to 1031 without a gap.
        Assert.Equal([1002, 1003], OfType(3));
        // The translation is matched by position, in the order of the IDs.
        Assert.Equal(Enumerable.Range(1000, 32), English("AccountBox").Select(row => Int(row[0])));
    }

    [Fact]
    public void MatchItemsAreTheOnesThatAdsAndTheTutorialGrant()
    {
        var items = Base("MatchItem")
            .Select(row => (IsBoost: row[1] == "1", Matches: Int(row[2]), Value: Float(row[3]))).ToList();
        Assert.Equal([3, 5], items.Where(item => !item.IsBoost).Select(item => item.Matches));
        Assert.Equal([1.1f, 1.15f], items.Where(item => item.IsBoost).Select(item => item.Value));
        // The place in the table matters too: the item at index 2 must be a boost.
        Assert.True(items[2].IsBoost);
    }

    static string Text(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", file + ".csv"));

    /// <summary>
    /// Leaves out the header and the empty piece after the final line break: "h\na\n" splits into
    /// "h", "a" and "", and only "a" is kept.
    /// </summary>
    static string[][] Rows(string file) => [.. Text(file).Split('\n')[1..^1].Select(line => line.Split(','))];

    static string[][] Base(string table) => Rows($"CSV/{table}");

    static string[][] English(string table) => Rows($"Language/English/{table}");

    /// <summary>
    /// Numbers are read with the invariant culture, so a computer that writes decimals with a comma
    /// gives the same result.
    /// </summary>
    static int Int(string field) => int.Parse(field, CultureInfo.InvariantCulture);

    static float Float(string field) => float.Parse(field, CultureInfo.InvariantCulture);

    static void AssertUnique<T>(IEnumerable<T> values) where T : notnull =>
        Assert.DoesNotContain(values.CountBy(value => value), count => count.Value > 1);
}
