namespace Ambler;

/// <summary>A companion of the walking body's movement, on the body or beneath it, that hears of its changes.</summary>
public abstract class AmblerPart : Component
{
    protected AmblerMovement controller =>
        field ??=
            Owner.FindAbove<AmblerMovement>() ?? throw new InvalidOperationException($"\"{Owner}\" does not walk.");

    protected CharacterMotor Motor => controller.GetCharacterController;

    protected virtual void OnMoveCondition(MoveConditions condition) { }

    protected override void OnEnable() => controller.MoveCondition += OnMoveCondition;

    protected override void OnDisable() => controller.MoveCondition -= OnMoveCondition;
}
