using Game.Scripts;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>Asks before the car in front of the player is towed to the office.</summary>
internal sealed class TowPanel
{
    public TowPanel()
    {
        var cost = Label("−1").Bold().OneLine();
        Confirm = Button(null, Label(Term("Tow")).Bold().OneLine(), Icon(Icons.TowTruck), cost)
            .Primary()
            .WithKey(Key.T)
            .With(new EvacuatorButtonInPanel { _countMinusText = cost.Owner });
        Root = Dimmer(
                Panel(Header(Title(Term("TowTitle")), CloseButton(Close)), Label(Term("TowHint")), Confirm).Width(420)
            )
            .Hidden();
    }

    public Element Root { get; }
    public Button Confirm { get; }

    private void Close() => Root.Owner.Active = false;
}
