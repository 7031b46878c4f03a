using Forecourt.Rooms;

namespace Forecourt.Tests.Rooms;

public class NamesTests
{
    [Theory]
    [InlineData("Ann\u200B", "Ann")]
    [InlineData("\u202EnnA", "nnA")]
    [InlineData("  Ann \u3000\u2028 Lee\t", "Ann Lee")]
    [InlineData("Ann\u00AD\uFE0F\u034F", "Ann")]
    [InlineData("\U0001F697 Ann", "\U0001F697 Ann")]
    [InlineData("\u200B\u2060", "")]
    public void A_name_loses_what_cannot_be_seen_and_keeps_what_can(string given, string shown)
    {
        Assert.Equal(shown, Names.Clean(given));
        Assert.Equal(shown, Names.Clean(shown));
    }

    [Fact]
    public void A_numbered_name_stays_within_the_limit_and_differs_from_every_taken_one()
    {
        string longest = new('W', Limits.NameLength);
        string[] taken = [longest, longest[..^2] + " 2"];

        string numbered = Names.Unique(longest.ToLowerInvariant(), taken);

        Assert.Equal(new string('w', Limits.NameLength - 2) + " 3", numbered);
        Assert.Equal(numbered, Names.Clean(numbered));
    }
}
