using System.Buffers.Binary;

namespace Tarvex.Backend;

/// <summary>The 48 bytes of an SNTP request and of its reply (RFC 4330).</summary>
public static class SntpPacket
{
    public const int Length = 48;
    public const int StandardPort = 123;

    const byte ClientHeader = 0x1B;
    const byte ModeMask = 0x07, VersionMask = 0x38, ClientMode = 3, ServerMode = 4;
    const byte Stratum = 2;
    const int ReferenceAt = 16, OriginateAt = 24, ReceiveAt = 32, TransmitAt = 40;

    static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static byte[] Request() => [ClientHeader, .. new byte[Length - 1]];

    public static bool IsRequest(ReadOnlySpan<byte> packet) => packet.Length >= Length && (packet[0] & ModeMask) == ClientMode;

    public static byte[] Reply(ReadOnlySpan<byte> request, DateTime utc)
    {
        var reply = new byte[Length];
        reply[0] = (byte)(request[0] & VersionMask | ServerMode);
        reply[1] = Stratum;
        request[TransmitAt..Length].CopyTo(reply.AsSpan(OriginateAt));

        // The fraction is rounded up because readers round it down.
        var (seconds, ticks) = Math.DivRem((ulong)(utc - Epoch).Ticks, TimeSpan.TicksPerSecond);
        ulong stamp = (seconds << 32) + ((ticks << 32) + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;
        foreach (int offset in (int[])[ReferenceAt, ReceiveAt, TransmitAt])
            BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(offset), stamp);
        return reply;
    }

    /// <summary>The time of a reply, to the millisecond; null when the reply is short or its time is zero.</summary>
    public static DateTime? TransmitTime(ReadOnlySpan<byte> reply)
    {
        ulong stamp = reply.Length < Length ? 0 : BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitAt..]);
        if (stamp == 0)
            return null;

        // The seconds wrap in 2036: a clear top bit means the era after that.
        ulong seconds = stamp >> 32;
        if (seconds <= int.MaxValue)
            seconds += 1UL << 32;
        return Epoch.AddMilliseconds(seconds * 1000 + ((stamp & uint.MaxValue) * 1000 >> 32));
    }
}
