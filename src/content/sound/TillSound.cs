/*
 * Compares the wallet and its balance with those of the previous frame and plays the till when the
 * sum has changed.
 */
using Forecourt.Content.Art.Sounds;
using Game.Economy;
using QEX.Audio;

namespace Forecourt.Content.Sound;

/// <summary>Rings the till whenever money changes hands, in whichever scene has the wallet.</summary>
internal sealed class TillSound : Component
{
    private const float SpendingPitch = 0.84f;

    private MoneySystem? wallet;
    private int balance;

    protected override void OnLateFrame()
    {
        var present = Singleton<MoneySystem>.Find();
        int now = present?.currentMoney ?? 0;
        // A different wallet only resets the comparison, so a scene's opening balance stays
        // silent. From 500 to 300 rings at 0.84, from 300 to 500 at 1.
        if (present == wallet && now != balance)
            AudioControllerBase.Play(SoundEffects.Till).Pitch(now > balance ? 1 : SpendingPitch).IgnorePause().Start();
        (wallet, balance) = (present, now);
    }
}
