/*
 * Deals many figures from `PeopleManager` and checks the order for men and women separately, under
 * three seeds.
 */
using Game.Economy;

namespace Forecourt.Tests.Game.Economy;

public sealed class PeopleTests
{
    /// <summary>Across many rounds of the deal, as the street and the pool of buyers take people in turn.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Everyone_of_a_sex_comes_in_turn_and_no_one_twice_running(int seed)
    {
        using var game = TestGame.InCity(options: new RunOptions { Seed = seed });
        var people = PeopleManager.instance;
        foreach (bool women in new[] { false, true })
        {
            int models = (women ? people.GirlRes : people.ManRes).Length;
            List<string> dealt = [];
            // Eight rounds are dealt: 5 models, for example, would give 40 figures. Each is
            // destroyed once its name is noted.
            for (int person = 0; person < 8 * models; person++)
            {
                var figure = people.GetPeople(women);
                dealt.Add(figure.Name);
                figure.Destroy();
            }

            // Pairing the list with itself shifted by one compares each figure with the next,
            // including across the seam between two rounds.
            Assert.DoesNotContain(dealt.Zip(dealt.Skip(1)), pair => pair.First == pair.Second);
            // Each stretch of two rounds must contain every model, so with 5 models each 10
            // figures hold all 5.
            foreach (var stretch in dealt.Chunk(2 * models))
                Assert.Equal(models, stretch.Distinct().Count());
        }
    }
}
