/*
 * Describes a sponsor and lists the ones that AdClient.Book hands out in turn, in the order
 * written here.
 */
namespace Tarvex.Game;

/// <summary>A make-believe company that advertises to the league's fans.</summary>
public sealed record Sponsor(string Name, Phrase Slogan, SKColor Color, Sprite Product)
{
    /// <summary>
    /// Must keep at least one entry, because Book takes a remainder by this list's count.
    /// </summary>
    public static readonly IReadOnlyList<Sponsor> All =
    [
        new("FIZZLARK", ShopWords.DrinkSlogan, Palette.Lime, new SodaCan()),
        new("HUSHMOTH", ShopWords.HeadsetSlogan, Palette.Orchid, new Headset()),
        new("MOONLADLE", ShopWords.NoodleSlogan, Palette.Orange, new NoodleBowl()),
    ];
}
