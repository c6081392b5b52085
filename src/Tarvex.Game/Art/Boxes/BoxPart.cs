namespace Tarvex.Game;

/// <summary>What is drawn of a box. The lid laid over the body, at the same size, makes the whole.</summary>
public enum BoxPart
{
    Whole,
    Body,
    Lid,
}
