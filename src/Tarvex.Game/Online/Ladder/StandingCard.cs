namespace Tarvex.Game;

/// <summary>The head of the ranked panel: the season, and the user's tier, points, rank and record in it.</summary>
public sealed class StandingCard : Node
{
    /// <summary>The season and its split.</summary>
    public readonly Label teamName = Kit.Caption().Aligned(Anchor.TopRight);

    public readonly Image rankImage = Kit.Picture(null, 150);
    public readonly Label point = Kit.Number(style: Theme.Score);
    public readonly Label rankText = Kit.Number(color: Theme.Ours, style: Theme.SmallNumber);
    public readonly Label recordText = Kit.Caption();

    /// <summary>The user's rank and record.</summary>
    public readonly Node infoTxtObj;

    readonly Label tierName = Kit.Title();
    readonly TierProgress progress = new(height: 10);

    public StandingCard() => this.Pad(Theme.Margin, 16).Add(Row(gap: Theme.Margin,
        rankImage,
        Column(gap: 8,
            Stack(
                Column(gap: 0, tierName, Row(gap: 8, point, Kit.Caption(LadderWords.Points).At(Anchor.Bottom, y: 12))),
                teamName),
            progress,
            infoTxtObj = Row(gap: Theme.Gap, rankText, recordText.Aligned(Anchor.Right).Grow())).Grow()));

    /// <param name="rank">0 while the user has none.</param>
    public void Show(int rank)
    {
        var (data, online, counters) = (DataManager.instance, MultiPlay.instance, FBData.RankedCounters);
        teamName.Text = $"SEASON {online.serverSeason}\n{Tiers.SplitName(online.serverSpilt)}";
        Background = Tiers.Backdrop(data.rate);
        rankImage.Sprite = Tiers.Badge(data.rate);
        tierName.Text = Tiers.Name(data.rate);
        point.Show(data.vsPoint);
        progress.Show(data.rate, data.vsPoint);
        rankText.Text = rank == 0 ? "# -" : Invariant($"#{rank}");
        recordText.Text = RecordLine.Of(counters.Matches, counters.Wins);
    }
}
