namespace Game.World;

public sealed partial class PlayerManager
{
    /// <summary>The walker is out of the world for as long as the player sits and watches.</summary>
    public void SetSeated(bool seated)
    {
        enterCar = seated;
        playerObj.Active = playerUIControll.Active = !seated;
        Pointer.FreeLook &= !seated;
        Look();
    }
}
