using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

/// <summary>Knows the languages, and writes the chosen one's texts over the base texts once in a run.</summary>
public sealed partial class LanguageData : SceneService<LanguageData>
{
    /// <summary>The language of the content tables.</summary>
    public const string BaseLanguage = "Korean";

    const string BaseLanguageName = "한국어";

    /// <summary>The kinds of translation file, by their file names. Practice teams share the teams' file.</summary>
    public enum FileType
    {
        Player, Team, ShopItem, AccountBox, Script, Etc, MatchCategory, MatchTeams, Notice, Tutorial, MatchItem,
    }

    /// <summary>The language keys, which are the English names of the languages and of their folders.</summary>
    public List<string> LanguageList = [];

    /// <summary>What each language calls itself.</summary>
    public List<string> LanguageOriginList = [];

    /// <summary>The text of the last file fetched; empty when that failed.</summary>
    public string tempStr = "";

    public LoginDec tempCheck;
    public LoginDec checkLoad;

    /// <summary>Whether all content stands in the chosen language. Copies made before then keep the base texts.</summary>
    public bool IsTranslated => checkLoad == LoginDec.FBDataComplete;

    static DataManager Data => DataManager.instance;

    protected override void Start() => StartRoutine(LoadLanguageList());

    /// <summary>Reads the list of languages. Without one there is still the base language.</summary>
    public Routine LoadLanguageList()
    {
        yield return Wait.For(Read("LanguageList", inLanguageFolder: false, row =>
        {
            var (key, name) = (row.Text(), row.Skip().Text());
            LanguageList.Add(key);
            LanguageOriginList.Add(name);
        }));
        if (LanguageList.Count == 0)
            (LanguageList, LanguageOriginList) = ([BaseLanguage], [BaseLanguageName]);
        Title.instance.DropdwonOptions(LanguageOriginList, 0);
    }

    public Routine GetFileString(string _fileName, bool _languageFolder)
    {
        string folder = _languageFolder ? $"Language/{Data.selLanguage}" : "Language";
        string? text = CsvTable.Fetch($"{folder}/{_fileName}.csv");
        (tempStr, tempCheck) = (text ?? "", text is null ? LoginDec.Error : LoginDec.FBDataComplete);
        yield break;
    }

    /// <summary>The translation pass. A file that is missing leaves its texts in the base language.</summary>
    public Routine ReLoadText()
    {
        checkLoad = LoginDec.Loging;
        // The key comes from the settings file and names a folder, so only a listed one is followed.
        if (!LanguageList.Contains(Data.selLanguage))
            Data.selLanguage = BaseLanguage;
        if (Data.selLanguage != BaseLanguage)
        {
            yield return Wait.For(TranslateNames());
            yield return Wait.For(TranslateTexts());
        }
        InGameMailDataUI.instance.InputDropdown();
        checkLoad = LoginDec.FBDataComplete;
    }

    Wait Read(FileType file, Action<CsvRow> take) => Wait.For(Read(file.ToString(), inLanguageFolder: true, take));

    Routine Read(string fileName, bool inLanguageFolder, Action<CsvRow> take)
    {
        yield return Wait.For(GetFileString(fileName, inLanguageFolder));
        yield return Wait.For(CsvTable.Read(fileName, tempStr, take));
    }
}
