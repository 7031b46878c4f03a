namespace QEX;

/// <summary>The scene's camera, and the edges in the world of its orthographic view.</summary>
public static class GetScreen
{
    public static float left => MinWorld(SceneCamera).X;
    public static float right => MaxWorld(SceneCamera).X;
    public static float bottom => MinWorld(SceneCamera).Y;
    public static float top => MaxWorld(SceneCamera).Y;
    public static float width => right - left;
    public static float height => top - bottom;

    internal static Camera SceneCamera =>
        FindCamera() ?? throw new InvalidOperationException("The scene has no camera.");

    public static Camera? FindCamera()
    {
        if (Camera.Main is { } main)
            return main;

        var cameras = Stage.All<Camera>();
        return cameras.Find(camera => camera.Owner.Name == "Main Camera") ?? cameras.FirstOrDefault();
    }

    /// <summary>The point is a window pixel, with the distance ahead of the camera as its z.</summary>
    public static Vector3 ScreenToWorldPoint(Vector3 point) => SceneCamera.ToWorld(point);

    public static Vector2 WorldToScreenPoint(Vector3 point) => SceneCamera.ToScreen(point).AsVector4().AsVector2();

    public static Vector3 MinWorld(Camera camera) => camera.Owner.Position - HalfView(camera);

    public static Vector3 MaxWorld(Camera camera) => camera.Owner.Position + HalfView(camera);

    private static Vector3 HalfView(Camera camera) => new Vector3(Display.Aspect, 1, 0) * camera.OrthographicSize;
}
