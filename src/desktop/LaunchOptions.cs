/*
 * Turns the command line into a LaunchOptions and passes it to the launch function, whose result
 * becomes the exit code. Each option checks its own text while it is parsed, so launch sees only a
 * full folder path and a size within the limits. A mistake is reported by the parser, and launch
 * is not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Forecourt.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, (int Width, int Height) Size, bool IsDevelopment)
{
    private const int LargestSide = 16384;

    /// <summary>Launches with the options read. Help, the version and mistakes are answered without launching.</summary>
    public static int Read(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save, the configuration and the logs are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
        };
        // The value is nullable so that an absent option can be told from a given one. Without
        // --size the result is null, and the action below puts 1280 by 720 in its place.
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size [default: 1280x720]",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ReadSize,
        };
        var development = new Option<bool>("--dev") { Description = "Run in the development environment" };
        // Path.GetFullPath throws on an empty path, so an empty name is turned into a readable
        // error before the action runs.
        dataFolder.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: "" }])
                given.AddError("--data-dir needs the name of a folder.");
        });

        var command = new RootCommand("Forecourt: buy low, fix up, sell high.") { dataFolder, size, development };
        command.SetAction(given =>
            launch(
                new LaunchOptions(
                    Path.GetFullPath(given.GetRequiredValue(dataFolder)),
                    given.GetValue(size) ?? (1280, 720),
                    given.GetValue(development)
                )
            )
        );
        return command.Parse(arguments).Invoke();
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Otherwise the answer
    /// would be empty, and the data would end up in a Forecourt folder under the working directory.
    /// </summary>
    private static string UsualDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Forecourt"
        );

    private static (int, int)? ReadSize(ArgumentResult given)
    {
        // Reading the first token relies on the arity of exactly one. The text must split into two
        // whole numbers at a small x: 1280x720 passes, while 1280, 1280X720 and 1280x720x2 fail.
        // Both limits are inclusive, so a side of 16384 is accepted and 16385 is not.
        if (
            given.Tokens[0].Value.Split('x') is [var first, var second]
            && int.TryParse(first, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(second, CultureInfo.InvariantCulture, out int height)
            && width is >= GameWindow.LeastWidth and <= LargestSide
            && height is >= GameWindow.LeastHeight and <= LargestSide
        )
            return (width, height);

        given.AddError(
            $"--size needs a size such as 1280x720, of at least {GameWindow.LeastWidth}x{GameWindow.LeastHeight}."
        );
        // This null does not lead to the default size, because the error added above already
        // prevents the launch.
        return null;
    }
}
