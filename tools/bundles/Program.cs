/*
 * Command-line tool that packs each folder under the sources into an archive, adds a manifest of
 * them and writes all to the output folder. Publish returns 0, or 1 with the message on standard
 * error when an archive is refused or a file operation fails.
 */
using System.CommandLine;
using Forecourt.Bundles;
using Forecourt.Platform.Storage;
using Forecourt.Providers.Bundles;

var sources = new Argument<DirectoryInfo>("sources")
{
    Description = "Holds a folder for each bundle, such as english.locale",
}.AcceptExistingOnly();
var output = new Argument<DirectoryInfo>("output")
{
    Description = "The platform's folder on the server, such as site/AndroidBundles",
};

var command = new RootCommand("Packs Forecourt's bundles and their manifest.") { sources, output };
command.SetAction(given => Publish(given.GetRequiredValue(sources), given.GetRequiredValue(output)));
return command.Parse(args).Invoke();

static int Publish(DirectoryInfo sources, DirectoryInfo output)
{
    try
    {
        // Every archive is packed and checked here, before the first write, so a refused one
        // leaves the output folder untouched.
        var bundles = sources.GetDirectories().OrderBy(folder => folder.Name).ToDictionary(folder => folder.Name, Pack);
        // The manifest is built before it joins the dictionary, so it doesn't list itself. It
        // takes the output folder's name, such as AndroidBundles.
        bundles[output.Name] = BundlePacker.PackManifest(bundles);
        output.Create();
        foreach (var (name, archive) in bundles)
        {
            File.WriteAllBytes(Path.Combine(output.FullName, name), archive);
            Console.WriteLine($"{name}: {archive.Length} bytes");
        }
        return 0;
    }
    catch (Exception error) when (error is InvalidDataException || error.IsFileError())
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
}

// Each archive is read back as the game would read it, so that none is published that it would refuse.
static byte[] Pack(DirectoryInfo folder)
{
    // Only files directly in the folder are packed, not those in subfolders.
    byte[] archive = BundlePacker.Pack(folder.GetFiles().Select(file => (file.Name, File.ReadAllBytes(file.FullName))));
    try
    {
        BundleArchive.Read(folder.Name, archive);
        return archive;
    }
    catch (InvalidDataException refusal)
    {
        throw new InvalidDataException($"{folder.Name}: {refusal.Message}", refusal);
    }
}
