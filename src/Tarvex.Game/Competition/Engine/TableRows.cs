using System.Runtime.InteropServices;

namespace Tarvex.Game;

/// <summary>Lets the match engine work on a table one row at a time.</summary>
static class TableRows
{
    public static Span<int> RowAt(this int[,] table, int row) => MemoryMarshal.CreateSpan(ref table[row, 0], table.GetLength(1));
}
