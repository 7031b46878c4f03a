using System.Security.Cryptography;
using System.Text;

namespace Forecourt.Providers.Bundles;

/// <summary>The downloaded archives: a folder for each bundle name, and in it a file for each address and hash.</summary>
internal sealed class BundleCache(IFileSystem files, string root)
{
    private const int AddressDigits = 16;

    public string PathOf(string address, BundleHash hash)
    {
        string digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)));
        return Path.Combine(FolderOf(address), $"{digest[..AddressDigits]}-{hash}");
    }

    // Written under another name first, so that a full disk leaves nothing that passes for a bundle.
    public void Keep(string address, BundleHash hash, byte[] archive)
    {
        string path = PathOf(address, hash);
        string unfinished = path + ".part";
        files.Write(unfinished, archive);
        files.Delete(path);
        files.Move(unfinished, path);
    }

    public void Clear(string address, BundleHash? except)
    {
        string? spared = except is { } hash ? PathOf(address, hash) : null;
        foreach (string path in files.FilesIn(FolderOf(address)).Where(path => path != spared))
            files.Delete(path);
    }

    // Escaped and with an ending, no name can mean another folder.
    private string FolderOf(string address) =>
        Path.Combine(root, $"{Uri.EscapeDataString(Bundle.NameAt(address))}.versions");
}
