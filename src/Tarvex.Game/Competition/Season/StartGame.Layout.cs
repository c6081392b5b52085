/*
 * Builds the naming screen in its constructor: headline and crest at the top edge, and a card with
 * the field, the hint, the length and the button at the bottom. Each change of the field runs
 * ShowName, which refreshes all four displays that depend on the name.
 */
namespace Tarvex.Game;

public sealed partial class StartGame
{
    public readonly InputField inputField =
        Kit.NameField(LeagueWords.NamePlaceholder, Icon.PencilSimpleLineFill);

    public readonly Button button;
    public readonly Crest crest = new(size: 280);

    readonly Label lengthText = Kit.Caption();

    /// <summary>Tells how the crest follows the name, or why the name cannot be taken.</summary>
    readonly Label hintText = Kit.Caption(LeagueWords.CrestHint).Wrapped();

    public StartGame()
    {
        // Enter calls BtnGameStart even while the button is disabled, which is why that method
        // checks the name itself.
        inputField.WhenChanged(ShowName).WhenSubmitted(_ => BtnGameStart());
        Add(
            new Image(new ArenaSprite()),
            Column(gap: 40, Kit.Text(Theme.Banner, LeagueWords.NameYourTeam).Centered(), crest)
                .Pad(Theme.Margin, 110).At(Anchor.TopEdge),
            Stack(Column(gap: Theme.Gap,
                inputField.Height(Theme.RowHeight),
                Row(gap: Theme.Gap, hintText.Grow(), lengthText).Pad(4, 0, 4, Theme.Gap),
                button = Kit.Action(LeagueWords.FoundTeam, BtnGameStart, Icon.FlagBannerFill))
                .On(Theme.CardSurface).Pad(Theme.Margin)).Pad(2 * Theme.Margin).At(Anchor.BottomEdge));
    }
}
