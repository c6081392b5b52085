/*
 * Keeps the practice catalogue and the flag that MatchSlot sets before a match.
 */
namespace Tarvex.Game;

public sealed partial class PracticeMatch
{
    public bool inPracticeMatch;
    public List<MatchCategory> matchCategories = [];
    public List<string> matchRootCategories = [];
}
