using System.Globalization;

namespace Tarvex.Game;

// Restoring: the order of the steps, and the user's cards. Every list applies as far as it fits.
public sealed partial class DataManager
{
    const int ItemsPerFrame = 500;

    bool restoring;

    /// <summary>Rebuilds the career from a record, over a few frames. Only the first restore of a run does anything.</summary>
    public Routine LoadData(SaveData _saveData)
    {
        if (LoadDataOn)
            yield break;
        FBAnlalytics.instance.LoadStart();
        LoadDataOn = restoring = true;

        RestoreStarters(_saveData);
        yield return Wait.Frame;
        playerTeam.CalTeamValue();
        yield return InSlices(_saveData.subPlayerList.Index(), card =>
            RestoreBenchCard(card.Item, _saveData.subPlayerLvList.ElementAtOrDefault(card.Index)));

        RestoreLeagueChoice(_saveData);
        loadSeasonError = PredatesSeasonData(_saveData.currentVersion);
        if (!loadSeasonError)
        {
            yield return Wait.For(RestoreSeason(_saveData));
            loadSeasonError = !SeasonCheck.CanGoOn(this);
        }

        RestoreManager(_saveData);
        RestoreStatistics(_saveData);
        RestoreRewards(_saveData);
        RestoreOnlineRewards(_saveData);
        RestoreMatchItems(_saveData);

        restoring = false;
        FBAnlalytics.instance.SaveLoadComplete(playerTeam, _saveData.currentVersion, false);
        Log.Debug("The career is restored");
    }

    /// <summary>Starts a new season when the restored record, of the given version, brought none that can go on.</summary>
    public void CheckSeason(string? _saveDate)
    {
        if (loadSeasonError || _saveDate == "0" || PredatesSeasonData(_saveDate))
            LeagueData.instance.EndSeason();
    }

    bool PredatesSeasonData(string? version) =>
        !float.TryParse(version, CultureInfo.InvariantCulture, out float number) || number < updateSeasonVersion;

    void RestoreStarters(SaveData record)
    {
        playerTeam.teamID = Team.UserID;
        playerTeam.teamName = Kit.AsChosenName(record.teamName);

        int[] ids = [record.topPlayer, record.junglePlayer, record.midPlayer, record.adPlayer, record.supPlayer];
        foreach (var (index, position) in Team.Positions.Index())
        {
            playerTeam[position] = RestoreCard(ids[index], record.startingPlayerLvList.ElementAtOrDefault(index))
                ?? new Player(playerList.First(card => card.rating == 0 && card.position == position));
        }
    }

    void RestoreBenchCard(int id, string? levelValues)
    {
        if (RestoreCard(id, levelValues) is { } card)
            subplayerList.Add(card);
    }

    Player? RestoreCard(int id, string? levelValues)
    {
        PlayerInput(id, out var card);
        if (card.playerID == 0)
        {
            Log.Warning(Invariant($"The saved card {id} does not exist"));
            return null;
        }
        LoadLevelValues(levelValues ?? "", ref card);
        return card;
    }

    /// <summary>Works through a list, leaving the rest to the next frame after the first item and after every 500th.</summary>
    static Wait InSlices<T>(IEnumerable<T> items, Action<T> restore)
    {
        return Wait.For(Slices());

        Routine Slices()
        {
            foreach (var (index, item) in items.Index())
            {
                restore(item);
                if (index % ItemsPerFrame == 0)
                    yield return Wait.Frame;
            }
        }
    }

    /// <summary>The entries of a saved list, without those that are malformed.</summary>
    static IEnumerable<T> Entries<T>(List<string> texts, Func<string, T?> parse) where T : struct =>
        texts.Select(parse).OfType<T>();
}
