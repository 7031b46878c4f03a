/*
 * Checks how text tables are parsed, fetched, cached and handed to labels. The parsing and cache
 * path tests need just an engine, while the others run the menu against scripted web pages.
 * StartWithRemoteTexts installs those pages before the run starts, and Restart installs them again
 * before the menu loads. The request count kept by the shared http object tells whether a text
 * came from the cache or from a new fetch.
 */
using QEX;
using QEX.Localization;
using static QEX.Localization.TextFormat;

namespace Forecourt.Tests.Framework.Localization;

public sealed class LanguageTextTests
{
    private const string Folder = "https://example.test/texts/";

    /// <summary>
    /// Only the English page exists at first. Tests that need a Russian table add its page before
    /// starting, and the fallback test relies on its absence.
    /// </summary>
    private readonly ScriptedHttp http = new()
    {
        Pages = { [Folder + "english.json"] = """{"data":[{"key":"k","text":"fetched"}]}""" },
    };

    /// <summary>
    /// The expected value tells three outcomes apart: a text means the key was found, "default"
    /// means the table was read but lacks the key, and null means the content was refused. The
    /// first row also shows that the first of two equal keys wins. In the comma-separated rows the
    /// quoted "a, b" stays one cell, and a header without English is refused.
    /// </summary>
    [Theory]
    [InlineData(JsonSingleRoot, """{"data":[{"key":"k","text":"12"},{"key":"k","text":"second"}],"other":1}""", "12")]
    [InlineData(JsonSeveralRoot, "{}", "default")]
    [InlineData(JsonSingleRoot, """{"data":[null""", null)]
    [InlineData(
        XmlSingleRoot,
        """<LocalizationText><data><String key="k" text="12"/></data></LocalizationText>""",
        "12"
    )]
    [InlineData(XmlSeveralRoot, """<!DOCTYPE a [<!ENTITY e "x">]><LocalizationText/>""", null)]
    [InlineData(Obsolete, "Keys,Russian,English\r\n\r\nk,\"a, b\",\"12\"", "12")]
    [InlineData(Obsolete, "Keys,Russian\nk,a", null)]
    public void A_table_is_read_in_each_form_or_refused(TextFormat format, string content, string? expected)
    {
        using var engine = new TestEngine();

        LocalizationText.TryParse(content, format, out var table, "English");

        Assert.Equal(expected, table?["k", "default"]);
    }

    [Fact]
    public void A_remote_table_is_fetched_once_and_again_only_when_its_cache_is_damaged()
    {
        using var run = StartWithRemoteTexts();
        string cache = Path.Combine(Device.CacheFolder, "CachedText", "english1.4.2.t");
        Assert.True(File.Exists(cache));

        Restart(run);
        Assert.Single(http.Requested);

        // A lone brace is not valid JSON, so the cached copy cannot be read and a second request
        // has to bring the text back.
        File.WriteAllText(cache, "{");
        Restart(run);
        Assert.Equal((2, "fetched"), (http.Requested.Count, LocalizationManager.GetString("k")));
    }

    [Fact]
    public void A_language_without_a_table_falls_back_to_the_main_one()
    {
        using var run = StartWithRemoteTexts();
        Languages.SetLanguage(Languages.Language.Russian);

        Restart(run);

        // The choice stays Russian although the text comes from the English table, so falling back
        // must not change the selected language.
        Assert.Equal(
            (Languages.Language.Russian, "fetched"),
            (Languages.GetLanguage(), LocalizationManager.GetString("k"))
        );
    }

    [Fact]
    public void A_label_follows_a_table_that_arrives_after_its_language()
    {
        http.Pages[Folder + "russian.json"] = """{"data":[{"key":"k","text":"late"}]}""";
        using var run = StartWithRemoteTexts();
        var label = new Label().With(new LanguageTextKey { text_key = "k" });
        label.Owner.Spawn();

        // While the answer is held back the language has already changed, and the label has to
        // keep its old text until the table arrives.
        http.IsStalled = true;
        Languages.SetLanguage(Languages.Language.Russian);
        Assert.Equal("fetched", label.Text);

        http.IsStalled = false;
        run.Step(2);
        Assert.Equal("late", label.Text);
    }

    [Fact]
    public void A_table_that_arrives_late_does_not_replace_that_of_a_later_choice()
    {
        http.Pages[Folder + "russian.json"] = """{"data":[{"key":"k","text":"late"}]}""";
        using var run = StartWithRemoteTexts();

        http.IsStalled = true;
        Languages.SetLanguage(Languages.Language.Russian);
        Languages.SetLanguage(Languages.Language.English);
        http.IsStalled = false;
        run.Step(2);

        // The two requests are English at the start and Russian after it. Going back to English
        // adds no third one, and the late Russian answer must not overwrite the texts.
        Assert.Equal((2, "fetched"), (http.Requested.Count, LocalizationManager.GetString("k")));
    }

    [Theory]
    [InlineData(Folder + "..")]
    [InlineData(Folder + @"..\..\save")]
    [InlineData(Folder + "C:save")]
    public void No_address_leads_out_of_the_cache_folder(string address)
    {
        using var engine = new TestEngine();

        string name = Path.GetRelativePath(
            Path.Combine(Device.CacheFolder, "CachedText"),
            LoadableLangText.GetCachePath(address)
        );

        // A path that climbed out, entered a subfolder or named a drive would contain a separator
        // or a colon, so a plain file name is the one form that passes.
        Assert.DoesNotMatch(@"[/\\:]", name);
    }

    private FrameworkRun StartWithRemoteTexts()
    {
        var settings = new QEXSettingsData
        {
            locale_text_format = JsonSingleRoot,
            localized_text_path = new PathInfo(Folder, ""),
        };
        return FrameworkRun.InMenu(FrameworkRun.With(settings) with { Prepare = http.Install });
    }

    private void Restart(FrameworkRun run)
    {
        run.Restart();
        http.Install();
        run.PassUntilIn("Menu");
    }
}
