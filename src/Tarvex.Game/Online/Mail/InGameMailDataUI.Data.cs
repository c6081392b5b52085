namespace Tarvex.Game;

public sealed partial class InGameMailDataUI
{
    /// <summary>What a mail can carry, indexed by <see cref="Item.Type"/>.</summary>
    public List<string> kindList = [];

    /// <summary>The names of the boxes, indexed by rating.</summary>
    public List<string> boxList = [];
}
