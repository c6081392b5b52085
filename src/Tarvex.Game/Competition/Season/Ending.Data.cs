namespace Tarvex.Game;

public sealed partial class Ending
{
    /// <summary>Indexed by <see cref="EndingText"/>.</summary>
    public string[] decList = [];
}
