/*
 * Fades a colour or blends two, holding opacity and share within 0 to 1.
 */
namespace Tarvex.Engine;

/// <summary>Derives one colour from another.</summary>
public static class ColorExtensions
{
    /// <summary>
    /// The opacity multiplies the alpha already there: 200 at 0.5 gives 100.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(opacity, 0, 1)));

    public static SKColor Mixed(this SKColor color, SKColor other, float share)
    {
        return new SKColor(Mix(color.Red, other.Red), Mix(color.Green, other.Green), Mix(color.Blue, other.Blue),
            Mix(color.Alpha, other.Alpha));

        byte Mix(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, Math.Clamp(share, 0, 1)));
    }
}
