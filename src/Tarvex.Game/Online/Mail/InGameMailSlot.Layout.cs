/*
 * Builds the row of one mail once, with a place for each kind of gift and each button. AddMailSlot
 * later fills the labels and switches the gift pictures, buttons and spinner on or off, so one row
 * can serve mail after mail.
 */
namespace Tarvex.Game;

public sealed partial class InGameMailSlot
{
    public const float RowHeight = 178;

    public readonly Label teamName = Kit.Strong().Grow();
    public readonly Label daText = Kit.Caption();
    public readonly Label decText = Kit.Body().Wrapped().Grow();
    public readonly Label itemText = Kit.Strong(color: Theme.Gold).Grow();
    public readonly Image goldObj = Kit.Coins(34);
    public readonly Button claimButton, deleteButton, readButton;

    readonly Crest crest = new(size: 34);
    readonly BoxIcons boxIcon = new(size: 48);
    readonly Portrait portrait = new(size: 46);
    readonly Spinner collecting = new(Theme.SmallControlHeight);

    /// <summary>
    /// Claim and delete share BtnCheck, since both ask for the mail's removal. ShowButtons offers
    /// claim for a mail with a gift, delete for one without, and only the spinner while collecting.
    /// </summary>
    public InGameMailSlot() => Add(Column(gap: 4,
        Row(gap: 10, crest, teamName, daText),
        decText,
        Row(gap: 10,
            goldObj, boxIcon, portrait, itemText,
            readButton = Kit.Button(MailWords.ReadAll, BtnRead).Compact(),
            claimButton = Kit.Button(Words.Claim, BtnCheck, Icon.GiftFill).Compact(),
            deleteButton = Kit.Button(MailWords.Delete, BtnCheck, Icon.Trash).Compact(),
            collecting).Height(48)).Pad(16, Theme.Gap));
}
