namespace Ambler;

/// <summary>Walks the player's body by the stick and turns it by the look axis. Disable it to hold the player still.</summary>
public sealed class AmblerMovement : Component
{
    public delegate void Move(MoveConditions condition);

    public const string SensitivityPreference = "SensitivitySetting";

    private const float LeastSquaredSpeed = 1e-10f;

    public required float gravity;
    public required float runSpeed;

    private RunField? runField;
    private float yaw;
    private float oldPlayerPositionY;

    public event Move? MoveCondition;

    public required float WalkSpeed { get; set; }

    /// <summary>Degrees a second for each unit of a look axis.</summary>
    public required float Sensivity { get; set; }

    /// <summary>How quickly the body follows the look axis; at once for 0.</summary>
    public float RotateSpeedSmooth { get; set; }
    public bool _alwaysRun { private get; init; }

    /// <summary>The body's velocity in the world.</summary>
    public Vector3 Direction { get; set; }
    public bool IsStopMove => Direction.Flat == Vector3.Zero;
    public MoveConditions GetMoveCondition { get; private set; } = MoveConditions.Walk;
    public CharacterMotor GetCharacterController => field ??= Owner.Get<CharacterMotor>();
    public Joystick? GetJoystickInput { get; private set; }
    public TouchField? GetTouchField { get; private set; }

    /// <summary>Turns the body to a yaw at once.</summary>
    public float SetRotation
    {
        set => Owner.Rotation = Quaternion.FromYaw(yaw = value);
    }

    private bool IsRunLocked => runField is { isLockRun: true };

    private bool WantsToRun => _alwaysRun || IsRunLocked || Axes.Run && runField is { isActiveRunField: true };

    /// <summary>A rotation on its way to a target at a smoothing speed, or there at once for none.</summary>
    public static Quaternion Follow(Quaternion rotation, Quaternion target, float smoothing) =>
        smoothing > 0 ? Quaternion.Slerp(rotation, target, Maths.Clamp01(Clock.Delta * smoothing)) : target;

    public void ChangeMoveCondition(MoveConditions condition)
    {
        if (condition == GetMoveCondition)
            return;

        GetMoveCondition = condition;
        MoveCondition?.Invoke(condition);
    }

    public void Gravity()
    {
        Direction -= Vector3.Up * gravity * Clock.Delta;
        GetCharacterController.Move(Direction * Clock.Delta);
    }

    public void SetRunFieldState(bool state) => runField?.isActiveRunField = state;

    protected override void OnWake()
    {
        GetJoystickInput = FindInScene<Joystick>("joystick");
        GetTouchField = FindInScene<TouchField>("touch field");
        runField = FindInScene<RunField>("run field");

        // Looking comes from the axes.
        GetTouchField?.Owner.Active = false;
        Sensivity = Preferences.GetFloat(SensitivityPreference, Sensivity);
    }

    protected override void OnEnable() => yaw = Owner.Rotation.Yaw;

    protected override void OnFrame()
    {
        // A paused frame moves nothing, and must not be taken for a head against a ceiling.
        if (Clock.Delta == 0)
            return;

        Walk();
        yaw += Axes.MX * Sensivity * Clock.Delta;
        Owner.Rotation = Follow(Owner.Rotation, Quaternion.FromYaw(yaw), RotateSpeedSmooth);
    }

    private T? FindInScene<T>(string description)
        where T : Component
    {
        var found = Owner.Scene?.Root.FindBeneath<T>();
        if (found is null)
            Log.Error($"Didn't find \"{typeof(T).Name}\" component. Add a {description} to the scene.");
        return found;
    }

    private void Walk()
    {
        if (Owner.Position.Y == oldPlayerPositionY)
            Direction = Direction.Flat;

        if (GetCharacterController.IsGrounded)
            Steer();
        else
            ChangeMoveCondition(MoveConditions.Fall);

        oldPlayerPositionY = Owner.Position.Y;
        Gravity();
    }

    private void Steer()
    {
        if (GetMoveCondition == MoveConditions.Fall)
            ChangeMoveCondition(MoveConditions.Fell);

        float forward = IsRunLocked ? 1 : GetJoystickInput?.Vertical() ?? 0;
        var input = new Vector3(GetJoystickInput?.Horizontal() ?? 0, 0, forward);
        Direction = Owner.Rotation.Turn(input).Flat * (WantsToRun ? runSpeed : WalkSpeed);
        ChangeMoveCondition(
            Direction.LengthSquared() < LeastSquaredSpeed ? MoveConditions.Idle
            : WantsToRun ? MoveConditions.Run
            : MoveConditions.Walk
        );
    }
}
