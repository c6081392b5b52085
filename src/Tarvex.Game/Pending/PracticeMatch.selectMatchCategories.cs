/*
 * Starts as an empty list rather than null; callers can fill or replace it.
 */
namespace Tarvex.Game;

public sealed partial class PracticeMatch
{
    public List<MatchCategory> selectMatchCategories = [];
}
