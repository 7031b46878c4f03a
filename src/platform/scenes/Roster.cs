namespace Forecourt.Platform.Scenes;

/// <summary>The running components of one type, for systems that visit them every frame. Each signs itself in and out.</summary>
public static class Roster<T>
    where T : Component
{
    public static HashSet<T> Members => PerRun<HashSet<T>>.Value;
}
