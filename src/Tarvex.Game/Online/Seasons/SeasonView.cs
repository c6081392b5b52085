namespace Tarvex.Game;

/// <summary>The online page's views for the turn of a season: the notice of the new one, and the rewards of the old.</summary>
public sealed partial class SeasonView : Node
{
}
