namespace Tarvex.Game;

/// <summary>A label whose fixed Korean text is translated when it is first shown.</summary>
public sealed class LanguageText(TextStyle style, SKColor color, Phrase phrase) : Label(style, color, phrase.Korean)
{
    public void LanguageTxtUpdate() => Text = new Phrase(Text).Text;

    protected override void Start() => LanguageTxtUpdate();
}
