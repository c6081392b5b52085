namespace Tarvex.Game;

public sealed partial class LanguageData
{
    readonly Dictionary<int, string> baseCardNames = [];
    readonly Dictionary<string, string> baseTeamNames = [];

    /// <summary>A card's name in the base tables, from which its portrait follows in every language.</summary>
    public string BaseCardName(int playerID) =>
        baseCardNames.GetValueOrDefault(playerID) ?? Data.FindCard(playerID)?.playerName ?? "";

    /// <summary>The base tables' name for the shown name of a team or of a card's team; any other name is its own.</summary>
    public string BaseTeamName(string shownName) => baseTeamNames.GetValueOrDefault(shownName, shownName);

    /// <summary>Renames the card in a list of cards.</summary>
    public void PlayerLanguageSwap(int _ID, string _name, string _team, List<Player> _playerList)
    {
        if (_playerList.Find(card => card.playerID == _ID) is { } found)
            (found.playerName, found.team) = (_name, _team);
    }

    /// <summary>Renames the card in every team that fields it.</summary>
    public void PlayerLanguageSwap(int _ID, string _name, string _team, List<Team> _teamList) =>
        _teamList.ForEach(team => PlayerLanguageSwap(_ID, _name, _team, team.Starters.ToList()));

    /// <summary>Gives a copy the names of its entry in the list.</summary>
    public void PlayerLanguage(Player player, List<Player> _playerList)
    {
        if (_playerList.Find(card => card.playerID == player.playerID) is { } master)
            (player.playerName, player.team) = (master.playerName, master.team);
    }

    /// <summary>Takes the cards of the reward tables afresh from the reward pool.</summary>
    public void SeasonRewardsSwap()
    {
        RewardRate[] rows = [.. MultiPlay.instance.seasonRewards, .. MultiPlay.instance.crushRewrdInfoList];
        foreach (var reward in rows.SelectMany(row => row.rewards).Where(reward => reward.item.itemType == Item.Type.Player))
        {
            if (ShopData.instance.RewardPool.Find(card => card.playerID == reward.value) is { } master)
                reward.item.itemObj = new Player(master);
        }
    }

    Routine TranslateNames()
    {
        List<Team> leagueTeams = [.. DataManager.TeamsOf([.. Data.leagueList, .. Data.leagueOriginList])];
        var practiceTeams = PracticeMatch.instance.matchCategories.SelectMany(category => category.multiTeams).ToList();
        Dictionary<string, string> teamNames = [];

        yield return Read(FileType.Team, row =>
        {
            var (id, baseName, name) = (row.Int(), row.Text(), row.Text());
            teamNames.TryAdd(baseName, name);
            baseTeamNames.TryAdd(name, baseName);
            foreach (var team in leagueTeams.Where(team => team.teamID == id))
                team.teamName = name;
        });
        foreach (var team in practiceTeams)
            team.teamName = teamNames.GetValueOrDefault(team.teamName, team.teamName);

        // The shop's pools hold the master cards themselves, so only the copies need a pass of their own.
        yield return Read(FileType.Player, row => TranslateMasterCard(row.Int(), row.Text(), row.Text()));
        foreach (var card in leagueTeams.Concat(practiceTeams).SelectMany(team => team.Starters))
            PlayerLanguage(card, Data.playerList);
        SeasonRewardsSwap();
    }

    void TranslateMasterCard(int id, string name, string team)
    {
        if (Data.FindCard(id) is { } master && baseCardNames.TryAdd(id, master.playerName))
            baseTeamNames.TryAdd(team, master.team);
        PlayerLanguageSwap(id, name, team, Data.playerList);
    }
}
