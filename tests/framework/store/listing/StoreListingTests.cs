/*
 * Feeds canned store pages and lookup answers to the listing code and checks the listing, the
 * market link, an account's first application and an icon path that come out. A test files its
 * answer in http.Pages under the exact address that will be requested, then calls Start, which
 * points the store addresses at Site and passes http.Install as the preparation. Refresh runs one
 * update and returns its answer, null when the page or lookup was of no use.
 */
using QEX;
using QEX.AppStore;

namespace Forecourt.Tests.Framework.Store;

public sealed class StoreListingTests
{
    private const string Site = "https://store.test";
    private const string AndroidPage = Site + "/store/apps/details?id=game.forecourt.test&hl=en";
    private const string Lookup = Site + "/us/lookup?bundleId=game.forecourt.test";

    private readonly ScriptedHttp http = new();

    [Fact]
    public void The_android_page_is_read_once_and_kept_for_two_days()
    {
        // Decoys surround the wanted values: the icon is the first image with =w240, the encoded
        // apostrophe is dropped from the name, 2x is cut from srcset, and 101 characters of
        // description shrink to 95 and three dots.
        http.Pages[AndroidPage] = $"""
            <p><img src="logo"><img src="icon=w240"><img src="other=w240">
            <h1 itemprop="name"><span>Dealer&#39;s yard</span></h1><a href="/store/apps/dev?id=7">
            <b data-screenshot-item-index="0"><i srcset="shot 2x"></b>
            <meta itemprop="description" content="{new string('x', 101)}">
            <div>Current Version</div><span>1.4.2</span>
            """;
        using var engine = Start(DevicePlatform.Android);
        Refresh(engine);
        engine.Restart();
        http.Install();

        var listing = Refresh(engine)!;

        Assert.Equal(
            ["icon=w240", "Dealers yard", "store/apps/dev?id=7", "shot", new string('x', 95) + "...", "1.4.2"],
            [listing.iconURL, listing.name, listing.accountId, listing.imageURL, listing.description, listing.version]
        );
        // Refresh has run twice with a restart between, so a single request means that the second
        // answer came from what the first run stored. Three days on, that is too old.
        Assert.Single(http.Requested);

        engine.Calendar.Now += TimeSpan.FromDays(3);
        Refresh(engine);
        Assert.Equal(2, http.Requested.Count);
    }

    [Theory]
    [InlineData("<p>Not a listing</p>")]
    [InlineData("<p><img src=\"never closed")]
    public void An_android_page_that_is_not_understood_is_kept_in_the_cache_folder(string page)
    {
        http.Pages[AndroidPage] = page;
        using var engine = Start(DevicePlatform.Android);

        Assert.Null(Refresh(engine));
        Assert.Equal(page, File.ReadAllText(Path.Combine(Device.CacheFolder, "LastPageAdContent.data")));
    }

    [Theory]
    [InlineData("""{"results":[{"trackId":4711,"bundleId":"game.forecourt.test"}]}""", Site + "/us/app/id4711", null)]
    [InlineData("""{"results":[{"trackId":4711,"bundleId":"someone.else"}]}""", "", null)]
    [InlineData("""{"results":[]}""", "", "AppiOSLookup is empty")]
    [InlineData("""{"results":[{"trackId":null}]}""", "", "Read AppiOSLookup")]
    [InlineData("<html>", "", "Read AppiOSLookup")]
    public void The_ios_link_needs_the_listing_of_this_very_application(string answer, string link, string? error)
    {
        http.Pages[Lookup] = answer;
        using var engine = Start(DevicePlatform.IOS);

        // The second row gives a listing without an error, but its bundleId is another
        // application's, so the link stays empty.
        Assert.Equal(error is null, Refresh(engine) is not null);
        Assert.Equal(link, ConstSettings.GetApplicationMarketURL());

        if (error is not null)
            engine.Log.ExpectError(error);
        if (link == "")
            engine.Log.ExpectError("is empty");
    }

    [Fact]
    public void A_malformed_cached_listing_gives_way_to_the_shipped_one()
    {
        using var engine = Start(DevicePlatform.Android);
        engine.Engine.Application.Resources.Add("AndroidAppStoreInfo", () => """{"trackName":"Shipped"}""");
        // The JSON stops after the colon. The cached file is tried before the shipped resource, so
        // its failure must be logged and passed over.
        engine.Files.Write(Path.Combine(Device.CacheFolder, ApplicationInfo.fileName), """{"trackName":"""u8);

        Assert.Equal("Shipped", ApplicationInfo.GetCurrent()?.name);
        engine.Log.ExpectError("Read AppStore Info from Cache");
    }

    [Theory]
    [InlineData(DevicePlatform.Android, "/dev?id=7&hl=en", 190_000, "first")]
    [InlineData(DevicePlatform.IOS, "/us/developer/iddev?id=7", 15_000, "42")]
    [InlineData(DevicePlatform.Android, "/dev?id=7&hl=en", 0, null)]
    public void An_account_page_names_its_first_application(DevicePlatform platform, string path, int head, string? id)
    {
        const string body = $"""
            <p><a href="/store/apps/details?id=first"> {Site}/us/app/x &quot;targetId&quot;:&quot;42&quot;
            """;
        // The blanks decide how deep the links lie: Android finds one 190,000 characters in, but
        // gets null when nothing precedes it. The body carries both platforms' forms, so the rows
        // also show that each reads its own.
        http.Pages[Site + path] = new string(' ', head) + body + new string(' ', 85_000);
        using var engine = Start(platform);
        List<string?> found = [];

        new AccountInfo(platform, found.Add).LoadMostImportantApp("dev?id=7");
        engine.Step();

        Assert.Equal([id], found);
    }

    [Theory]
    [InlineData("promo/app1", "promo.png")]
    [InlineData(@"..\..\save", "..%5C..%5Csave.png")]
    [InlineData("../save", "...png")]
    public void An_icon_stays_in_the_icon_folder(string alias, string file)
    {
        using var engine = new TestEngine();

        // What stands before the slash becomes the file name and backslashes are escaped, so
        // ../save ends as two dots plus .png inside the folder.
        Assert.Equal($"{engine.DataFolder}/QEXPromo/{file}", ConstSettings.GetStorageIconPath(alias));
    }

    private static ApplicationInfo? Refresh(TestEngine engine)
    {
        List<ApplicationInfo?> answers = [];
        ApplicationInfo.UpdateCurrent(answers.Add, force: false);
        engine.Step(2);
        // Also proves that the callback ran exactly once within the two steps.
        return Assert.Single(answers);
    }

    private TestEngine Start(DevicePlatform platform)
    {
        var site = new Uri(Site);
        var configuration = Configuration.Shipped with
        {
            Platform = platform,
            AndroidStoreAddress = site,
            IosStoreAddress = site,
            IosLookupAddress = site,
        };
        return new TestEngine(new RunOptions { Configuration = configuration, Prepare = http.Install });
    }
}
