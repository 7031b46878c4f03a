namespace Game.Economy;

/// <summary>Supplies people and their first names.</summary>
public sealed class PeopleManager : Component
{
    public const string MenFolder = "People/Man/";
    public const string WomenFolder = "People/Girl/";

    public string[] ManName = [];
    public string[] GirlName = [];
    public string[] ManRes = [];
    public string[] GirlRes = [];

    private readonly List<string> unmetMen = [];
    private readonly List<string> unmetWomen = [];

    public static PeopleManager instance => Singleton<PeopleManager>.Instance;

    /// <summary>One name to a line, in the current language.</summary>
    public string MansName => Terms.Text("MansName");
    public string GirlNames => Terms.Text("GirlNames");

    public string GetRandomName(bool girl) => Dice.Pick(girl ? GirlName : ManName);

    /// <summary>Puts a new person into the current scene.</summary>
    public SceneObject GetPeople(bool girl) =>
        Resources.Build(girl ? WomenFolder + Deal(unmetWomen, GirlRes) : MenFolder + Deal(unmetMen, ManRes)).Spawn();

    public void GetNamesEditor()
    {
        ManName = MansName.Split('\n');
        GirlName = GirlNames.Split('\n');
    }

    public void GetResourcesEditor()
    {
        ManRes = [.. Resources.NamesIn(MenFolder)];
        GirlRes = [.. Resources.NamesIn(WomenFolder)];
    }

    protected override void OnWake() => Singleton<PeopleManager>.Register(this);

    protected override void OnEnable() => Terms.LanguageChanged += GetNamesEditor;

    protected override void OnDisable() => Terms.LanguageChanged -= GetNamesEditor;

    // No model comes again before all have come, so that twins never wait at the same car.
    private static string Deal(List<string> unmet, string[] models)
    {
        if (unmet.Count == 0)
            unmet.AddRange(models);

        string model = Dice.Pick(unmet);
        unmet.Remove(model);
        return model;
    }
}
