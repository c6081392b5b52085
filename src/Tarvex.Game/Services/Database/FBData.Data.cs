namespace Tarvex.Game;

public sealed partial class FBData
{
    /// <summary>The match is a ranked, crush, friendly or practice match, played against <see cref="enemyTeam"/>.</summary>
    public bool multiplay;

    public MultiTeam enemyTeam = new();

    /// <summary>Complete once the operators' events are read, and FBDataComplete once server time is known too.</summary>
    public GoogleLogin.LoginDec checkEventData;
}
