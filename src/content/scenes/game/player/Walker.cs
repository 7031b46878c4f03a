/*
 * Builds the walker from figures in a data file: a motor and movement on the body, then jumping,
 * crouching, climbing, pushing and footsteps, then the head, eyes and reach as child objects. The
 * constructor does all of this, and callers use the four properties to connect the parts. Register
 * must have put the step sounds among the application's resources before a walker is made, since
 * the constructor looks them up there.
 */
using Ambler;
using Forecourt.Content.Art.Sounds;
using Game;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>The walking player: a body, a head with the camera in it, and a reach.</summary>
public sealed class Walker
{
    private static readonly Figures figures = DataFiles.Read<Figures>("walker.json");

    public Walker()
    {
        // The same radius goes to the motor and to the bystander, so navigation reckons with the
        // body at the width at which it collides.
        Body.Add(new CharacterMotor { Height = figures.Height, Radius = figures.Radius });
        Body.Add(new NavigationBystander(figures.Radius));
        var movement = Body.Add(
            new AmblerMovement
            {
                WalkSpeed = figures.WalkSpeed,
                runSpeed = figures.RunSpeed,
                gravity = figures.Gravity,
                Sensivity = figures.Sensitivity,
            }
        );
        AddMoves();
        AddFootsteps();

        // The head sits at the top of the body's standing height, and the eyes are a child of it,
        // so that HeadSway can set their local position without disturbing the head.
        var head = Body.Add("Head").At(0, figures.Height, 0);
        Head = head.Add(new AmblerCameraRotation { controller = movement });
        Eyes = head.Add("Eyes").With(new Camera(), new PlayerCamera()).Get<Camera>();
        HeadSway.AddTo(Eyes.Owner);

        // A trigger on the volume layer, centred 1 above the feet, so it senses things within
        // reach without blocking the body.
        Reach = Body.Add(new SceneObject("Reach") { Layer = Layers.Volume }.At(0, 1, 0))
            .With(new SphereCollider { Radius = figures.Reach, IsTrigger = true })
            .Add(new CheckActionItem());
    }

    /// <summary>
    /// Set before the constructor's body runs, which adds to it from its first line.
    /// </summary>
    public SceneObject Body { get; } = new("Walker") { Tag = Tags.Player, Layer = Layers.Player };
    public AmblerCameraRotation Head { get; }
    public Camera Eyes { get; }
    public CheckActionItem Reach { get; }

    public static void Register(Application application)
    {
        Add(Surface.Asphalt, () => SoundEffects.AsphaltSteps);
        Add(Surface.Grass, () => SoundEffects.GrassSteps);
        Add(Surface.Metal, () => SoundEffects.MetalSteps);

        // The name joins the folder and the ground, so AddFootsteps finds each set by listing the
        // folder. The clips are fetched only when the resource is made.
        void Add(Surface ground, Func<IReadOnlyList<AudioClip>> clips) =>
            application.Resources.Add(StepData.Folder + ground, () => new StepData($"{ground}", [ground], clips()));
    }

    private void AddMoves()
    {
        // Jumping, crouching and climbing share this one source, while footsteps have their own.
        var voice = Body.Add(new AudioSource());
        // The crouch's ray is as long as the height lost by crouching, which is the headroom that
        // standing up again needs.
        Body.With(
            new AmblerJump
            {
                jumpForce = figures.JumpSpeed,
                audioSource = voice,
                jumpSFX = SoundEffects.Jump,
            },
            new AmblerSit
            {
                sitHeight = figures.CrouchedHeight,
                sitSpeed = figures.CrouchedSpeed,
                changeSitSpeed = 5,
                rayDistance = figures.Height - figures.CrouchedHeight,
                audioSource = voice,
                sitSFX = SoundEffects.Crouch,
            },
            new AmblerLadderMovement
            {
                climbSpeed = figures.ClimbSpeed,
                normalizationSpeed = 4,
                audioSource = voice,
                climbSFX = SoundEffects.LadderSteps[0],
            },
            new AmblerPushObject { forcePush = 0.5f }
        );
    }

    private void AddFootsteps()
    {
        // Takes whatever sets are in the folder. The first one listed becomes the base set below,
        // so an empty folder fails there with an index out of range.
        StepData[] sounds =
        [
            .. Resources.NamesIn(StepData.Folder).Select(name => Resources.Get<StepData>(StepData.Folder + name)),
        ];
        Array.ForEach(sounds, set => set.Validate());
        Body.Add(
            new AmblerFootstepSFX
            {
                stepsData = sounds,
                baseStepData = sounds[0],
                stepInterval = figures.Stride,
                audioSource = Body.Add(new AudioSource()),
            }
        );
    }

    private sealed record Figures(
        float Height,
        float CrouchedHeight,
        float Radius,
        float Reach,
        float WalkSpeed,
        float RunSpeed,
        float CrouchedSpeed,
        float ClimbSpeed,
        float JumpSpeed,
        float Gravity,
        float Sensitivity,
        float Stride
    );
}
