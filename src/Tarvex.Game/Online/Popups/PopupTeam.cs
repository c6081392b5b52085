using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The popup that shows a practice team or another manager's, and what can be done with the latter.</summary>
public sealed partial class PopupTeam : SceneView<PopupTeam>
{
    /// <summary>A copy of the shown team, without its chemistry bonus.</summary>
    public MultiTeam multiTeam = new();

    readonly RoutineSlot check;

    /// <summary>Raised before a friendly match leaves the hub, so that the window this popup was opened from can close.</summary>
    public event Action? MatchStarting;

    /// <summary>Opens on a stored team, which is first downloaded and checked.</summary>
    public void ShowPopupTeam(MultiTeam team)
    {
        popupTeamObj.PopupOn();
        ShowOnly(loadingView);
        check.Start(CoCheckTeam(team));
    }

    public void ShowOffPopupTeam(MultiTeam team)
    {
        check.Stop();
        popupTeamObj.PopupOn();
        OnTeam(team);
    }

    public void OnTeam(MultiTeam team)
    {
        ShowOnly(teamView);
        multiTeam = new MultiTeam(team);
        var shown = new MultiTeam(team);
        int chemistry = Squad.instance.EnemyCheckTeamChame(shown);
        Squad.instance.TeamPlayerPlus(shown, chemistry);
        ShowStanding(shown);
        ShowLineUp(shown, chemistry);
    }

    public void OnError() => ShowOnly(errorView);

    public void OutPopupTeam()
    {
        check.Stop();
        popupTeamObj.BtnPopupOff();
        AdvanceLesson();
    }

    public void BtnMatch()
    {
        FriendlyMatch.Start(multiTeam);
        popupTeamObj.PopupOff();
        MatchStarting?.Invoke();
    }

    public void BtnManagerCopy()
    {
        string tactics = Tactics.Parse(multiTeam.managerSet).ToString();
        DataManager.instance.playerTeam.managerSet = tactics;
        Manager.instance.ConvertToManagerList(tactics);
        Tell(Script.Line(Script.TacticsCopied));
    }

    public void BtnReport()
    {
        Click();
        SendMail.instance.ShowMail(SendMail.mailType.Report);
    }

    public void BtnRequest()
    {
        Click();
        FBData.instance.StartRoutine(FBData.instance.FriendRequest(new Friend { team = new MultiTeam(multiTeam) }));
    }

    public void BtnSendMail() => InGameMailDataUI.instance.BtnShowSendMail(multiTeam.multiID, multiTeam.teamName);

    Routine CoCheckTeam(MultiTeam team)
    {
        var download = FBData.instance.CheckTeam(team);
        yield return download.Done;
        if (download.Succeeded)
            OnTeam(team);
        else
            OnError();
    }

    void ShowStanding(MultiTeam team)
    {
        bool hasOwner = team.multiID is not ("" or MultiTeam.NoOwner);
        crest.Show(team);
        teamName.Text = team.teamName;
        // A house team's id is a serial number, which says less to a player than what the team is.
        uid.Text = UserId.IsHouse(team.multiID) ? PopupWords.HouseTeam.Text : team.multiID;
        uid.Active = btnsObj.Active = hasOwner;
        totalStat.Active = !hasOwner;
        totalStat.Show(team);

        benObj.Active = team.benUser;
        rankInfo.Active = !team.benUser && (hasOwner || team.match != 0);
        rankInfo.Text = RecordLine.Of(team.match, team.leagueWin);
        rateObj.Active = !team.benUser && (hasOwner || team.rate != 0);
        rateIcon.Sprite = Tiers.Badge(team.rate);
        ratePoints.Show(team.vsPoint);
    }

    void ShowLineUp(MultiTeam team, int chemistry)
    {
        var tactics = Tactics.Parse(team.managerSet);
        var pickNames = ManagerUI.instance.managerScripts[ManagerText.PickNames];
        managerSet.ShowTeamManagerUI(team);
        for (int position = 0; position < Team.Size; position++)
        {
            int pick = ManagerText.Pick(position, (int)tactics.PickOf(position));
            players[position].AddStartPlayer(team.Starters[position], chemistry);
            pickPictures[position].Sprite = new PickPicture(pick);
            pickTexts[position].Text = pickNames[pick];
        }
    }

    void ShowOnly(Node view) => new[] { loadingView, errorView, teamView }.ShowOnly(view);
}
