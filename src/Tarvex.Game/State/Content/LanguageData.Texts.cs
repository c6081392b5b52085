/*
 * Writes the chosen language's script, shop, task, item and notice texts over the base ones in
 * place. ReLoadText runs TranslateTexts after the names, and only when the language is not the
 * base one. The files are read one after another, since each fetch overwrites the shared tempStr.
 * A row finds its target by its place in a list, by an ID, or by an ID prefix and a running count.
 */
namespace Tarvex.Game;

public sealed partial class LanguageData
{
    Routine TranslateTexts()
    {
        yield return Wait.For(TranslateScript());
        yield return ReadByPlace(FileType.Tutorial, Tutorial.instance.tutorialClassesList,
            (step, row) => step.script = row.Prose());
        yield return ReadByPlace(FileType.ShopItem, ShopData.instance.shopItemsList,
            (item, row) => (item.name, item.descript) = (row.Text(), row.Text()));
        yield return ReadByPlace(FileType.AccountBox, TasksByID(),
            (task, row) => (task.name, task.dec) = (row.Text(), row.Text()));
        yield return Read(FileType.Etc, AddLabel);
        yield return Read(FileType.MatchCategory, TranslatePracticeCategory);
        yield return Read(FileType.Notice, TranslateNotice);
        yield return ReadByPlace(FileType.MatchItem, Data.matchItems, (item, row) => item.dec = row.Text());
    }

    /// <summary>For files whose rows stand in the order of a list. Their ID column is not read, nor are surplus rows.</summary>
    Wait ReadByPlace<T>(FileType file, List<T> entries, Action<T, CsvRow> translate) => Read(file, row =>
    {
        // Index follows the line in the file, so a malformed row that is skipped does not shift
        // the rows after it.
        if (row.Index < entries.Count)
            translate(entries[row.Index], row.Skip());
    });

    Routine TranslateScript()
    {
        Dictionary<string, int> rowsSeen = [];
        yield return Read(FileType.Script, row =>
        {
            string prefix = ScriptLists.PrefixOf(row.Text());
            int place = rowsSeen.GetValueOrDefault(prefix);
            // Counted even when no list takes the row, so the third row with prefix 30 goes to
            // index 2 of its list.
            rowsSeen[prefix] = place + 1;
            IList<string>? texts = prefix == ScriptLists.EndingPrefix ? Ending.instance.decList : ScriptLists.Find(prefix);
            if (place < texts?.Count)
                texts[place] = row.Prose();
        });
    }

    static List<AccountBox> TasksByID()
    {
        var tasks = Enum.GetValues<AccountUI.Type>().SelectMany(Account.instance.TasksOf).ToList();
        // The order decides which task a row reaches, because rows are matched by place.
        Account.instance.SortingListID(tasks);
        return tasks;
    }

    static void AddLabel(CsvRow row)
    {
        // Both columns are read before either list grows, so a row that fails here cannot put the
        // shared indexes out of step.
        var (baseText, text) = (row.Skip().Prose(), row.Prose());
        Data.etcKoreanLanguage.Add(baseText);
        Data.etcLanguage.Add(text);
    }

    /// <summary>The root and tab names are optional columns, so an older file with descriptions alone still reads.
    /// A root is renamed together with its categories, since the panel finds them by that name.</summary>
    static void TranslatePracticeCategory(CsvRow row)
    {
        var (id, description) = (row.Text(), row.Text());
        string? root = row.HasMore ? row.Text() : null;
        string? name = row.HasMore ? row.Text() : null;
        var practice = PracticeMatch.instance;
        foreach (var category in practice.matchCategories.Where(category => category.categoryID == id))
        {
            category.descript = description;
            if (name is { Length: > 0 })
                category.categoryName = name;
            if (root is not { Length: > 0 } || root == category.categoryType)
                continue;
            int place = practice.matchRootCategories.IndexOf(category.categoryType);
            if (place >= 0)
                practice.matchRootCategories[place] = root;
            // The loop below also renames this category, and its filter runs lazily, so comparing
            // with the live field would miss the siblings after it. Their own rows then find the
            // root already equal and skip this step.
            string old = category.categoryType;
            foreach (var sibling in practice.matchCategories.Where(other => other.categoryType == old))
                sibling.categoryType = root;
        }
    }

    static void TranslateNotice(CsvRow row)
    {
        var (id, subject, description) = (row.Text(), row.Lines(), row.Lines());
        // Each notice with the ID takes the texts; an unknown ID changes nothing.
        foreach (var notice in NoticeUI.instance.notices.Where(notice => notice.ID == id))
            (notice.subject, notice.decscript) = (subject, description);
    }
}
