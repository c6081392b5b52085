namespace Tarvex.Desktop;

/// <summary>Reports a refused access like every other failure of the disk, so that the game has one kind to handle.</summary>
static class DiskErrors
{
    public static T AsIOException<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    public static void AsIOException(Action operation) => AsIOException(() =>
    {
        operation();
        return true;
    });
}
