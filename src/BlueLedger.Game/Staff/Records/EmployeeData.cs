/*
 * Holds the starting values of one employee, read from a row of the staff table. LoadFromJson
 * takes numbers as they are and turns the texts for title, views, gender, race and age into enum
 * values. The hiring code draws on these records by id and type to fill the labour market.
 */
namespace BlueLedger.Game.Staff.Records;

/// <summary>An officer or detective as he is on the day he applies.</summary>
public sealed class EmployeeData : BaseData
{
    public ResourceTypes Type;
    public int Professionalism;
    public int Badges;
    public int Energy;
    public int Alcoholism;
    public int AlcoholismTendency;
    public PoliticalViewTypes PoliticalViews;
    public GenderTypes Gender;
    public RaceGroups Race;
    public AgeGroups Age;
    /// <summary>
    /// Tells whether PresetShift means anything. Without a preset that field keeps its default,
    /// shift A, so check this one first.
    /// </summary>
    public bool IsPreset;
    public Shifts PresetShift;
    public int Laziness;

    protected override void LoadFromJson(JsonData row)
    {
        Type = EnumExtension.Parse<ResourceTypes>((string)row["title"]);
        Professionalism = row.Int("professionalism");
        Badges = row.Int("badges");
        Energy = row.Int("energy");
        Alcoholism = row.Int("alcoholism");
        AlcoholismTendency = row.Int("alcoholism_tendency");
        PoliticalViews = EnumExtension.Parse<PoliticalViewTypes>((string)row["political_views"]);
        Gender = EnumExtension.Parse<GenderTypes>((string)row["gender"]);
        Race = EnumExtension.Parse<RaceGroups>((string)row["race"]);
        Age = EnumExtension.Parse<AgeGroups>((string)row["age"]);
        // An empty text means no preset. Any other text both marks the record and names its shift,
        // so the two fields are set together.
        if (row.Text("preset") is not "" and var preset)
        {
            IsPreset = true;
            PresetShift = EnumExtension.Parse<Shifts>(preset);
        }

        Laziness = row.Int("laziness");
    }
}
