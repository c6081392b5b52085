namespace Tarvex.Engine;

/// <summary>
/// A vector picture. It is painted once for each size in pixels and copied from then on, so it may be as rich as it
/// likes. Equal records share one copy: everything that changes the picture belongs in the record's values,
/// and it may be painted on any thread.
/// </summary>
public abstract record Sprite
{
    /// <summary>How far a glow or shadow reaches beyond the sprite's box, in canvas units.</summary>
    public virtual float Bleed => 0;

    /// <summary>Whether every pixel of the box is covered, which makes copying it cheaper.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>
    /// The band of the box, between two rectangles in its units, that holds every sharp edge of the picture. Beyond it
    /// the picture changes so gently from pixel to pixel that a scaled copy may take the nearest pixel instead of
    /// blending four, which looks the same for much less. Null when sharp edges may lie anywhere.
    /// </summary>
    public virtual (SKRect Outside, SKRect Inside)? SharpBand(SKSize size) => null;

    /// <summary>Paints the picture into a box of this size, from its top left corner.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);
}
