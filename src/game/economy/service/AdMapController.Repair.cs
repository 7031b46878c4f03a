/*
 * Remembers which service centre asked for a video, so that the reward repairs the car there, and
 * forgets it once the reward is given.
 */
namespace Game.Economy;

// A repair for a watched video.
public sealed partial class AdMapController
{
    private CarServiceCentre? currentCarServiceCentre;

    public void ShowRewardForRepair(CarServiceCentre centre)
    {
        currentCarServiceCentre = centre;
        ShowVideo("repair", AdsManager.RepairReward);
    }

    public void GetRewardForRepair()
    {
        currentCarServiceCentre?.RepairCurrentCarReward();
        // Cleared so that another reward without a new request repairs nothing.
        currentCarServiceCentre = null;
    }
}
