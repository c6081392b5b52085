/*
 * Lays out one notice under a close button; Show can refill it for page after page, hiding the
 * parts that a notice lacks.
 */
namespace Tarvex.Game;

/// <summary>A notice's subject, picture, highlighted line and text.</summary>
public sealed class NoticeArticle : Node
{
    readonly Label subject = Kit.Title().Grow();
    readonly Image picture = new();
    readonly Label highlight = Kit.Tag("", Theme.Gold).At(Anchor.Left);
    readonly Label body = Kit.Body().Wrapped();

    public NoticeArticle(float pictureHeight, Action close) => Add(Column(gap: 16,
        Row(gap: Theme.Gap, subject, Kit.CloseButton(close)), picture.Height(pictureHeight), highlight, body));

    public void Show(NoticeData notice)
    {
        (subject.Text, body.Text, highlight.Text) = ($"<{notice.subject}>", notice.decscript, notice.eventScript.Trim());
        // The text was trimmed above, so a line of spaces alone also hides the tag.
        highlight.Active = highlight.Text != "";
        picture.Sprite = Sprites.Load("Notice/" + notice.sprite.Trim());
        // A sprite name that loads as MissingSprite hides the picture instead of showing a
        // placeholder.
        picture.Active = picture.Sprite is not MissingSprite;
    }
}
