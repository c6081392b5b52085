/*
 * Builds the loading screen's two panels, the progress bar and the save chooser, and holds the
 * controls that the rest of LoadingUI drives. The bar panel starts active; ShowSaveTwofiles hides
 * it and fades in the chooser, and CoSwapLoad swaps them back. The OK button leads to BtnOk, which
 * loads the chosen slot.
 */
namespace Tarvex.Game;

public sealed partial class LoadingUI
{
    public readonly Label loadingText = Kit.Heading().Grow();
    /// <summary>
    /// MoveBarTo sends this a whole percent and the slider the same value as a fraction, 50 against
    /// 0.5; the shared duration keeps them in step.
    /// </summary>
    public readonly RollNumber loadingBarText = new(Kit.Text(Theme.LargeNumber, "0", Theme.Action), Tuning.Fades.LoadingBar);
    public readonly SliderEffect loadingBarSlider = new(Kit.Bar(height: 14), Tuning.Fades.LoadingBar);
    public readonly LoadingDataSlot cloudSlot = new(Icon.Cloud, ServiceWords.CloudSave);
    public readonly LoadingDataSlot localSlot = new(Icon.DesktopTower, ServiceWords.LocalSave);
    public readonly Button okButton;

    /// <summary>The save chooser.</summary>
    public readonly FadePanel errorObj;

    readonly FadePanel barGroup;

    public LoadingUI()
    {
        // BtnOk looks only at the local toggle and loads the cloud save when it is off, so the two
        // must exclude each other.
        _ = new ToggleGroup(cloudSlot.toggle, localSlot.toggle);
        Add(
            barGroup = new FadePanel(Tuning.Fades.Screen,
                new Image(new ArenaSprite()),
                Column(gap: 8, Kit.Picture(new EmblemSprite(), 190), Kit.Picture(new WordmarkSprite(), 560, 130))
                    .At(Anchor.TopEdge, y: -130),
                Kit.Card(Column(gap: Theme.Gap,
                    Row(gap: 2, loadingText, loadingBarText.label, Kit.Text(Theme.SmallNumber, "%", Theme.Muted)),
                    loadingBarSlider.slider).Pad(8, 0, 8, 10)).Width(640).At(Anchor.Bottom, y: 64))
            { Active = true },
            errorObj = new FadePanel(Tuning.Fades.Screen, Column(gap: Theme.Margin,
                Kit.Picture(new EmblemSprite(), 130),
                Column(gap: 8,
                    Kit.Title(ServiceWords.ChooseSave).Centered(),
                    Kit.Body(ServiceWords.SavesDiffer, Theme.Muted).Centered().Wrapped()).Pad(0, 0, 0, Theme.Gap),
                cloudSlot,
                localSlot,
                Kit.Footnote(Icon.WarningCircle, Theme.Muted, Kit.Caption(ServiceWords.OtherIsReplaced)).Pad(0, 6),
                okButton = Kit.Action(Words.Ok, BtnOk, Icon.Check)).Pad(Theme.Margin).At(Anchor.Band)));
    }
}
