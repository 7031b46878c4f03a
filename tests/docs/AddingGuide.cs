using System.Text.RegularExpressions;
using Forecourt.Content;
using Forecourt.Content.Art.Cars;

namespace Forecourt.Tests.Docs;

/// <summary>The code that the guide to adding things shows, for tests to apply as a newcomer would copy it.</summary>
internal static partial class AddingGuide
{
    private static readonly string text = Read("adding.md");

    public static CarModel ExampleCar =>
        DataFiles.Parse<CarModel>(Block("json")) ?? throw new InvalidDataException("The guide's car is empty.");

    /// <summary>The one block of code in the given language.</summary>
    public static string Block(string language) =>
        Assert.Single(Fenced().Matches(text), block => block.Groups["language"].Value == language).Groups["code"].Value;

    /// <summary>A file of the project that the tests are built with.</summary>
    public static string Read(string name)
    {
        using var stream = typeof(AddingGuide).Assembly.GetManifestResourceStream(name);
        using var reader = new StreamReader(
            stream ?? throw new FileNotFoundException("Not built into the tests.", name)
        );
        return reader.ReadToEnd();
    }

    [GeneratedRegex(@"^```(?<language>\w+)\n(?<code>.*?)^```", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex Fenced();
}
