/*
 * Shows a campaign's print on a flat sheet and changes it when the player changes language. It
 * listens only while enabled, and pastes on enabling to catch a change it missed.
 */
using System.Collections.Concurrent;

namespace Forecourt.Providers.Ads;

/// <summary>A campaign's sheet in the player's language, lit at night.</summary>
internal sealed class Poster(Campaign campaign, Vector2 size) : MeshView(SheetOf(size))
{
    private static readonly Finish paper = new(Colour.White) { Glow = 0.1f, NightGlow = 0.22f };
    /// <summary>
    /// Shared by all posters: a campaign is painted once per language, whatever the sheet's size,
    /// and the material is kept for later posters.
    /// </summary>
    private static readonly ConcurrentDictionary<(Campaign, TermLanguage), Material> prints = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        Terms.LanguageChanged += Paste;
        Paste();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Terms.LanguageChanged -= Paste;
    }

    private static Mesh SheetOf(Vector2 size) =>
        Mesh.Build(mesh => mesh.Picture(Vector3.Zero, -Vector3.Right * size.X, Vector3.Up * size.Y, paper));

    private void Paste() =>
        Material = prints.GetOrAdd(
            (campaign, Terms.Language),
            _ => new Material { Shading = Shading.Matte, Texture = PosterArt.Print(campaign) }
        );
}
