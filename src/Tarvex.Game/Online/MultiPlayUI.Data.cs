namespace Tarvex.Game;

public sealed partial class MultiPlayUI
{
    /// <summary>Indexed by <see cref="OnlineText"/>.</summary>
    public List<string> messageTxtList = [];
}
