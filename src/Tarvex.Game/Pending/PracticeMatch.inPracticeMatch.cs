/*
 * Marks a multiplayer match as practice, which CurrentMatchType reports unless crushMatch is set.
 */
namespace Tarvex.Game;

public sealed partial class PracticeMatch
{
    public bool inPracticeMatch;
}
