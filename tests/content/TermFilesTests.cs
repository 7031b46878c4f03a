/*
 * Checks that no key occurs twice among the terms as read, and that each term's English and
 * Russian texts have the same placeholders.
 */
using System.Text.RegularExpressions;
using Forecourt.Content;

namespace Forecourt.Tests.Content;

public class TermFilesTests
{
    [Fact]
    public void No_term_is_defined_twice() =>
        Assert.Empty(TermFiles.Read().CountBy(term => term.Key).Where(count => count.Value > 1).ToList());

    [Fact]
    public void Every_term_has_both_languages_with_the_same_places_to_fill()
    {
        Assert.All(
            TermFiles.All,
            term =>
            {
                Assert.NotEmpty(term.Value.En);
                Assert.NotEmpty(term.Value.Ru);
                Assert.Equal(Places(term.Value.En), Places(term.Value.Ru));
            }
        );

        // Only the brace and number are kept, so {0} and {0:N0} both give "{0"; order and repeats
        // do not count.
        static HashSet<string> Places(string text) => [.. Regex.Matches(text, @"\{\d+").Select(place => place.Value)];
    }
}
