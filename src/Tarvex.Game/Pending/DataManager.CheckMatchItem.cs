/*
 * Answers false to CheckMatchItem for every type of match item.
 */
namespace Tarvex.Game;

public sealed partial class DataManager
{
    public bool CheckMatchItem(MatchItem.Type type) => false;
}
