using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The shop's two dialogs: a new name for the team, and what the box ratings mean.</summary>
public sealed class ShopPopups : SceneView<ShopPopups>
{
    public readonly PopupUI renamePopup, ratingsPopup;
    public readonly InputField nameField = Kit.NameField(ShopWords.NewName);
    public readonly Button renameButton;

    readonly Crest crest = new(size: 120);
    readonly Label renameHint = Kit.Caption().Centered().Wrapped();
    readonly PackRateInfoUI ratings = new();

    public ShopPopups()
    {
        renameButton = Kit.Primary(ShopWords.Rename, Confirm);
        nameField.WhenChanged(_ => Preview()).WhenSubmitted(_ => Confirm());
        Add(
            renamePopup = new PopupUI(Kit.Dialog(
                Kit.Header(ShopWords.RenameTitle, () => renamePopup!.BtnPopupOff()),
                crest.At(Anchor.Center),
                nameField,
                renameHint,
                renameButton)),
            ratingsPopup = new PopupUI(Kit.Dialog(
                Kit.Header(ShopWords.Ratings, () => ratingsPopup!.BtnPopupOff()),
                ratings)));
    }

    public void OpenRename()
    {
        renamePopup.PopupOn();
        nameField.SetWithoutNotify("");
        nameField.Focus();
        Preview();
    }

    public void OpenRatings()
    {
        ratings.ShowRateInfoUI();
        ratingsPopup.BtnPopupOn();
    }

    /// <summary>A crest follows from the name, so the player sees it before paying.</summary>
    void Preview()
    {
        renameButton.Interactable = TeamNameRule.IsValid(nameField.Text);
        var refusal = Kit.NameRefusal(nameField.Text);
        renameHint.Text = refusal ?? ShopWords.RenameHint.With(TeamNameRule.MaxLength, ShopUI.RenamePrice);
        renameHint.Color = refusal == null ? Theme.Muted : Theme.Loss;
        crest.Show(renameButton.Interactable ? nameField.Text : DataManager.instance.playerTeam.teamName);
    }

    /// <summary>The Enter key still reaches the field while the dialog fades, and must not pay a second time.</summary>
    void Confirm()
    {
        if (renameButton.Responds)
            ShopUI.instance.ChangeTeamName(nameField);
        else if (renamePopup.IsOpen && !TeamNameRule.IsValid(nameField.Text))
            nameField.Focus(); // Enter took the keyboard from the field; a refused name gets it back to be mended
    }
}
