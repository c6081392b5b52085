/*
 * Starts with a fresh MultiTeam, which callers may replace because the field is writable.
 */
namespace Tarvex.Game;

public sealed partial class PopupTeam
{
    public MultiTeam multiTeam = new();
}
