using System.Buffers.Binary;

namespace Tarvex.Engine;

/// <summary>The format and length of an Ogg Vorbis file, read from its first and last page without decoding any sound.</summary>
readonly record struct OggHeader(int Channels, int SampleRate, long Frames)
{
    const int LargestPage = 65_307;
    const int FramesAt = 6, ChannelsAt = 39, SampleRateAt = 40;

    /// <summary>The mark that opens a page, its version, and the flag of the last page.</summary>
    static ReadOnlySpan<byte> LastPage => "OggS\0\u0004"u8;

    /// <summary>The same for a last page whose first packet began on the page before.</summary>
    static ReadOnlySpan<byte> ContinuedLastPage => "OggS\0\u0005"u8;

    /// <exception cref="IOException">The file is cut short or is not Ogg.</exception>
    public static OggHeader Read(Stream file)
    {
        Span<byte> head = stackalloc byte[SampleRateAt + sizeof(int)];
        file.ReadExactly(head);

        Span<byte> tail = new byte[Math.Min(file.Length, LargestPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        var lastPage = Math.Max(tail.LastIndexOf(LastPage), tail.LastIndexOf(ContinuedLastPage));
        if (lastPage < 0 || lastPage + FramesAt + sizeof(long) > tail.Length)
            throw new IOException("The file does not end in an Ogg page.");

        return new OggHeader(
            head[ChannelsAt],
            BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateAt..]),
            BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + FramesAt)..]));
    }
}
