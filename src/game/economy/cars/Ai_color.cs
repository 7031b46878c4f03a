namespace Game.Economy;

/// <summary>Gives a traffic car a paint of the catalogue each time it comes into play.</summary>
public sealed class Ai_color : Component
{
    public required MeshView meshCar;

    /// <summary>The coarser bodies that stand in for it at a distance.</summary>
    public IReadOnlyList<MeshView> DistantBodies { private get; init; } = [];

    protected override void OnEnable()
    {
        meshCar.Material = Dice.Pick(CarAllList.instance.colorsMaterials);
        foreach (var body in DistantBodies)
            body.Material = meshCar.Material;
    }
}
