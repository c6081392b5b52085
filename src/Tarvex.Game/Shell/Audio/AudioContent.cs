namespace Tarvex.Game;

/// <summary>Finds sounds among the shipped files.</summary>
public static class AudioContent
{
    /// <summary>The clip with a name such as "Music/Title". Its file is first opened when it plays.</summary>
    public static AudioClip Clip(this IContentFiles content, string name) => new(name, () => content.Open($"Audio/{name}.ogg"));
}
