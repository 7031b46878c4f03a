/*
 * Builds one packet by appending to a growing buffer, each method returning the writer so that
 * calls can be chained. The order of the calls is the layout, and nothing marks where a field
 * begins, so a change here needs its match in PacketReader. Numbers are little-endian, and floats
 * travel as their bits through Number.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Forecourt.Rooms;

/// <summary>Lays values out as <see cref="PacketReader"/> expects them.</summary>
internal sealed class PacketWriter
{
    private readonly ArrayBufferWriter<byte> bytes = new(64);

    /// <summary>
    /// A view of the buffer, not a copy: take it after the last write, since a later one may move
    /// the bytes to a larger array.
    /// </summary>
    public ReadOnlySpan<byte> Packet => bytes.WrittenSpan;

    public PacketWriter Byte(int value)
    {
        bytes.Write([(byte)value]);
        return this;
    }

    public PacketWriter Number(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(bytes.GetSpan(sizeof(int)), value);
        bytes.Advance(sizeof(int));
        return this;
    }

    public PacketWriter Secret(ulong secret)
    {
        Rooms.Secret.Write(secret, bytes.GetSpan(Rooms.Secret.Length));
        bytes.Advance(Rooms.Secret.Length);
        return this;
    }

    public PacketWriter Text(string text)
    {
        // Counted in bytes, not characters: "é" is one character but gives a length of 2.
        Number(Encoding.UTF8.GetByteCount(text));
        Encoding.UTF8.GetBytes(text, bytes);
        return this;
    }

    public PacketWriter List<T>(IReadOnlyCollection<T> items, Action<PacketWriter, T> write)
    {
        // The count has a single byte, so a list can hold at most 255 items.
        Byte(items.Count);
        foreach (var item in items)
            write(this, item);
        return this;
    }

    public PacketWriter Profile(Profile profile) =>
        Text(profile.Nickname).List(profile.Properties, (writer, entry) => writer.Text(entry.Key).Text(entry.Value));

    public PacketWriter Motion(in Motion motion)
    {
        var (time, position, rotation, velocity, steering) = motion;
        return Fractions(time, position.X, position.Y, position.Z)
            .Fractions(rotation.X, rotation.Y, rotation.Z, rotation.W)
            .Fractions(velocity.X, velocity.Y, velocity.Z, steering);
    }

    private PacketWriter Fractions(params ReadOnlySpan<float> values)
    {
        foreach (float value in values)
            Number(BitConverter.SingleToInt32Bits(value));
        return this;
    }
}
