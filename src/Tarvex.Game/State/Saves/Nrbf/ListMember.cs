namespace Tarvex.Game;

/// <summary>The members of a stored list, named as .NET has always serialised <see cref="List{T}"/>.</summary>
static class ListMember
{
    /// <summary>The backing array, which may be longer than the list.</summary>
    public const string Items = "_items";
    public const string Size = "_size";
    public const string Version = "_version";
}
