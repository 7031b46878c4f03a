/*
 * Photographs a new game after its first step alone, while the title card shows.
 */
namespace Forecourt.Gallery;

public static class StartUpPictures
{
    [Pictures("start-up")]
    public static void TitleCard(Shoot shoot)
    {
        using var game = new TestGame();
        game.Step();
        shoot.Take();
    }
}
