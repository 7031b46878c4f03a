using System.Text;

namespace Forecourt.Platform.Storage;

public static class Utf8Text
{
    /// <summary>The text of a file or an answer, without the byte order mark that some editors put first.</summary>
    public static string ToText(this byte[] content) => Encoding.UTF8.GetString(content).TrimStart('\uFEFF');
}
