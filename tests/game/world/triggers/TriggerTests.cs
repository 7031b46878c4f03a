/*
 * Moves a body into a trigger volume, out and in again, and checks that listeners run only for
 * their own component type and direction.
 */
using Game.Scripts.Components.Triggers;

namespace Forecourt.Tests.Game.World;

public sealed class TriggerTests
{
    [Fact]
    public void A_trigger_calls_only_the_listeners_of_the_components_that_came_in()
    {
        using var engine = new TestEngine();
        var volume = new SceneObject("Zone").Add(new BoxCollider { Size = new Vector3(4), IsTrigger = true });
        var trigger = new Trigger { _handler = volume.Owner.Add(new TriggerEventsHandler3D { _collider = volume }) };
        volume.Owner.With(trigger).Spawn();
        List<string> heard = [];
        trigger.AddListenerToEnter<Body>(HearOnce);
        trigger.AddListenerToEnter<Camera>((_, _) => heard.Add("camera"));
        trigger.AddListenerToExit<Body>((_, _) => heard.Add("left"));
        var visitor = new SceneObject("Visitor").With(new Body { Falls = false });
        // The collider sits on a child while the Body is on the parent, so the trigger has to find
        // the component above the collider it touched.
        visitor.Add("Hull").Add(new BoxCollider());
        visitor.Spawn();

        // In, out, in: the second entry adds nothing, because HearOnce has removed itself by then.
        foreach (float x in new[] { 0, 20, 0 })
        {
            visitor.Position = Vector3.Right * x;
            engine.Step(2);
        }

        Assert.Equal(["Visitor", "left"], heard);

        void HearOnce(Trigger source, Component body)
        {
            heard.Add(body.Owner.Name);
            // Removes the listener while the trigger is still calling it, which must not disturb
            // the call.
            source.RemoveListenerFromEnter<Body>(HearOnce);
        }
    }
}
