namespace Tarvex.Game;

// The two ranking lists: their order, their numbering and the user's place in them.
public sealed partial class MultiPlay
{
    /// <summary>The best managers of all.</summary>
    public List<MultiTeam> multiTeams = [];

    /// <summary>The managers of the user's tier and below, from whom opponents are drawn. It always holds the user.</summary>
    public List<MultiTeam> myMultiTeams = [];

    /// <summary>The user's rank and row in <see cref="myMultiTeams"/>. Rank 0 is none yet.</summary>
    public int myRank, myIndex;

    /// <summary>Whether the user is in <see cref="multiTeams"/>, and then with which rank and row.</summary>
    public bool myTopRank;

    /// <inheritdoc cref="myTopRank"/>
    public int topMyRank, topMyindex;

    /// <summary>Whether the user was among the best when that list was last whole. A reload empties the list first, and a
    /// bracket that ends meanwhile still pays by the place the user held.</summary>
    bool topListedWhenWhole;

    public static bool IsUsers(MultiTeam team) => team.multiID == GoogleLogin.instance.uid;

    public static void TakeOwnStanding(MultiTeam row)
    {
        var (data, counters) = (DataManager.instance, FBData.RankedCounters);
        (row.rate, row.vsPoint, row.match, row.leagueWin) = (data.rate, data.vsPoint, counters.Matches, counters.Wins);
    }

    /// <summary>The higher score first, then whoever needed fewer matches for it.</summary>
    public void RankSort(List<MultiTeam> _multiTeams) => _multiTeams.Sort((x, y) =>
        x.Score != y.Score ? y.Score.CompareTo(x.Score)
        : x.match != y.match ? x.match.CompareTo(y.match)
        : StringComparer.CurrentCulture.Compare(x.teamName, y.teamName));

    public void TopRankingRecode()
    {
        Number(multiTeams);
        int index = multiTeams.FindIndex(IsUsers);
        myTopRank = index >= 0;
        (topMyRank, topMyindex) = myTopRank ? (multiTeams[index].rank, index) : (0, 0);
    }

    /// <summary>The list of the best has been read whole.</summary>
    public void TopRankingLoaded(List<MultiTeam> rows)
    {
        RankSort(multiTeams = rows);
        TopRankingRecode();
        topListedWhenWhole = myTopRank;
    }

    public void MyRankingRecode()
    {
        Number(myMultiTeams);
        if (!myMultiTeams.Exists(IsUsers))
        {
            int lastRank = myMultiTeams.LastOrDefault()?.rank ?? 0;
            var own = new MultiTeam(DataManager.instance.playerTeam) { multiID = GoogleLogin.instance.uid, rank = lastRank + 1 };
            TakeOwnStanding(own);
            myMultiTeams.Add(own);
        }
        myIndex = myMultiTeams.FindIndex(IsUsers);
        myRank = myMultiTeams[myIndex].rank;
    }

    /// <summary>Moves the user's rows to where the last match has put them.</summary>
    public void MyRankingUpdate()
    {
        if (!FBData.instance.HasRanks)
            return;
        TakeOwnStanding(myMultiTeams[myIndex]);
        Log.Debug($"The user stands at {myMultiTeams[myIndex].Score}");
        RankSort(myMultiTeams);
        MyRankingRecode();
        if (!myTopRank)
            return;

        // Whether the last of the list is still among the best after a loss, only the next reload can tell.
        if (topMyindex == multiTeams.Count - 1 && !Ingame.instance.yourTaeamWin)
            multiTeams.RemoveAt(topMyindex);
        else
            TakeOwnStanding(multiTeams[topMyindex]);
        RankSort(multiTeams);
        TopRankingRecode();
        topListedWhenWhole = myTopRank;
    }

    /// <summary>Equal scores share a rank, and the ranks that they use up are skipped: 1, 1, 3.</summary>
    static void Number(List<MultiTeam> rows)
    {
        foreach (var (index, row) in rows.Index())
            row.rank = index > 0 && row.Score == rows[index - 1].Score ? rows[index - 1].rank : index + 1;
    }
}
