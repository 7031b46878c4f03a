using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Forecourt.Rooms;

/// <summary>
/// A number that the server tells only the client that it welcomes, and that begins each of that client's requests.
/// Anyone can send a datagram from another player's address and port, but only that player knows the number.
/// </summary>
internal static class Secret
{
    public const int Length = sizeof(ulong);

    public static ulong Draw(RandomNumberGenerator source)
    {
        Span<byte> drawn = stackalloc byte[Length];
        source.GetBytes(drawn);
        return BinaryPrimitives.ReadUInt64LittleEndian(drawn);
    }

    public static void Write(ulong secret, Span<byte> to) => BinaryPrimitives.WriteUInt64LittleEndian(to, secret);

    /// <summary>Whether the packet begins with the secret, found in the same time however much of it was right.</summary>
    public static bool Begins(ReadOnlySpan<byte> packet, ulong secret)
    {
        Span<byte> expected = stackalloc byte[Length];
        Write(secret, expected);
        return packet.Length >= Length && CryptographicOperations.FixedTimeEquals(packet[..Length], expected);
    }
}
