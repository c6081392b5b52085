namespace Tarvex.Backend;

/// <summary>The signed-in user's one cloud copy of the progress file.</summary>
public interface ICloudSaves
{
    /// <summary>Null for an account that never saved; a failed read throws.</summary>
    Task<CloudCopy?> ReadAsync();

    Task WriteAsync(byte[] content);
}

/// <summary>The bytes of a cloud copy, and when they were written in <see cref="ServerTime"/>.</summary>
public sealed record CloudCopy(byte[] Content, DateTime Modified);
