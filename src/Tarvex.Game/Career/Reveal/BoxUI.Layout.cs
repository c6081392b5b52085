/*
 * Builds the reveal's node tree once; the reveal routines then fill, fade and hide the same nodes
 * for each box. The single card and the page of cards have separate panels, so either can be
 * presented alone on the stage.
 */
namespace Tarvex.Game;

public sealed partial class BoxUI
{
    /// <summary>
    /// A page of five splits into rows of three and two; seven cards make a page of five, then one
    /// of two.
    /// </summary>
    const int PageSize = 5, CardsInFirstRow = 3;
    const float StageFade = 0.4f, CardFade = 0.2f, ResultFade = 0.5f;

    public readonly FadePanel boxUI, playerCard, playerCards, resultObj;
    public readonly Button btnOK = Kit.Action(Words.Ok, null).Width(360).Hidden();

    readonly BoxStage box = new();
    readonly RevealCard singleCard = new(large: true);
    readonly BaseObj<RevealCard> pageCards = new(Repeat(PageSize, _ => new RevealCard(large: false)));
    readonly Label resultText = Kit.Text(Theme.Banner).Centered();
    readonly MoveEffect resultMove;
    readonly Fade okFade;

    public BoxUI()
    {
        playerCard = new FadePanel(CardFade, singleCard);
        // Both rows hold the very cards of pageCards, so filling a place there changes what the
        // row shows.
        playerCards = new FadePanel(CardFade, Column(gap: 28,
            Row(gap: 18, pageCards.obj[..CardsInFirstRow]).Justified(Align.Center),
            Row(gap: 18, pageCards.obj[CardsInFirstRow..]).Justified(Align.Center)));

        // The line stands on this anchor, so that it ends up above the card.
        resultObj = new FadePanel(ResultFade, resultText.Width(680).At(Anchor.Bottom).Floating()).Height(0);

        Add(boxUI = new FadePanel(StageFade,
            box,
            playerCard.At(Anchor.Center, y: Spotlight.Lift),
            playerCards.At(Anchor.Band, y: Spotlight.Lift),
            resultObj.At(Anchor.TopEdge),
            btnOK.At(Anchor.Bottom, y: 156)).Blocking());

        // These effects take their nodes as arguments, so they follow the tree's construction.
        resultMove = new MoveEffect(resultObj, ResultFade);
        okFade = new Fade(btnOK, SecondsToUnblock);
        sequence = new RoutineSlot(this);
        filling = new RoutineSlot(this);
    }
}
