namespace Tarvex.Game;

/// <summary>Shows rewarded ads.</summary>
public sealed partial class AdsAdmob : SceneService<AdsAdmob>
{
}
