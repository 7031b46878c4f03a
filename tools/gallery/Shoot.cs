using Forecourt.Desktop.Rendering;
using SkiaSharp;

namespace Forecourt.Gallery;

/// <summary>Photographs the current engine with the real renderer.</summary>
public sealed class Shoot(Renderer renderer, string folder, string name)
{
    private Camera? camera;

    /// <summary>Looks through a camera of our own from now on, in place of the scene's.</summary>
    public Shoot From(Vector3 position, Vector3 towards, float fieldOfView = 58)
    {
        if (camera is not { IsAlive: true })
            camera = new SceneObject("Gallery camera").Spawn().Add(new Camera { Priority = int.MaxValue });

        camera.FieldOfView = fieldOfView;
        camera.Owner.At(position).LookAt(towards);
        return this;
    }

    /// <summary>Saves what is on screen as NAME.png, or as NAME-DETAIL.png.</summary>
    public void Take(string detail = "")
    {
        string path = Path.Combine(folder, detail == "" ? $"{name}.png" : $"{name}-{detail}.png");
        using var picture = renderer.Photograph();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);

        // A second frame finds the scenery's shadows kept, as most frames of play do.
        renderer.Photograph().Dispose();
        Console.WriteLine($"{path}: {renderer.Drawn.Meshes} meshes, {renderer.Drawn.Triangles:N0} triangles");
    }
}
