namespace Ambler;

/// <summary>Shoves the loose bodies that the player walks into.</summary>
public sealed class AmblerPushObject : AmblerPart
{
    public required float forcePush;

    protected override void OnWake() => Motor.Bumped += Push;

    private void Push(Collider other)
    {
        var away = (other.Owner.Position - Owner.Position).Unit;
        other.Body?.ApplyImpulse(away + controller.Direction * forcePush, Owner.Position);
    }
}
