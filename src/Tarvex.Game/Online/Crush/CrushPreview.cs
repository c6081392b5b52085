namespace Tarvex.Game;

/// <summary>The two teams of the user's next crush game, and how their series stands.</summary>
public sealed class CrushPreview : FadePanel
{
    public readonly Label roundText = Kit.Number(style: Theme.Score);
    public readonly Label recordText = Kit.Title(color: Theme.Gold).Centered();
    public readonly TeamInfo ownTeam = new(), opponent = new(mirrored: true);
    public readonly Button backBtn, startBtn;

    public CrushPreview(MultiPlayUI page) : base(Tuning.Fades.Popup)
    {
        backBtn = Kit.Button(Words.Back, page.BtnCrushTourment, Icon.ArrowLeft).Height(Theme.ActionHeight);
        startBtn = Kit.Action(Words.PlayMatch, page.BtnAdvencedCrush, Icon.Play);
        var series = Column(gap: 4, roundText, Kit.Caption(CrushWords.SeriesSoFar).Centered(), recordText);
        Add(Column(gap: Theme.Gap,
            Kit.Card(series.At(Anchor.Band)).Grow(),
            Row(gap: Theme.Gap, ownTeam.Grow(), opponent.Grow()),
            Row(gap: Theme.Gap, backBtn, startBtn.Grow())));
    }

    public void Show(TournamentVS series)
    {
        var ownSide = MultiPlay.IsUsers(series.firstTeam) ? LeagueVS.Match.firstWin : LeagueVS.Match.secondWin;
        recordText.Text = series.RetrunMathTxt(ownSide);

        // Both as they will play: the user's present line-up, and the opponent with its chemistry.
        ownTeam.ShowTeamInfo(MultiPlay.OwnCrushTeam());
        opponent.ShowTeamInfo(MultiPlay.WithChemistry(series.OpponentOf(Team.UserID)));
    }
}
