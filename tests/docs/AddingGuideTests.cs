namespace Forecourt.Tests.Docs;

public class AddingGuideTests
{
    // The rust patches' tests click through the panel, so the guide's example is built and played with the game.
    [Fact]
    public void The_guides_screen_is_the_rust_patches_panel_as_the_game_builds_it() =>
        Assert.Equal(AddingGuide.Read("RustPanel.cs"), AddingGuide.Block("csharp"));
}
