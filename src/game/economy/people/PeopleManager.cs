namespace Game.Economy;

/// <summary>Supplies people and their first names.</summary>
public sealed class PeopleManager : Component
{
    public const string MenFolder = "People/Man/";
    public const string WomenFolder = "People/Girl/";

    /// <summary>One name to a line.</summary>
    public required string MansName;
    public required string GirlNames;

    public string[] ManName = [];
    public string[] GirlName = [];
    public string[] ManRes = [];
    public string[] GirlRes = [];

    public static PeopleManager instance => Singleton<PeopleManager>.Instance;

    public string GetRandomName(bool girl) => Dice.Pick(girl ? GirlName : ManName);

    /// <summary>Puts a new person into the current scene.</summary>
    public SceneObject GetPeople(bool girl) =>
        Resources.Build(girl ? WomenFolder + Dice.Pick(GirlRes) : MenFolder + Dice.Pick(ManRes)).Spawn();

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
}
