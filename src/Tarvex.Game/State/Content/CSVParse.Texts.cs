/*
 * Reads the script, tutorial and notice tables, sorting script texts into lists by the prefix of
 * their key, and handing tutorial steps and notices to their owners.
 */
namespace Tarvex.Game;

public sealed partial class CSVParse
{
    static Routine ReadScript()
    {
        // The lists must exist before the first row is read, as managerScripts is used by index.
        for (int i = 0; i < ManagerText.ListCount; i++)
            ManagerUI.instance.managerScripts.Add([]);
        List<string> endings = [];
        yield return Read("Script", row =>
        {
            // Where Find gives null, the row is passed over and its text column is not even read.
            string prefix = ScriptLists.PrefixOf(row.Text());
            (prefix == ScriptLists.EndingPrefix ? endings : ScriptLists.Find(prefix))?.Add(row.Prose());
        });
        Ending.instance.decList = [.. endings];
    }

    static void AddTutorialStep(CsvRow row)
    {
        var step = new TutorialClass
        {
            ID = row.Text(),
            script = row.Prose(),
            proType = row.Numbered<TutorialClass.ProType>(),
            swapPro = row.Int(),
            eventType = row.Numbered<TutorialClass.EventType>(),
            envetPro = row.Int(),
            window = row.Numbered<Tutorial.Window>(),
            checker = row.Int(),
        };
        // Drops the ID's first character, so T12 gives 12; an ID with no number after it throws
        // FormatException.
        if (step.checker > 0)
            Tutorial.instance.tutorialCheckIDList.Add(CsvRow.ToInt(step.ID is [_, .. var number] ? number : ""));
        Tutorial.instance.tutorialClassesList.Add(step);
    }

    static void AddNotice(CsvRow row) => NoticeUI.instance.notices.Add(new NoticeData
    {
        ID = row.Text(),
        noticeType = row.Named<NoticeData.Type>(),
        subject = row.Prose(),
        decscript = row.Prose(),
        eventScript = row.Prose(),
        linkStr = row.Text(),
        sprite = row.Text(),
    });
}
