namespace Tarvex.Backend;

/// <summary>What an entry of a friend list holds.</summary>
public static class FriendEntry
{
    /// <summary>The other user has asked the list's owner.</summary>
    public const int Requested = 1;

    public const int Friends = 2;

    public const int MaxPerList = 200;
}
