/*
 * Takes the material from the sheet again whenever it is enabled or the language changes. It
 * listens only while enabled, so both handlers must stay paired.
 */
namespace Forecourt.Content.Art.City;

/// <summary>Shows signs in the player's language.</summary>
public sealed class SignView(Mesh mesh, SignSheet sheet) : MeshView(mesh)
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Terms.LanguageChanged += Letter;
        Letter();
    }

    protected override void OnDisable()
    {
        Terms.LanguageChanged -= Letter;
        base.OnDisable();
    }

    private void Letter() => Material = sheet.Material;
}
