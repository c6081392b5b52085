namespace Tarvex.Game;

public sealed partial class ManagerUI
{
    /// <summary>Seven lists of texts, indexed by <see cref="ManagerText"/>.</summary>
    public List<List<string>> managerScripts = [];
}
