/*
 * Fixed opaque colours, with extension methods that derive highlights and shadows by mixing
 * towards white or a dark shade. Ink.Metal, Pen and the crests build their gradients from these,
 * so changing a colour here also shifts its tints.
 */
namespace Tarvex.Game;

/// <summary>The colours that pictures use beside the theme's, and their lights and shades.</summary>
public static class Palette
{
    public static readonly SKColor White = SKColors.White;
    /// <summary>
    /// The hex digits run alpha, red, green, blue; without the leading FF a colour would be fully
    /// transparent.
    /// </summary>
    public static readonly SKColor Night = new(0xFF080B18);
    public static readonly SKColor Steel = new(0xFFC5CEDC);
    public static readonly SKColor Slate = new(0xFF56648C);
    public static readonly SKColor Red = new(0xFFF5484F);
    public static readonly SKColor Orange = new(0xFFFF8A3D);
    public static readonly SKColor Copper = new(0xFFC98A5B);
    public static readonly SKColor Gold = new(0xFFFFBD00);
    public static readonly SKColor Lime = new(0xFFA8E04A);
    public static readonly SKColor Green = new(0xFF3DDC84);
    public static readonly SKColor Teal = new(0xFF3FE0C5);
    public static readonly SKColor Ice = new(0xFFA5E6FF);
    public static readonly SKColor Sky = new(0xFF38BDF8);
    public static readonly SKColor Blue = new(0xFF5585FF);
    public static readonly SKColor Violet = new(0xFF9B8CFF);
    public static readonly SKColor Orchid = new(0xFFD56BFF);
    public static readonly SKColor Pink = new(0xFFFF6B9D);

    /// <summary>
    /// Darker mixes towards this when red exceeds blue: Orange (255 against 61) takes it, while
    /// Violet (155 against 255) and White, where they are equal, take Night.
    /// </summary>
    static readonly SKColor WarmShade = new(0xFF2B0B1A);

    public static SKColor Lighter(this SKColor color, float share) => color.Mixed(White, share);

    /// <summary>Warm colours darken towards brown, because the blue of the night would turn them olive.</summary>
    public static SKColor Darker(this SKColor color, float share) =>
        color.Mixed(color.Red > color.Blue ? WarmShade : Night, share);
}
