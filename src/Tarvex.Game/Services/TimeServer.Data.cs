namespace Tarvex.Game;

public sealed partial class TimeServer
{
    /// <summary>The game's now, which is nine hours ahead of UTC.</summary>
    public DateTime nowServerDateTime;
}
