namespace BlueLedger.Game.Staff.Records;

/// <summary>Everyone who can ever work for the department.</summary>
public sealed partial class EmployeeDatabase : BaseDatabase<EmployeeDatabase, EmployeeData>
{
    public static string GetEmployeePortraitPath(string id) => "Portraits/" + id;

    public static Picture? GetEmployeePortrait(string id) => Pictures.Load(GetEmployeePortraitPath(id));

    /// <summary>For developers: the next new game starts with the whole table on the roster.</summary>
    public void AddEveryoneToPreset()
    {
        foreach (var record in Items)
        {
            record.IsPreset = true;
            record.PresetShift = ShiftsExtension.RandomShift();
        }
    }
}
