/*
 * Holds no data, so building one from another copies nothing across.
 */
namespace Tarvex.Game;

public sealed class ManagerData
{
    public ManagerData()
    {
    }

    public ManagerData(ManagerData other)
    {
    }
}
