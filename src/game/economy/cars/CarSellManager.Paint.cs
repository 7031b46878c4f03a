namespace Game.Economy;

// A car has two materials of its own, one on all clean panels and one on all damaged ones, so one change repaints it.
public sealed partial class CarSellManager
{
    public byte idColor;
    public Colour carColor;

    /// <summary>The coarser bodies that stand in for the panels at a distance. They show no damage.</summary>
    public IReadOnlyList<MeshView> DistantBodies { private get; init; } = [];

    public required Material carDefaultMaterial { get; set; }

    /// <summary>Null until a panel has been painted damaged.</summary>
    public Material? carDamagedDefaultMaterial { get; private set; }

    public Material GetNormalMaterial() => carDefaultMaterial;

    public Material? GetDamagedMaterial() => carDamagedDefaultMaterial;

    public float GetMetallic() => carDefaultMaterial.Metallic;

    public float GetSmoothness() => carDefaultMaterial.Smoothness;

    /// <summary>
    /// Gives the car a catalogue paint, or the first if there is no such. With <paramref name="damage"/> it shows the
    /// damage listed, which the caller has flagged on the panels; without, it rolls new damage.
    /// </summary>
    public void PaintCar(int idCol, bool damage, IReadOnlyList<bool>? damageGen)
    {
        var paints = CarAllList.instance.colorsMaterials;
        TakePaint(idCol, paints[IndexWithin(paints.Count, idCol)]);
        if (!damage)
            RollDamage();

        LogPanels();
        var damaged = DamagedPaint();
        ShowPaint(carDefaultMaterial, damaged, index => !damage || damageGen?.ElementAtOrDefault(index) == true);
    }

    /// <summary>Gives the car any colour. Without <paramref name="damage"/> it rolls new damage, and shows none.</summary>
    public void PaintCar(Colour colour, bool damage, IReadOnlyList<bool>? damageGen)
    {
        ChangeColor(colour);
        if (!damage)
            RollDamage();

        LogPanels();
        PaintCar(carDefaultMaterial, DamagedPaint(), damage, damageGen);
    }

    /// <summary>Puts materials on the panels: the damaged one only with <paramref name="damage"/>, and where flagged.</summary>
    public void PaintCar(Material normal, Material? damaged, bool damage, IReadOnlyList<bool>? damageGen)
    {
        carColor = normal.Colour;
        ShowPaint(normal, damaged, _ => damage);
    }

    public void ChangeColor(Colour colour)
    {
        carColor = carDefaultMaterial.Colour = colour;
        carDamagedDefaultMaterial?.Colour = colour;
    }

    public void ChangeMetallic(float metallic)
    {
        carDefaultMaterial.Metallic = metallic;
        carDamagedDefaultMaterial?.Metallic = metallic;
    }

    public void ChangeSmoothness(float smoothness)
    {
        carDefaultMaterial.Smoothness = smoothness;
        carDamagedDefaultMaterial?.Smoothness = smoothness;
    }

    private void TakePaint(int index, Material paint)
    {
        idColor = IndexWithin(CarAllList.instance.colorsMaterials.Count, index);
        carColor = paint.Colour;
        carDefaultMaterial = paint.Copy();
        carDamagedDefaultMaterial = null;
    }

    private void RollDamage()
    {
        bool worn = Dice.Roll(0, 11) > 2;
        foreach (var panel in parts)
            panel.damage = Dice.Roll(0, 9) < 4 && worn;
    }

    /// <summary>The damaged material, made when a panel first needs it, to match the clean one as it then is.</summary>
    private Material? DamagedPaint()
    {
        if (carDamagedDefaultMaterial is null && !IsRepair())
        {
            carDamagedDefaultMaterial = CarAllList.instance.colorsMaterialsDamage[idColor].Copy();
            ChangeColor(carColor);
            ChangeMetallic(GetMetallic());
            ChangeSmoothness(GetSmoothness());
        }
        return carDamagedDefaultMaterial;
    }

    private void ShowPaint(Material normal, Material? damaged, Func<int, bool> showsDamage)
    {
        foreach (var (index, panel) in parts.Index())
            panel.goWithMat.Material = panel.damage && showsDamage(index) ? damaged ?? normal : normal;
        foreach (var body in DistantBodies)
            body.Material = normal;
    }

    private void LogPanels()
    {
        if (Debugger.Enabled)
            Debugger.Log($"{name}: {string.Join(", ", parts.Select(panel => $"{panel.part} {panel.damage}"))}");
    }
}
