/*
 * Turns a Look into a figure that can be placed many times. The constructor sets up a fine and a
 * coarse mesh, and Sculpt fills them later, on demand. StandOn and SeatOn both use AddTo, which
 * gives each copy its own rig and views of the shared meshes, and Animate, whose states write a
 * Posture into channels for the rig to apply.
 */
namespace Forecourt.Content.Art.People;

/// <summary>The model of one look. Its meshes are made when first drawn, and shared by every copy.</summary>
internal sealed class Figure
{
    /// <summary>
    /// The default distance at which the coarse mesh takes over; SeatOn accepts another, as Cast
    /// does with 7 for its crowd.
    /// </summary>
    private const float FineRange = 16;
    private const float AnimatedRange = 50;
    private const float VisibleRange = 130;
    private const float Fade = 0.25f;

    /// <summary>Room for every posture.</summary>
    private static readonly Bounds reach = new(new Vector3(-0.6f, -0.2f, -0.6f), new Vector3(0.6f, 1.95f, 0.9f));

    private readonly Physique physique;

    public Figure(Look look)
    {
        Look = look;
        physique = new Physique(look);
        Fine = Sculpted(fine: true);
        Coarse = Sculpted(fine: false);
    }

    public Look Look { get; }
    public Mesh Fine { get; }
    public Mesh Coarse { get; }

    /// <summary>Stands the figure on an object, facing its +X. The flags "Walk" and "Work" set it going.</summary>
    public void StandOn(SceneObject person)
    {
        // The body is modelled facing +Z, so a yaw of 90 brings it round to +X.
        var (figure, rig) = AddTo(person, yaw: 90);
        var manner = new Manner(figure, Look);
        Animate(
            person,
            rig,
            new("Stand", (time, _, channels) => manner.Stand(time, new Posture(channels))) { Fade = Fade },
            new("Walk", (time, _, channels) => Gait.Walk(time, Look, new Posture(channels)))
            {
                While = "Walk",
                Fade = Fade,
            },
            new("Work", (time, _, channels) => Manner.Work(time, new Posture(channels))) { While = "Work", Fade = Fade }
        );
    }

    /// <summary>Seats the figure on an object, facing its +Z.</summary>
    public void SeatOn(SceneObject seat, Action<float, Posture> manner, float fineRange = FineRange) =>
        Animate(
            seat,
            AddTo(seat, yaw: 0, fineRange).Rig,
            new AnimationState("Sit", (time, _, channels) => manner(time, new Posture(channels)))
        );

    /// <summary>
    /// The animator's range ends at 50, while the coarse mesh is drawn up to 130.
    /// </summary>
    private static void Animate(SceneObject person, Rig rig, params AnimationState[] states) =>
        person.Add(new Animator(Posture.ChannelCount, rig.Apply, states) { Range = AnimatedRange });

    /// <summary>
    /// Both views follow one skeleton and their ranges meet at fineRange, so the change of mesh
    /// keeps the posture and leaves no gap.
    /// </summary>
    private (SceneObject Figure, Rig Rig) AddTo(SceneObject person, float yaw, float fineRange = FineRange)
    {
        var figure = person.Add("Figure").At(Vector3.Zero, yaw);
        figure.LocalScale = new Vector3(physique.Scale);
        var rig = new Rig(figure, physique);
        figure.With(
            new MeshView(Fine) { Skeleton = rig.Skeleton, Range = (0, fineRange) },
            new MeshView(Coarse)
            {
                Skeleton = rig.Skeleton,
                Range = (fineRange, VisibleRange),
                Shadow = Shadow.Moving,
            }
        );
        return (figure, rig);
    }

    /// <summary>
    /// The bounds are passed in because no vertices exist yet to measure, so a new posture has to
    /// stay within reach.
    /// </summary>
    private Mesh Sculpted(bool fine) =>
        Mesh.Deferred(reach, () => Mesh.Build(mesh => Sculpt(new Sculptor(mesh, fine))));

    private void Sculpt(Sculptor sculptor)
    {
        new LowerBody(sculptor, Look, physique).Add();
        new UpperBody(sculptor, Look, physique).Add();
        if (Look.Coat is { } coat)
            new Outerwear(sculptor, coat, physique).Add();
        new Hands(sculptor, Look, physique).Add();
        new Head(sculptor, Look).Add();
    }
}
