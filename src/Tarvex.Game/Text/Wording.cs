namespace Tarvex.Game;

/// <summary>What the kit puts on a label: a phrase to translate, or a text that stands as it is.</summary>
public readonly record struct Wording(string? Text, bool IsPhrase)
{
    public static implicit operator Wording(Phrase phrase) => new(phrase.Korean, IsPhrase: true);

    public static implicit operator Wording(string text) => new(text, IsPhrase: false);
}
