namespace Tarvex.Game;

/// <summary>Set-up for recycling lists.</summary>
public static class LoopScrollObj
{
    /// <summary>Holds a list whose length is known beforehand, and fills it when it is first shown.</summary>
    public sealed class InitOnStart<TCell>(RecyclingList<TCell> list) : Node(list) where TCell : Node, IScrollCell
    {
        /// <summary>A negative count leaves the list empty.</summary>
        public int totalCount = -1;

        public void ListIn(List<object> _list) => list.Refill(_list.Count);

        protected override void Start() => list.Refill(totalCount);
    }
}
