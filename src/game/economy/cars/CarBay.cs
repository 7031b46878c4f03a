namespace Game.Economy;

/// <summary>
/// A trigger volume that knows which cars stand in it. A car comes with the first of its colliders and goes with the
/// last; a body without a car record is not noticed.
/// </summary>
public abstract class CarBay : Component
{
    private readonly OrderedDictionary<Collider, CarSellManager> inside = [];

    /// <summary>Of the cars in the bay, the one that came last.</summary>
    public CarSellManager? car => inside.Count > 0 ? inside.GetAt(inside.Count - 1).Value : null;

    protected bool Holds(CarSellManager visitor) => inside.ContainsValue(visitor);

    protected virtual void OnCarEntered(CarSellManager visitor) { }

    protected virtual void OnCarLeft(CarSellManager visitor) { }

    protected override void OnWake()
    {
        var volume = Owner.Get<Collider>();
        volume.Entered += Meet;
        volume.Exited += Part;
    }

    private void Meet(Collider other)
    {
        if (other.Body?.Owner.FindBeneath<CarSellManager>() is not { } visitor)
            return;

        bool isNew = !Holds(visitor);
        inside[other] = visitor;
        if (isNew)
            OnCarEntered(visitor);
    }

    private void Part(Collider other)
    {
        if (inside.Remove(other, out var visitor) && !Holds(visitor))
            OnCarLeft(visitor);
    }
}
