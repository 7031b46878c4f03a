/*
 * Places a heap of scrap at each planned spot and gives it a price and a clearing time from the
 * data file. Every patch is one object with a wide trigger, a smaller solid heap, a hidden gauge
 * and an InteractSystem that drives them. Starting the timer shows the gauge, and its end hides
 * the whole patch. The player must already exist, because the gauge turns to face it.
 */
using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>The heaps of rusty scrap on the forecourt, which the player can pay to have cleared.</summary>
internal static class RustPatches
{
    private static readonly Job[] jobs = DataFiles.Read<Job[]>("rust-patches.json");
    private static readonly Vector3 reach = new(3.2f, 1.8f, 3.2f);

    public static void AddTo(GameParts game)
    {
        game.Ui.purchasePanel = RustPanel.AddTo(game.Hud);
        // Jobs and places are paired in order, and the longer list's surplus is ignored: three
        // jobs with two places make two patches.
        foreach (var (index, (job, place)) in jobs.Zip(OfficePlan.RustPatches).Index())
            AddPatch(game, index, job, place);
    }

    private static void AddPatch(GameParts game, int index, Job job, Pose place)
    {
        // The trigger reaches 0.7 beyond the solid heap to either side and 0.8 to front and back,
        // so a player stopped by the scrap is already inside it. Raising it by half its height
        // sets its base on the ground.
        var patch = game
            .Root.Add(new SceneObject("Rust patch") { Tag = Tags.ItemQuest }.At(place))
            .With(
                new BoxCollider
                {
                    Size = reach,
                    Centre = Vector3.Up * reach.Y / 2,
                    IsTrigger = true,
                },
                new Outline()
            );
        patch
            .Add("Scrap")
            .With(
                new MeshView(ScrapHeap.Heap) { Range = (0, 120) },
                new BoxCollider { Size = ScrapHeap.Bulk, Centre = Vector3.Up * ScrapHeap.Bulk.Y / 2 }
            );

        var gauge = patch
            .Add(new SceneObject("Time left") { Active = false }.At(0, 2, 0))
            .With(
                new MeshView(ScrapHeap.GaugeTrack, ScrapHeap.GaugePaint),
                new LookAtPlayer { _playerTransform = game.Player.playerObj, _onlyY = true }
            );
        // Both handlers are assigned here, so others must be added after this runs, as the office
        // adds its own to the end of the timer.
        patch.Add(
            new InteractSystem
            {
                indexQuest = index,
                priceStartEvent = job.Price,
                timeEvent = job.Seconds,
                slider = new SliderMesh(gauge.Add("Bar").With(new MeshView(ScrapHeap.GaugeBar, ScrapHeap.GaugePaint))),
                StartedTimer = () => gauge.Active = true,
                EndTimer = () => patch.Active = false,
            }
        );
    }

    private sealed record Job(int Price, float Seconds);
}
