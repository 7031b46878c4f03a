using Forecourt.Content.Plan;
using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Scenes;

/// <summary>The shop's name on the office roof, and the field in which it is changed.</summary>
internal static class ShopSign
{
    private const int LongestName = 16;

    public static TextField AddTo(GameParts game)
    {
        var name = Field(Term("ShopName")).Set(field => field.MaxLength = LongestName);
        game.Ui.shopDecor = new ShopDecor(name, [.. OfficePlan.ShopNameSigns.Select(face => AddFace(game.Root, face))]);
        return name;
    }

    private static WorldText AddFace(SceneObject root, Zone face) =>
        root.Add("Shop name")
            .At(face.Pose)
            .Add(
                new WorldText
                {
                    FontSize = face.Size.Y * 0.8f,
                    MaxWidth = face.Size.X * 0.94f,
                    Colour = Theme.Accent,
                    IsLiteral = true,
                }
            );
}
