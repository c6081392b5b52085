/*
 * Builds the season-end screen as one column: poster, verdict, rank and prize, Worlds notice,
 * ranking and button. The nodes start without results, and ShowResult fills them on arrival.
 */
namespace Tarvex.Game;

public sealed partial class Ending
{
    /// <summary>The ranking opens with the user's team in view, under this many of those that beat it.</summary>
    const int RowsAboveUser = 4;

    /// <summary>
    /// SeasonResult.Picture indexes this array, so the order of the posters matters.
    /// </summary>
    public readonly Sprite[] backSprites = [new ChampionPoster(), new TopFourPoster(), new SeasonOverPoster()];
    public readonly Image backImage = new Image().Height(400);
    public readonly Label decText = Kit.Heading().Centered().Wrapped();
    public readonly Label rankText = Kit.Number(style: Theme.Score);
    public readonly Label rewardText = Kit.Number(color: Theme.Gold, style: Theme.Score);
    public readonly Label worldsText = Kit.Strong(color: Theme.Gain).Centered().On(Theme.Tint(Theme.Gain)).Height(48);
    public readonly RecyclingList<LeagueRankSlot> loopVertical = Kit.List(() => new LeagueRankSlot(), LeagueWords.NoSeason);
    /// <summary>
    /// Created in the constructor, because its handler is an instance method, which a field
    /// initializer cannot refer to.
    /// </summary>
    public readonly Button okButton;

    readonly Label rankCaption = Kit.Caption().Centered();

    public Ending() => Add(Column(gap: Theme.Gap,
        backImage,
        decText,
        Row(gap: Theme.Gap,
            Figure(rankText, rankCaption),
            Figure(Row(gap: 8, Kit.Coins(40), rewardText).Justified(Align.Center),
                Kit.Caption(LeagueWords.Prize).Centered())),
        worldsText,
        loopVertical.Grow(),
        okButton = Kit.Action(Words.Ok, BtnOk)).Pad(Theme.Margin));

    /// <summary>
    /// Grow lets the rank and the prize share the width of their row.
    /// </summary>
    static Node Figure(Node figure, Label caption) =>
        Column(gap: 0, figure, caption).On(Theme.CardSurface).Pad(8, 4, 8, 10).Grow();
}
