/*
 * Checks the city's poster boards as advertisements: when a look counts as an impression, which
 * poster hangs where, and what a click in the world may reach. Those tests wait for the ads to
 * load, stand the player before a board with FaceBoard, let time pass, and read the reports or the
 * log. The last test needs no city and spawns the memory guard for video screens in a bare engine.
 */
using Forecourt.Content.Plan;
using Forecourt.Platform.Services;
using Forecourt.Providers.Telemetry;
using Game.World;

namespace Forecourt.Tests.Game.World;

public sealed class BillboardTests
{
    private static readonly Pose board = CityPlaces.Billboards[0].Pose;

    [Fact]
    public void A_poster_makes_one_impression_when_it_has_been_read_and_none_from_behind()
    {
        using var game = InCityWithAds();
        FaceBoard(game, board, distance: -6);
        game.Pass(2);
        Assert.Empty(game.Reported("ad_impression"));

        // Three seconds is well over the 1.2 that suffice in the next test, so Single also shows
        // that a longer look is not counted again.
        FaceBoard(game, board, distance: 15);
        game.Pass(3);

        Assert.Equal(
            """{"ad_platform":"HouseAds","ad_source":"House","ad_unit_name":"billboard-1","ad_format":"Banner","currency":"USD","value":0}""",
            Assert.Single(game.Reported("ad_impression")).Parameters.ToJsonString()
        );
        // The same impression goes to the attribution service too, under that service's own key
        // names.
        Assert.Equal(
            """{"revenue":0,"ad_revenue_currency":"USD","network_name":"House","ad_unit_id":"billboard-1","format":"banner","creative_id":"","revenue_precision":"none"}""",
            Assert
                .Single(game.Reported(AttributionFile.ImpressionEvent, AttributionFile.Service))
                .Parameters.ToJsonString()
        );
    }

    [Fact]
    public void Every_billboard_has_its_own_poster_in_each_language_and_is_seen_from_its_street()
    {
        using var game = InCityWithAds();
        foreach (var billboard in CityPlaces.Billboards)
        {
            FaceBoard(game, billboard.Pose, distance: 15);
            game.Pass(1.2f);
        }
        Material[] english = Posters();
        Terms.Language = TermLanguage.Russian;

        Assert.Equal(6, game.Reported("ad_impression").DistinctBy(seen => seen["ad_unit_name"]).Count());
        // Union drops repeats, so 12 is six boards times two languages; a material shared between
        // boards or languages would lower it.
        Assert.Equal(12, english.Union(Posters()).Count());

        static Material[] Posters() =>
            [.. Stage.All<AdPlacement>().Select(place => place.Owner.Get<MeshView>().Material)];
    }

    [Fact]
    public void A_click_reaches_a_poster_through_the_bare_world_but_not_through_the_interface()
    {
        using var game = InCityWithAds();
        FaceBoard(game, board, distance: 15);
        var cover = new Canvas("Cover", order: 100).Containing(Kit.Button("Cover", () => { }).Pin(Anchors.Centre));
        cover.Owner.Spawn();

        game.Click("Cover");
        Assert.False(game.Log.Contains("was clicked"));

        cover.Owner.Active = false;
        // The poster fills the same spot in mid-screen where the cover's button was, so the cover
        // alone made the difference.
        game.ClickAt(Display.Size / 2);
        Assert.True(game.Log.Contains("\"billboard-1\" was clicked"));
    }

    [Theory]
    [InlineData(8299, false)]
    [InlineData(8300, true)]
    public void Videos_play_only_on_a_device_with_memory_to_spare(int megabytes, bool plays)
    {
        using var engine = new TestEngine();
        // Set before the guard is spawned, because it decides on spawning: no frame is run before
        // the check.
        engine.Device.Details = engine.Device.Details with { MemoryMegabytes = megabytes };
        var screen = new SceneObject("Screen");

        new SceneObject("Guard").With(new DisableVideoInGameAds { _videoPlacements = [screen] }).Spawn();

        Assert.Equal(plays, screen.Active);
    }

    private static TestGame InCityWithAds()
    {
        var game = TestGame.InCity(options: new RunOptions { IsDevelopment = true });
        game.WaitForAds();
        return game;
    }

    /// <summary>
    /// The distance is measured out from the poster's front, so a negative one puts the player
    /// behind the board.
    /// </summary>
    private static void FaceBoard(TestGame game, Pose poster, float distance) =>
        game.Approach(poster.Position, poster.Rotation.Turn(Vector3.Forward), distance);
}
