namespace Tarvex.Game;

/// <summary>The figure on a crest: an icon, or a drawing of our own within 100 units.</summary>
/// <param name="Body">The filled shape.</param>
/// <param name="Limbs">Thick lines in the body's colour.</param>
/// <param name="Cuts">Eyes and markings, in the colour of the field.</param>
public sealed record Emblem(string? Body = null, string? Limbs = null, string? Cuts = null)
{
    public Icon? Icon { get; init; }

    /// <summary>
    /// Whether the shapes are one half, to be mirrored. Bodies overlap the middle a little, so that no seam shows.
    /// </summary>
    public bool IsHalf { get; init; }

    public static implicit operator Emblem(Icon icon) => new() { Icon = icon };

    public void Draw(Pen pen, SKColor color, SKColor field)
    {
        if (Icon is { } icon)
            pen.Icon(icon, 0, 0, 104, color);
        Layer(Body, shape => pen.Fill(shape, color));
        Layer(Limbs, shape => pen.Stroke(shape, color, 7));
        Layer(Cuts, shape => pen.Fill(shape, field));

        void Layer(string? shape, Action<string> draw)
        {
            if (shape == null)
                return;
            draw(shape);
            if (IsHalf)
                pen.Mirrored(true, () => draw(shape));
        }
    }
}
