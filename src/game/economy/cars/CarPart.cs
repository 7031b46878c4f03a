namespace Game.Economy;

/// <summary>One body panel of a car.</summary>
public sealed class CarPart
{
    public required CarData.CarPart part;
    public required MeshView goWithMat;
    public bool damage;
}
