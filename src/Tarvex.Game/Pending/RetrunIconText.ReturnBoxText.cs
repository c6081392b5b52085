/*
 * Answers an empty text, not null, for any reward and either flag.
 */
namespace Tarvex.Game;

public sealed partial class RetrunIconText
{
    public string ReturnBoxText(RewardItem rewardItem, bool totalPower) => "";
}
