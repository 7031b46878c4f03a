/*
 * Animates a fixed set of sparks as a function of the clock, with no state kept for each between
 * frames. The constructor gives every spark a launch velocity and a time lead; OnFrame turns clock
 * plus lead into an age and works out position, direction and size from that.
 */
using Forecourt.Content.Art.Sounds;

namespace Forecourt.Content.Scenes;

/// <summary>A shower of sparks round a flickering glow, thrown back and to both sides of work that lies along +X.</summary>
internal sealed class Sparks : Component
{
    private const int Count = 60;
    private const float Life = 0.75f;
    private const float Gravity = 7;

    private static readonly Material fire = new() { Shading = Shading.Additive, Glow = 1 };
    private static readonly Mesh streak = Mesh.Build(mesh =>
        mesh.Tube(Vector3.Zero, Vector3.Forward * -0.22f, 0.013f, Finish.Matte(0xFF9A2E), 4, endRadius: 0.002f)
    );
    private static readonly Mesh halo = Mesh.Build(mesh =>
    {
        mesh.Ellipsoid(Vector3.Zero, new Vector3(0.045f), Finish.Matte(0xFFF4DC));
        mesh.Ellipsoid(Vector3.Zero, new Vector3(0.09f), new Finish(Colour.Hex(0xFFA030, 0.35f)));
        mesh.Ellipsoid(Vector3.Zero, new Vector3(0.15f), new Finish(Colour.Hex(0xFF7A20, 0.12f)));
    });

    /// <summary>
    /// The fixed seed gives the same launches on each run.
    /// </summary>
    private readonly Random random = new(3);
    private readonly SceneObject glow;
    private readonly (SceneObject Streak, Vector3 Launch, float Lead)[] sparks;

    private Sparks(SceneObject root)
    {
        glow = root.Add("Glow").With(new MeshView(halo, fire));
        // Leads are 0.75 / 60 = 0.0125 seconds apart, so sparks leave in a steady stream and not
        // in one burst.
        sparks =
        [
            .. Enumerable
                .Range(0, Count)
                .Select(index => (root.Add("Spark").With(new MeshView(streak, fire)), Launch(), Life * index / Count)),
        ];
    }

    /// <summary>Switched off until the work begins.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Sparks") { Active = false };
        var sound = new AudioSource
        {
            Clip = WorkshopSounds.Grinder,
            Loop = true,
            PlaysWhenEnabled = true,
            Falloff = new Falloff(Near: 4, Far: 40),
        };
        return root.With(new Sparks(root), sound);
    }

    protected override void OnFrame()
    {
        // While the clock stands still the glow would otherwise go on flickering, as its size is
        // drawn anew each frame.
        if (Clock.Delta == 0)
            return;

        glow.LocalScale = new Vector3(random.Between(0.6f, 1.2f));
        foreach (var (spark, launch, lead) in sparks)
        {
            // The remainder wraps the age to 0 at the end of a life, which sends the spark off
            // again along the same path.
            float age = (float)((Clock.Time + lead) % Life);
            var fall = Vector3.Up * -Gravity * age;
            // Launch plus fall is the present velocity, which the streak faces; half the fall
            // gives the distance. Launched upwards at 2, at age 0.5 it is (2 - 1.75) * 0.5 = 0.125
            // up and sinking at 1.5.
            spark.At(new Pose((launch + fall / 2) * age, Quaternion.Facing(launch + fall)));
            spark.LocalScale = new Vector3(1.4f - age / Life);
        }
    }

    private Vector3 Launch() => new(random.Between(-1, 0.1f), random.Between(-0.6f, 2.2f), random.Between(-2.6f, 2.6f));
}
