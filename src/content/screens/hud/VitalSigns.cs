using Ambler.PlayerStats;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The walker's stamina and health, whose bars appear when they run low, and the screen of his end.</summary>
internal static class VitalSigns
{
    public static void AddTo(Hud hud, SceneObject walker)
    {
        hud.OnFoot.Add(
            Column(Bar(Theme.Danger, out var health), Bar(Theme.Information, out var stamina))
                .Width(180)
                .Pin(Anchors.Bottom, y: 34)
        );
        walker.With(
            new PlayerStamina { statBar = stamina },
            new PlayerHealth
            {
                statBar = health,
                damageScreenAnimation = Flash(hud, Theme.Danger),
                healScreenAnimation = Flash(hud, Theme.Money),
            }
        );

        var screen = Dimmer(
                Panel(
                        Title(Term("PassedOut")).Centred(),
                        Button(Term("ComeRound")).Primary().WithKey(Key.Enter).As(out var restart)
                    )
                    .Width(380)
            )
            .Hidden();

        // Coming round is the only way out, and so what Escape does, as on every other panel.
        restart.OtherKey = Key.Escape;
        restart.Clicked += hud
            .Panels.Containing(screen)
            .Owner.Add(new DeathScreen { screen = screen.Owner })
            .RestartGame;
    }

    private static Element Bar(Colour colour, out Image fill)
    {
        var bar = ProgressBar(out fill).Coloured(Theme.Panel);
        (fill.Colour, fill.Fill) = (colour, 1);
        return bar.With(new StatBar(fill));
    }

    private static ScreenFlash Flash(Hud hud, Colour colour) =>
        hud.Play.Add(Layer().Coloured(colour.WithAlpha(0.35f))).Owner.Add(new ScreenFlash());
}
