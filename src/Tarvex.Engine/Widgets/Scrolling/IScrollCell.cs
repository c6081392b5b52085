namespace Tarvex.Engine;

/// <summary>A row of a <see cref="RecyclingList{TCell}"/>, which shows whichever entry it is told to.</summary>
public interface IScrollCell
{
    void ScrollCellIndex(int index);
}
