namespace Game.World;

public sealed partial class PlayerManager
{
    /// <summary>Takes the walker out of the world while he sits and watches, or brings him back.</summary>
    public void SetSeated(bool seated)
    {
        enterCar = seated;
        playerObj.Active = playerUIControll.Active = !seated;
        Pointer.IsLocked &= !seated;
        Look();
    }
}
