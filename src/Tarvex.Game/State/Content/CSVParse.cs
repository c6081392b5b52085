namespace Tarvex.Game;

/// <summary>Reads the content tables into the lists of their owners, once, when the game starts.</summary>
public sealed partial class CSVParse : SceneService<CSVParse>
{
    public bool allLoadCsv;

    /// <summary>How the IDs begin of the cards that make up the league teams.</summary>
    public string[] currentType = ["10"];

    /// <summary>How the IDs of event cards begin.</summary>
    public string currentEventNum = "2";

    /// <summary>How the IDs of reward cards begin.</summary>
    public string playerRewardNum = "3";

    static DataManager Data => DataManager.instance;

    protected override void Start() => StartRoutine(CsvParsing());

    /// <summary>Reads every table after those it refers to, and then starts the settings load.</summary>
    public Routine CsvParsing()
    {
        ShopData.instance.CreatePools();
        yield return Read("League", AddLeague);
        yield return Read("Team", AddTeam);
        yield return Read("Player", AddCard);
        Data.AllTeamsCalValue();
        Data.leagueOriginList = Data.LeagueListDeepCopy(Data.leagueList);

        yield return Wait.For(ReadScript());
        yield return Read("Tutorial", AddTutorialStep);
        yield return Read("ShopItem", row => ShopData.instance.shopItemsList.Add(new ShopItem(row.Columns)));
        yield return Read("AccountBox", AddTask);
        yield return Read("MatchCategory", AddPracticeCategory);
        yield return Read("MatchTeams", AddPracticeTeam);
        yield return Read("MatchRootCategory", row => PracticeMatch.instance.matchRootCategories.Add(row.Skip().Text()));
        yield return Read("Notice", AddNotice);
        yield return Read("RewardsSeason", AddSeasonRewards);
        yield return Read("RewardsCrush", AddCrushRewards);
        yield return Read("MatchItem", row => Data.matchItems.Add(new MatchItem(row.Columns)));

        allLoadCsv = true;
        StartRoutine(Data.LoadSet());
    }

    static Wait Read(string table, Action<CsvRow> take)
    {
        string path = $"CSV/{table}.csv";
        return Wait.For(CsvTable.Read(path, CsvTable.Fetch(path) ?? "", take));
    }
}
