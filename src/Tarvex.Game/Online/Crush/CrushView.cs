namespace Tarvex.Game;

/// <summary>The online page's crush panel.</summary>
public sealed partial class CrushView : Node
{
}
