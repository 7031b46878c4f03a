using Forecourt.Content.Plan;
using Game.Interface;

namespace Forecourt.Content.Scenes;

/// <summary>The shop's name on the office roof.</summary>
internal static class ShopSign
{
    /// <summary>Puts the name on the roof, and lets the field change it.</summary>
    public static void AddTo(GameParts game, TextField name) =>
        game.Ui.shopDecor = new ShopDecor(name, [.. OfficePlan.ShopNameSigns.Select(face => AddFace(game.Root, face))]);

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
