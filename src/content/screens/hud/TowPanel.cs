using Game.Economy;
using Game.Scripts;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>Asks before the car in front of the player is towed to the office.</summary>
public sealed class TowPanel
{
    public const string HintTerm = "TowHint";

    public TowPanel()
    {
        var cost = Label("−1").Bold().OneLine();
        Confirm = Button(null, Label(Term("Tow")).Bold().OneLine(), Icon(Icons.TowTruck), cost)
            .Primary()
            .WithKey(Key.T)
            .With(new EvacuatorButtonInPanel { _countMinusText = cost.Owner });
        Cancel = CloseButton(Close);
        Root = Dimmer(Panel(Header(Title(Term("TowTitle")), Cancel), Hint, Confirm, Reward).Width(440)).Hidden();
    }

    public Element Root { get; }
    public Button Confirm { get; }
    public Button Cancel { get; }
    public Button Reward { get; } = RewardButton().WithKey(Key.V);

    /// <summary>Where the truck goes.</summary>
    public Label Hint { get; } = Label(Term(HintTerm));

    /// <summary>Offers tow points for a video.</summary>
    internal static Button RewardButton() =>
        Button(Icons.Video, Term("WatchForTowPoints", AdMapController.TowPointsPerVideo));

    private void Close() => Root.Owner.Active = false;
}
