namespace Forecourt.Content.Art.City;

/// <summary>Onlookers, simple enough to be there by the hundred.</summary>
public static class Crowds
{
    private const float ElbowRoom = 0.85f;
    private const float Shoulders = 1.42f;

    private static readonly Batch batch = new(new Material { Shading = Shading.Matte })
    {
        Range = (0, 95),
        ChunkSize = 30,
    };

    private static readonly uint[] skins = [0xF1C7A5, 0xDDA67D, 0xB57B52, 0x7C4F35];
    private static readonly uint[] hairs = [0x2A211C, 0x5B3A22, 0xC99A4B, 0x1D1D22, 0xB9B4AC];
    private static readonly uint[] trousers = [0x2F4468, 0x30333A, 0x8A7B62];

    /// <summary>A row of people along X who look ahead, in a share of the places that there is room for.</summary>
    public static void Crowd(this Site site, float length, float share) =>
        site.Spanning(length + 1, 2.5f, 1.5f)
            .Draw(
                batch,
                mesh =>
                {
                    var random = site.NewRandom();
                    foreach (float x in Spacing.Every(ElbowRoom, length).Where(_ => random.Happens(share)))
                    {
                        using var place = mesh.At(x + random.Between(-0.15f, 0.15f), 0, 0, random.Between(-25, 25));
                        using var build = mesh.Within(Matrix4x4.CreateScale(random.Between(0.88f, 1.06f)));
                        AddOnlooker(mesh, random);
                    }
                }
            );

    private static void AddOnlooker(MeshBuilder mesh, Random random)
    {
        var shirt = random.Pick(Palette.Brights).Shaded(random.Between(0.6f, 1));
        var (skin, legs) = (Finish.Matte(random.Pick(skins)), Finish.Matte(random.Pick(trousers)));
        bool cheers = random.Happens(0.35f);

        mesh.Tube(Vector3.Up * 0.82f, Vector3.Up * (Shoulders + 0.04f), 0.17f, shirt, 5, 0.21f);
        mesh.Ellipsoid(Vector3.Up * 1.6f, new Vector3(0.12f, 0.14f, 0.12f), skin, 5);
        mesh.Tube(Vector3.Up * 1.65f, Vector3.Up * 1.77f, 0.135f, Finish.Matte(random.Pick(hairs)), 5, 0.07f);
        foreach (int side in new[] { -1, 1 })
        {
            var hand = cheers ? new Vector3(side * 0.42f, 1.95f, 0.1f) : new Vector3(side * 0.28f, 0.88f, 0.08f);
            mesh.Tube(new Vector3(side * 0.21f, Shoulders, 0), hand, 0.06f, cheers ? skin : shirt, 3, closed: false);
            mesh.Post(Vector3.Right * side * 0.09f, 0.84f, 0.09f, legs, 3);
        }
    }
}
