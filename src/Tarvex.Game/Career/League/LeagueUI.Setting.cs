namespace Tarvex.Game;

// The choice of a league and a difficulty. Nothing changes in the career until the new league is started.
public sealed partial class LeagueUI
{
    /// <summary>The button to play comes to lie where the one for a new league was: a double click must not reach it.</summary>
    const float DoubleClickTime = 0.4f;

    public float RetrunSelLeagueDifficult() => Tuning.Season.Difficulties[difficultyDropdown.Value];

    public void ShowLeagueSettingUI()
    {
        ShowPage(Type.Setting);
        FillSetting();
        AdvanceTutorial();
    }

    /// <summary>Fills the page with the season as it is, as the tab does and as the page is filled ahead.</summary>
    void FillSetting()
    {
        // Set again only when they differ, since setting them shows the first league for a moment, a change to be drawn.
        var leagues = Data.leagueList.ConvertAll(league => league.leagueName);
        if (!leagues.SequenceEqual(leagueDropdown.Options))
            leagueDropdown.Options = leagues;
        leagueDropdown.SetWithoutNotify(Data.selLeague);
        difficultyDropdown.SetWithoutNotify(Math.Max(0, Tuning.Season.Difficulties.IndexOf(Data.selLeagueDiffcult)));
        DropdownDifficultyChange();
    }

    /// <summary>Shows the strongest team of a league, as it would be at the selected difficulty.</summary>
    public void LeagueFirstTeamUI(int value)
    {
        var rivals = Data.leagueOriginList[value].MainGroup.teamList.Where(team => team.teamID != Team.UserID);
        if (rivals.MaxBy(team => team.totalValue) is { } strongest)
            rivalCard.Show(new Team(strongest));
    }

    public void LeagueRewardScroll()
    {
        prizesCaption.Text = (Data.worlds ? LeagueWords.WorldsPrizes : LeagueWords.SeasonPrizes).Text;
        rewardList.Refill(Season.PaidPlaces);
    }

    /// <summary>
    /// The difficulty of the gold in the reward table: the one chosen for a new season, or during the international
    /// tournament the one at which its end pays, since that end comes first.
    /// </summary>
    public float RewardDifficulty() => Data.worlds ? LeagueData.PrizeDifficulty : RetrunSelLeagueDifficult();

    public void DropdownLeagueChange(Dropdown dropdown) => LeagueFirstTeamUI(dropdown.Value);

    public void DropdownDifficultyChange()
    {
        LeagueRewardScroll();
        LeagueFirstTeamUI(leagueDropdown.Value);
    }

    public void BtnNewLeague()
    {
        Data.selLeague = leagueDropdown.Value;
        Data.selLeagueDiffcult = RetrunSelLeagueDifficult();
        Season.JoinSelectedLeague();
        FBAnlalytics.instance.NewLeague();
        Season.EndSeason();

        leagueScheduleBtn.IsOn = true;
        ShowPreview();
        StartRoutine(BtnX.instance.For(DoubleClickTime));
        AdvanceTutorial();
    }

    static string[] DifficultyOptions() =>
        Array.ConvertAll(Tuning.Season.Difficulties.ToArray(), multiplier => Invariant($"× {multiplier:0.0#}"));
}
