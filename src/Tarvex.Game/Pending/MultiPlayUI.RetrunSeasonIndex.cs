/*
 * Answers 0 on each call, the number that SwapSeasonReward sends as seasonRewardsType.
 */
namespace Tarvex.Game;

public sealed partial class MultiPlayUI
{
    public int RetrunSeasonIndex() => 0;
}
