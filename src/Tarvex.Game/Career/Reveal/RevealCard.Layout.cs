/*
 * Lays out a revealed card in one of two sizes, chosen at construction and fixed from then on. The
 * constructor builds the tree and keeps the labels and pictures that Addplayer later fills, so one
 * card can show many players in turn. Building the tree also collects the gain labels that
 * ReinforceAddplayer switches on after a successful enhancement.
 */
namespace Tarvex.Game;

public sealed partial class RevealCard
{
    readonly bool large;
    readonly Label total, ratingName, positionName, playerName, playerClass, origin, lane, teamfight, operation;
    readonly Image positionIcon;
    readonly Portrait portrait;
    readonly Crest crest;
    /// <summary>
    /// Filled by Gain while the constructor runs: one label beside the rating and one for each of
    /// the three powers, four in all.
    /// </summary>
    readonly List<Label> gains = [];

    public RevealCard(bool large)
    {
        // Set before the tree is built, because Power reads it to decide whether its caption
        // shows.
        this.large = large;
        var figures = large ? Theme.LargeNumber : Theme.SmallNumber;
        var notes = large ? Theme.Body : Theme.Small;
        Add(Column(gap: large ? 10 : 6,
            Row(gap: 8,
                total = Kit.Number(style: large ? Theme.HugeNumber : Theme.LargeNumber),
                Column(gap: 0, ratingName = Kit.Text(large ? Theme.Strong : Theme.Small), Gain()).Grow(),
                Column(gap: 0,
                    positionIcon = new Image().Sized(large ? 44 : 30),
                    positionName = Kit.Strong(color: Theme.Muted).Centered().With(name => name.Active = large))),
            portrait = new Portrait(large ? 300 : 150),
            Row(gap: large ? 10 : 6,
                playerName = Kit.Text(large ? Theme.Banner : Theme.Heading),
                playerClass = Kit.Text(large ? Theme.Title : Theme.Tag, color: Theme.Gold)).Justified(Align.Center),
            Row(gap: 8,
                crest = new Crest(large ? 40 : 26),
                origin = Kit.Text(notes, color: Theme.Muted)).Justified(Align.Center),
            Kit.Divider(),
            Row(gap: 0,
                Power(lane = Kit.Number(style: figures), Words.Lane),
                Power(teamfight = Kit.Number(style: figures), Words.Teamfight),
                Power(operation = Kit.Number(style: figures), Words.Operation))));
        this.Width(large ? 460 : 216).Pad(large ? 28 : 14, large ? 22 : 12);
    }

    /// <summary>
    /// The small card hides the caption and leaves the bare figure.
    /// </summary>
    Node Power(Label figure, Phrase name) => Column(gap: 0,
        Row(gap: 4, figure, Gain()).Justified(Align.Center),
        Kit.Caption(name).Centered().With(caption => caption.Active = large)).Grow();

    /// <summary>
    /// Registers each label in gains as it is made, so Addplayer can hide them all when the card is
    /// reused.
    /// </summary>
    Label Gain() => Kit.Text(Theme.Tag, color: Theme.Gain).Hidden().With(gains.Add);

    /// <summary>
    /// Made anew for each player, since the background, border and glow all derive from the
    /// rating's colour.
    /// </summary>
    Surface Frame(SKColor color) => new(color.Darker(0.68f), large ? 28 : 20)
    {
        To = Theme.Card,
        Border = color,
        BorderWidth = large ? 4 : 3,
        Glow = color.Faded(0.85f),
        GlowSize = large ? 16 : 8,
    };
}
