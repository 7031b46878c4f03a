namespace QEX;

/// <summary>Destroys its object some game time after it is told to.</summary>
public sealed class DestroyWithDelay : Component
{
    public float seconds = 3;

    /// <summary>Starts the count. It is called by whoever wires the object, not by the engine.</summary>
    public new void OnStart() => Owner.Destroy(seconds);
}
