namespace Tarvex.Game;

public sealed partial class LoadingUI
{
    /// <summary>Indexed by <see cref="LoadingText"/>.</summary>
    public List<string> loadText = [];
}
