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

    private readonly Deck men = new();
    private readonly Deck women = new();

    public static PeopleManager instance => Singleton<PeopleManager>.Instance;

    /// <summary>One name to a line, in the current language.</summary>
    public string MansName => Terms.Text("MansName");
    public string GirlNames => Terms.Text("GirlNames");

    public string GetRandomName(bool girl) => Dice.Pick(girl ? GirlName : ManName);

    /// <summary>Puts a new person into the current scene.</summary>
    public SceneObject GetPeople(bool girl) =>
        Resources.Build(girl ? WomenFolder + women.Deal(GirlRes) : MenFolder + men.Deal(ManRes)).Spawn();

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

    /// <summary>
    /// Deals the models in rounds, so that none comes again before all have come, and a round never begins with the
    /// one that ended the last: people who are met one after the other, such as sellers side by side, are never twins.
    /// </summary>
    private sealed class Deck
    {
        private readonly List<string> unmet = [];
        private string? last;

        public string Deal(string[] models)
        {
            if (unmet.Count == 0)
            {
                unmet.AddRange(models);
                if (unmet.Count > 1 && last is not null)
                    unmet.Remove(last);
            }

            last = Dice.Pick(unmet);
            unmet.Remove(last);
            return last;
        }
    }
}
