using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>Keeps the hint beside Tab saying what the key does now: start free look, or bring the pointer back.</summary>
internal sealed class FreeLookHint(Label text) : Component
{
    private readonly Words start = Term("FreeLook");
    private readonly Words end = Term("ShowPointer");
    private bool? saysEnd;

    protected override void OnLateFrame()
    {
        if (saysEnd != Pointer.FreeLook)
            text.Say((saysEnd = Pointer.FreeLook) == true ? end : start);
    }
}
