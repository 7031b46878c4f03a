using System.Buffers.Binary;
using System.IO.Hashing;
using Forecourt.Bundles;
using Forecourt.Providers.Bundles;
using Forecourt.Tests.Framework.Bundles;

namespace Forecourt.Tests.Providers.Bundles;

public sealed class BundleArchiveTests
{
    // Where an entry's record in the zip directory keeps its checksum and its unpacked length.
    private const int ChecksumOffset = 16;
    private const int LengthOffset = 24;

    private static readonly byte[] wave = SampleAssets.Sound("").Content;

    private static readonly Dictionary<string, (Func<byte[]> Archive, string Reason)> badBundles = new()
    {
        ["parent folder"] = (() => Holding("sounds/../../a.wav", wave), "outside"),
        ["absolute path"] = (() => Holding("/a.wav", wave), "outside"),
        ["backslashes"] = (() => Holding(@"..\a.wav", wave), "outside"),
        ["drive"] = (() => Holding("c:a.wav", wave), "outside"),
        ["code"] = (() => Holding("a.dll", wave), "neither"),
        ["cut sound"] = (() => Holding("a.wav", wave[..^1]), "format"),
        ["false picture"] = (() => Holding("a.png", wave), "format"),
        ["bad manifest"] = (() => Holding(ManifestFile.Name, """{"a":null}"""u8.ToArray()), "format"),
        ["cut archive"] = (() => Holding("a.wav", wave)[..^10], "Central Directory"),
        ["wrong checksum"] = (() => WithDirectoryField(ChecksumOffset, 1), "damaged"),
        ["huge entry"] = (() => WithDirectoryField(LengthOffset, int.MaxValue), "when unpacked"),
        ["huge picture"] = (() => Holding("a.png", PictureClaiming(side: 30_000)), "when unpacked"),
    };

    public static TheoryData<string> BadBundles => [.. badBundles.Keys];

    [Fact]
    public void Sounds_and_pictures_are_found_by_their_file_names()
    {
        byte[] stereo = SampleAssets.Wave(channels: 2, 16384, 0, short.MinValue, short.MinValue);
        byte[] archive = BundlePacker.Pack(("sounds/", []), ("sounds/Bell.wav", stereo), SampleAssets.Picture("Bell"));

        var bundle = BundleArchive.Read("test", archive);

        var clip = Assert.Single(bundle.All<AudioClip>());
        Assert.Equal(("Bell", SampleAssets.SampleRate), (clip.Name, clip.SampleRate));
        Assert.Equal([0.25f, -1], clip.ReadSamples());
        Assert.NotNull(bundle.Find<Sprite>("bell"));
    }

    [Theory]
    [MemberData(nameof(BadBundles))]
    public void A_bad_bundle_is_refused(string fault)
    {
        var (archive, reason) = badBundles[fault];

        var refusal = Assert.Throws<InvalidDataException>(() => BundleArchive.Read("test", archive()));

        Assert.Contains(reason, refusal.Message);
    }

    [Fact]
    public void Damage_anywhere_is_either_refused_or_harmless()
    {
        byte[] sound = Holding("a.wav", wave);
        float[] expected = BundleArchive.Read("test", sound).All<AudioClip>()[0].ReadSamples();
        for (int place = 0; place < sound.Length; place++)
        {
            byte[] damaged = [.. sound];
            damaged[place] ^= 0xFF;

            var error = Record.Exception(() =>
                Assert.Equal(expected, BundleArchive.Read("test", damaged).All<AudioClip>().Single().ReadSamples())
            );

            Assert.True(error is null or InvalidDataException, $"At byte {place}: {error}");
        }
    }

    private static byte[] Holding(string name, byte[] content) => BundlePacker.Pack((name, content));

    private static byte[] WithDirectoryField(int offset, int value)
    {
        byte[] archive = Holding("a.wav", wave);
        BinaryPrimitives.WriteInt32LittleEndian(archive.AsSpan(archive.LastIndexOf("PK\x01\x02"u8) + offset), value);
        return archive;
    }

    private static byte[] PictureClaiming(int side)
    {
        const int headerBytes = 17;
        byte[] png = SampleAssets.Picture("").Content;
        var header = png.AsSpan(png.IndexOf("IHDR"u8));
        BinaryPrimitives.WriteInt32BigEndian(header[4..], side);
        BinaryPrimitives.WriteInt32BigEndian(header[8..], side);
        BinaryPrimitives.WriteUInt32BigEndian(header[headerBytes..], Crc32.HashToUInt32(header[..headerBytes]));
        return png;
    }
}
