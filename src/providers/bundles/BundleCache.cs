using System.Security.Cryptography;
using System.Text;

namespace Forecourt.Providers.Bundles;

/// <summary>The downloaded archives: a folder for each bundle name, and in it a file for each address and hash.</summary>
internal sealed class BundleCache(Host host)
{
    private const int AddressDigits = 16;

    public string PathOf(string address, BundleHash hash)
    {
        string digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)));
        return Path.Combine(FolderOf(address), $"{digest[..AddressDigits]}-{hash}");
    }

    public void Keep(string address, BundleHash hash, byte[] archive) =>
        host.WriteWhole(PathOf(address, hash), archive);

    public void Clear(string address, BundleHash? except)
    {
        string? spared = except is { } hash ? PathOf(address, hash) : null;
        foreach (string path in host.Files.FilesIn(FolderOf(address)).Where(path => path != spared))
            host.Files.Delete(path);
    }

    // Escaped and with an ending, no name can mean another folder.
    private string FolderOf(string address) =>
        Path.Combine(host.CacheFolder, "bundles", $"{Uri.EscapeDataString(Bundle.NameAt(address))}.versions");
}
