/*
 * Turns the bytes of one packet into checked values for callers such as RequestFormat.Read. Each
 * read goes down to Take, which cuts bytes off the front of unread, so values must be asked for in
 * the order in which PacketWriter laid them down. Larger reads are built from the small ones and
 * inherit their checks. A caller ends with Whole, which refuses leftover bytes.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Forecourt.Rooms;

/// <summary>Reads a stranger's packet. Whatever is short, overlong or unsound is a <see cref="ProtocolException"/>.</summary>
internal ref struct PacketReader(ReadOnlySpan<byte> packet)
{
    private ReadOnlySpan<byte> unread = packet;

    public delegate T Item<T>(ref PacketReader reader);

    public int Byte(int least, int most) =>
        Take(1)[0] is var value && value >= least && value <= most
            ? value
            : throw new ProtocolException("a number out of range");

    /// <summary>
    /// The upper bound comes from the count of values, so the enum must be numbered from 0 without
    /// gaps: with five values, 0 to 4 pass.
    /// </summary>
    public T Choice<T>()
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), Byte(0, Enum.GetValues<T>().Length - 1));

    public int Number() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public ulong Secret() => BinaryPrimitives.ReadUInt64LittleEndian(Take(Rooms.Secret.Length));

    /// <summary>A name, cleaned as <see cref="Names.Clean"/> does, so that none comes in any other way.</summary>
    public string Name() => Names.Clean(Text(Limits.NameLength));

    public string Text(int longest)
    {
        // The length is in bytes, and Take refuses a negative or too large one before anything is
        // decoded. The limit below counts UTF-16 units instead.
        string text = Encoding.UTF8.GetString(Take(Number()));
        return text.Length <= longest && !text.Any(char.IsControl)
            ? text
            : throw new ProtocolException("an unfit text");
    }

    public T[] List<T>(int most, Item<T> read)
    {
        var items = new T[Byte(0, most)];
        for (int index = 0; index < items.Length; index++)
            items[index] = read(ref this);
        return items;
    }

    public Profile Profile()
    {
        string nickname = Name();
        var entries = List(
            Limits.Properties,
            (ref reader) => (Key: reader.Name(), Value: reader.Text(Limits.PropertyLength))
        );
        // Cleaning can make two keys equal, on which ToDictionary would throw something other than
        // a ProtocolException, so the first entry wins.
        return new Profile(nickname, entries.DistinctBy(entry => entry.Key).ToDictionary());
    }

    public Motion Motion()
    {
        // Arguments are evaluated left to right, which is the wire order: 1 + 3 + 3 + 1 + 3 + 1
        // floats, 48 bytes.
        var motion = new Motion(Fraction(), Vector(), new Quaternion(Vector(), Fraction()), Vector(), Fraction());
        return motion.IsSound ? motion : throw new ProtocolException("an impossible motion");
    }

    /// <summary>Hands back what was read, provided that it was the whole packet.</summary>
    public readonly T Whole<T>(T message) =>
        unread.IsEmpty ? message : throw new ProtocolException("a packet with bytes left over");

    private float Fraction() => BitConverter.Int32BitsToSingle(Number());

    private Vector3 Vector() => new(Fraction(), Fraction(), Fraction());

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > unread.Length)
            throw new ProtocolException("a packet that ends too soon");

        var taken = unread[..count];
        unread = unread[count..];
        return taken;
    }
}
