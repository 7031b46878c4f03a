using System.Globalization;

namespace Forecourt.Platform.Ui;

/// <summary>Small whole numbers as texts that are made only once, for read-outs that change every frame.</summary>
public static class Numerals
{
    private static readonly string?[] texts = new string?[10_000];

    public static string Of(int number) =>
        number >= 0 && number < texts.Length ? texts[number] ??= Write(number) : Write(number);

    private static string Write(int number) => number.ToString(CultureInfo.InvariantCulture);
}
