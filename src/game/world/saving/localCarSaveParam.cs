namespace Game.World;

/// <summary>One parked car as it is saved. The names of the fields are part of the save format.</summary>
public sealed class localCarSaveParam
{
    public string resName = "";
    public Vector3 carTransform;
    public Quaternion rotate;
    public int buyedPrice;
    public int sellPrice;
    public int killometrage;
    public int expenses;
    public bool sellrCar;
    public bool IsRepairedCar;
    public byte idColor;
    public byte idWheel;
    public List<bool> partDamage = [];

    /// <summary>The tuned colour; all zero on a car that keeps its catalogue paint.</summary>
    public Colour color;
    public float materialMetallic;
    public float materialSmoothness;
    public int indexBehavior = 1;

    /// <summary>The serial of the number plates; below 0 in a save from before they were kept.</summary>
    public int registration = -1;
}
