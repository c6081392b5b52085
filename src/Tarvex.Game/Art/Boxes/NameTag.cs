namespace Tarvex.Game;

/// <summary>A pencil on a medallion: the picture of a new team name.</summary>
public sealed record NameTag : Illustration
{
    protected override void Draw(Pen pen) => pen.Medallion(Icon.PencilSimpleLineFill, 0, 0, radius: 38, Palette.Sky);
}
