namespace Game.Scripts.Tutorials;

/// <summary>Leads the player to the office's bus stop, though any other will do.</summary>
public sealed class GoToBusStopTutorial : BusTutorial
{
    protected override bool IsDone => _busTravelPanel.IsOpen;

    // The sale has just been made, with the player's back to the way on.
    protected override void Begin() => TurnPlayerTo((_busStopDestination.Position - Player.PlayerPosition).Heading);
}
